/*
 * Checks when an interstitial holds the game and what it leaves untouched: after a snap, in the
 * middle of a drag, and at the last snap of a level. StartWithOneDue moves the platform's time on
 * so that the next snap brings one, and Close waits, presses Escape and checks that the hold is
 * over. Close does not check that one was showing, so each test first establishes that the runtime
 * is held.
 */
using Doreruvavi;

namespace Playthrough;

/// <summary>An interstitial can come with any snap, and stops the game wherever it stands.</summary>
public sealed class InterstitialTests
{
    [Fact]
    public void AtASnapItWaitsAndThePlayGoesOnAfterIt() => Isolated.Run(static () =>
    {
        using var game = StartWithOneDue();
        var (strip, view) = (game.Strip, game.Level.GameplayCamera.Transform.Position);

        game.Place(strip[0]);
        Assert.True(game.Runtime.IsHeld);
        // Input during the hold must leave no trace: the camera stays at view, and the miss takes
        // no life.
        game.Drag(game.ScreenCentre, game.ScreenCentre + new Vector2(150, 0));
        game.Miss(strip[1]);
        Close(game);

        Near.Equal(view, game.Level.GameplayCamera.Transform.Position);
        game.Place(strip[1]);
        Assert.Equal((3, false), (game.Lives, game.Runtime.IsHeld));
        Assert.Equal(strip[2..], game.Strip);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DuringADragItCostsNothing(bool letsGoMeanwhile) => Isolated.Run(letsGoMeanwhile, static letsGoMeanwhile =>
    {
        using var game = StartWithOneDue();
        // With nothing missed, the hint takes the first object, so carrying the second lets the
        // hint's own snap bring the interstitial in mid-drag.
        var carried = game.Strip[1];
        game.Use(Currency.LightBulbBooster);
        game.Carry(carried, to: game.FarFromEveryGhost);
        game.RunUntil(() => game.Runtime.IsHeld);

        if (letsGoMeanwhile)
            game.LetGo(game.FarFromEveryGhost);

        Close(game);
        game.LetGo(game.FarFromEveryGhost);
        game.RunFor(0.5);

        Assert.Equal((3, false), (game.Lives, game.IsCarrying));
        game.Place(carried);
    });

    [Fact]
    public void AtTheLastSnapItComesBeforeTheResultAndOnlyOnce() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(8);
        // These snaps come before the platform's time is advanced, so that only the last object's
        // snap finds an interstitial due.
        game.Strip[..^1].ForEach(name => game.Thing(name).ForceSnap());
        game.RunFor(1);
        game.Platform.Advance(200);

        game.Place(game.Strip[0]);
        game.RunFor(10);
        Assert.True(game.Runtime.IsHeld);
        Assert.Null(game.Screen<ResultScreen>());
        Close(game);
        game.ClaimReward();

        Assert.Equal((8, 200), (game.Save.RoadmapSaveData.CurrentLevel, game.Save.GetMoney()));
        Assert.Single(game.Tracked("showInterstitial"));
    });

    private static TestEngine StartWithOneDue()
    {
        var game = new TestEngine();
        game.StartLevel(8, hints: 1);
        game.Platform.Advance(200);
        game.Step();
        return game;
    }

    private static void Close(TestEngine game)
    {
        game.RunFor(1.1);
        game.Press(Key.Escape);
        game.RunFor(0.6);
        Assert.False(game.Runtime.IsHeld);
    }
}
