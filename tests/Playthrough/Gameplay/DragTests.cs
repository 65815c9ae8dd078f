/*
 * Carries objects from the strip into the room and checks the ways a drag can end: a snap onto the
 * ghost, a miss that costs a life, or a free return to the strip. Carry leaves the finger down and
 * LetGo lifts it, so that a test can act in between; DragFromStrip does the whole gesture.
 * DragManager.IsDragDisabled is static state that must be false again once a drag is over, which
 * AssertBackInStrip checks along with the item's return.
 */
using Doreruvavi;

namespace Playthrough.Gameplay;

public sealed class DragTests
{
    /// <summary>
    /// Far enough to pick an item up: 30 pixels lift it, while the 9 of the tiny gesture do not.
    /// </summary>
    private static readonly Vector2 Up = new(0, 30);

    [Fact]
    public void ADropOnTheGhostSwapsItForTheObjectAndClosesTheStrip() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var (name, next, count) = (game.Strip[0], game.Strip[1], game.Strip.Count);
        // Both are taken before the drag, since the snap destroys the strip's view and frees its
        // slot.
        var (item, firstSlot) = (game.Thing(name).ViewObject!, game.ScrollTo(name));
        var strip = game.LevelHud.LevelObjectsSelector;
        Assert.False(game.Thing(name).Owner.IsActive);

        // About 42 pixels off the ghost still snaps, while 75 pixels is a miss in the test that
        // counts lives.
        game.DragFromStrip(name, to: game.GhostOf(name) + new Vector2(30, 30));

