/*
 * Sends taps by two fingers in the same frames and checks that one screen at most comes of them.
 * TapAtOnce does the work: it plays both touches down, then both up, and runs on for two seconds
 * so that late screens would show.
 */
using Doreruvavi;
using Doreruvavi.Home;
using VeltoTools.UI;

namespace Playthrough;

public sealed class TwoFingersTests
{
    [Fact]
    public void TwoClicksInOneFrameOpenOneScreen() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var gear = GameHudManager.Instance.SettingsButton.ScreenPoint;

        TapAtOnce(game, gear, gear);

        Assert.Single(UIScreenLayout.Screens.OfType<SettingsScreen>());
    });

    [Fact]
    public void NoLobbyScreenOpensOverTheLevelThatPlayHasStarted() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));

        TapAtOnce(game, game.WaitFor<LobbyScreen>().PlayButton.ScreenPoint, game.Tab(SectionType.Catalog).ScreenPoint);

        Assert.Equal("Level_02", game.LevelId);
        Assert.Empty(UIScreenLayout.Screens);
    });

    private static void TapAtOnce(TestEngine game, params Vector2[] points)
    {
        // The index of a point becomes its finger number, so equal points still count as two
        // separate fingers.
        foreach (var kind in new[] { PlatformEventKind.FingerDown, PlatformEventKind.FingerUp })
            game.Play([.. points.Select((point, finger) => new PlatformEvent(kind) { Finger = finger, Position = point })]);

        game.RunFor(2);
    }
}
