/*
 * Checks the masked splash that covers and uncovers the screen, and the start screen that can name
 * a level. The first theory compares drawn pixels before, during and after the cover, so it needs
 * a DrawingEngine; the other tests look at state and shown texts in a TestEngine.
 */
using Doreruvavi;
using static Doreruvavi.MaskedSplashTransitionOptions;

namespace Playthrough;

public sealed class TransitionTests
{
    [Theory]
    [InlineData(TransitionType.MaskZoomIn, TransitionType.Fade)]
    [InlineData(TransitionType.MaskZoomOut, TransitionType.MaskZoomIn)]
    public void ItCoversEveryCornerOfATallWindowAndUncoversItAgain(TransitionType show, TransitionType hide) =>
        Isolated.Run(show, hide, static (show, hide) =>
        {
            using var game = new DrawingEngine(configure: platform => platform.ScreenSize = new(270, 600));
            game.Launch(Saves.AtLevel(2));
            var options = new MaskedSplashTransitionOptions { ShowType = show, HideType = hide };
            var transition = GameHudManager.Instance.LoadingSplash;
            // The window is 270 by 600, so its last pixels are 269 and 599; these points lie one
            // pixel inside, where a mask too small for a tall window would leave gaps.
            Vector2[] edges = [new(1, 1), new(268, 1), new(1, 598), new(135, 598), new(268, 598)];
            var lobby = game.Capture();

            game.Await(transition.ShowAsync(options), seconds: 0.45);
            var covered = game.Capture();
            Assert.All(edges, point => covered.AssertColor((int)point.X, (int)point.Y, Color.Hex(0x60D0C0), tolerance: 0.15f));
            // Showing what is already shown must finish at once instead of playing the animation
            // again.
            Assert.True(transition.ShowAsync(options).IsCompleted);

            game.Await(transition.HideAsync(options), seconds: 0.45);
            var uncovered = game.Capture();
            Assert.All(edges, point => Assert.Equal(lobby[point], uncovered[point]));
            Assert.True(game.IsSettled);
        });

    [Fact]
    public void AShowThatInterruptsAHideKeepsTheScreenCovered() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var transition = GameHudManager.Instance.LoadingSplash;
        game.Await(transition.ShowAsync(null));

        var wasHidden = false;
        transition.Hide(null, () => wasHidden = true);
        // A tenth of a second leaves the hide unfinished, yet its callback must still have run
        // once the new show is done.
        game.RunFor(0.1);
        game.Await(transition.ShowAsync(null));

        Assert.True(wasHidden);
        Assert.True(transition.MaskedSplashTransition is { Owner.IsActive: true, Mask.Alpha: 1 });
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheStartScreenNamesAGivenLevelAndClosesAtATap(int level) => Isolated.Run(level, static level =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        StartScreen.Show(new StartScreen.Input { Level = level });
        game.WaitFor<StartScreen>();
        game.RunFor(1);
        Assert.Equal(level > 0, game.ShownTexts.Contains($"Level {level}"));

        game.Click(new Vector2(40, 400));
        game.RunFor(0.55);
        // At 0.55 seconds after the tap the screen for level 3 is still open while the one for
        // level 0 has closed; both are gone in the end.
        Assert.Equal(level > 0, game.Screen<StartScreen>() is not null);
        game.WaitUntilClosed<StartScreen>();
    });
}