        Assert.True(game.Thing(name).Owner.IsActive);
        Assert.False(game.Level.AoView.Child($"{name}_AO")!.Owner.IsActive);
        Assert.False(item.IsAlive || game.IsCarrying);
        Assert.Equal(firstSlot, game.ScrollTo(next));
        Assert.Equal(("1", $"{count}", 3), (strip.CurrentCount.Text, strip.AllCount.Text, game.Lives));
    });

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void LettingGoWhereTheTutorialsHandPointsSnapsToo(int notches) => Isolated.Run(notches, static notches =>
    {
        using var game = new TestEngine();
        game.StartLevel(1);
        game.Zoom(notches);
        // Projects the target's centre through the gameplay camera after the zoom, so the drop
        // point fits the current view.
        foreach (var name in game.Strip)
            game.DragFromStrip(name, to: game.Level.GameplayCamera.WorldToScreen(game.Thing(name).GetTargetCenter()).XY);

        Assert.Empty(game.Strip);
    });

    [Fact]
    public void AMissCostsALifeButPuttingBackIsFree() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var name = game.Strip[0];
        // One drop lands on another item's place in the strip and the next at y -80, outside the
        // window; neither counts as a miss.
        game.DragFromStrip(name, to: game.ScrollTo(game.Strip[2]));
        game.DragFromStrip(name, to: new(200, -80));
        Assert.Equal(3, game.Lives);

        game.DragFromStrip(name, to: game.GhostOf(name) + new Vector2(0, 75));
        Assert.Equal(2, game.Lives);
        AssertBackInStrip(game, name);
        game.Place(name);
    });

    [Fact]
    public void AQuickMissKeepsTheItemAndItsShadow() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        game.Carry(game.Strip[0], to: game.FarFromEveryGhost);
        game.LetGo(game.FarFromEveryGhost);
        game.RunFor(1);
        AssertBackInStrip(game, game.Strip[0]);
    });

    [Fact]
    public void AReleaseBeforeAnyMoveIsJudgedWhereTheCopyIs() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        // The drag before it ends on the ghost without a drop, so a remembered point would snap.
        var name = game.Strip[0];
        game.Carry(name, to: game.GhostOf(name));
        LoseAndRegainFocus(game);

        var item = game.ScrollTo(name);
        game.Hold(item);
        // This one move both picks the item up and is the last before the release, so there is no
        // later point to judge by.
        game.MoveTo(item + Up);
        Assert.True(game.IsCarrying);
        game.LetGo(item + Up);
        game.RunFor(0.4);
        AssertBackInStrip(game, name);
    });

    [Fact]
    public void LosingTheFocusPutsTheObjectBackForFree() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        // A release here would cost a life, so three lives left prove that the drag was cancelled
        // and not dropped.
        game.Carry(game.Strip[0], to: game.FarFromEveryGhost);
        LoseAndRegainFocus(game);
        Assert.Equal(3, game.Lives);
        AssertBackInStrip(game, game.Strip[0]);
    });

    [Fact]
    public void PausingWithAnotherFingerPutsTheObjectBackForFree() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        game.Carry(game.Strip[0], to: game.FarFromEveryGhost);
        var pause = GameHudManager.Instance.SettingsButton.ScreenPoint;
        game.Play(new PlatformEvent(PlatformEventKind.FingerDown) { Finger = 1, Position = pause });
        game.Play(new PlatformEvent(PlatformEventKind.FingerUp) { Finger = 1, Position = pause });
        game.WaitFor<SettingsScreen>();
        // The first finger lifts after the pause has ended its drag, and that must not be taken
        // for a drop.
        game.LetGo(game.FarFromEveryGhost);
        Assert.Equal(3, game.Lives);
        AssertBackInStrip(game, game.Strip[0]);
    });

    [Fact]
    public void ASidewaysGestureScrollsAndATinyOneDoesNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        var (item, yaw) = (game.Thing(game.Strip[3]).ViewObject!, game.Orbit.Yaw);
        var start = item.ScreenPoint;
        game.Hold(start);
        game.MoveTo(start + new Vector2(0, 9));
        Assert.False(game.IsCarrying);
        game.LetGo(start + new Vector2(0, 9));
        Assert.False(DragManager.IsDragDisabled);

        game.Drag(item, by: new(-200, 100));
        // The strip moves 20 pixels less than the finger's 200, and the 100 pixels upward do not
        // pick the item up.
        Assert.Equal(start.X - 180, item.ScreenPoint.X, tolerance: 1);
        Assert.Equal((3, yaw), (game.Lives, game.Orbit.Yaw));
    });

    /// <summary>
    /// The finger lifts either right after the hint's snap or a second later; neither may cost a
    /// life or report the object twice.
    /// </summary>
    [Theory]
    [InlineData(0.05)]
    [InlineData(1.0)]
    public void AHintThatSnapsTheCarriedObjectEndsItsDrag(double secondsHeld) => Isolated.Run(secondsHeld, static seconds =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        var name = game.Strip[0];
        game.Use(Currency.LightBulbBooster);
        game.Carry(name, to: game.FarFromEveryGhost);
        game.RunUntil(() => game.Thing(name).IsSnapped);
        Assert.False(game.IsCarrying);

        game.RunFor(seconds);
        game.LetGo(game.FarFromEveryGhost);
        game.RunFor(0.5);
        Assert.Equal(3, game.Lives);
        Assert.Single(game.Tracked("item_decor"));
        Assert.False(DragManager.IsDragDisabled || game.Thing(name).ViewObject.Exists());
    });

    [Fact]
    public void ADropIsJudgedFromWhereTheCameraHasFlownTo() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        var name = game.Strip[1];
        // Turns the room away first, so that the hint has to fly the camera while the object is
        // carried.
        game.Turn(by: new(200, 0));
        game.Use(Currency.LightBulbBooster);
        game.Carry(name, to: game.ScreenCentre);
        game.RunUntil(() => !game.Orbit.IsFlying);

        // The ghost's screen point is taken after the flight, as an earlier one would belong to
        // the old view.
        game.MoveTo(game.GhostOf(name));
        game.LetGo(game.GhostOf(name));
        Assert.True(game.Thing(name).IsSnapped);
    });

    private static void LoseAndRegainFocus(TestEngine game)
    {
        game.Play(new PlatformEvent(PlatformEventKind.Paused));
        game.Play(new PlatformEvent(PlatformEventKind.Resumed));
        game.RunFor(0.5);
    }

    private static void AssertBackInStrip(TestEngine game, string name)
    {
        var item = game.Thing(name).ViewObject!;
        Assert.False(game.Thing(name).IsSnapped || game.IsCarrying || DragManager.IsDragDisabled);
        Assert.True(item.Shadow.IsEnabled);
        // The item's entry must have its size back in the strip, since one scaled to zero would
        // exist but could not be seen.
        Assert.NotEqual(Vector3.Zero, item.ScrollViewObject.Transform.LocalScale);
    }
}
