/*
 * Guards memory and drawing by counting: garbage over a run of frames, HUD draws, and the objects
 * and subscriptions that survive level loads. Both tests start from the engine that FrameCounts
 * prepares.
 */
namespace Playthrough;

/// <summary>The counts behind the game's speed. Times are left to the benchmarks.</summary>
public sealed class FrugalityTests
{
    [Fact]
    public void FramesOfTheLargestLevelAllocateNothingAndDrawTheHudInFewCalls() => Isolated.Run(static () =>
    {
        using var game = FrameCounts.NewTappedEngine();
        game.StartLargestLevel();

        Assert.InRange(game.CountHudDraws(), 1, 15);
        Assert.Equal(0, FrameCounts.Garbage(() => game.Step(120)));

        var camera = game.Level.GameplayCamera.Transform;
        var before = camera.Position;
        game.Hold(game.ScreenCentre);
        game.MoveTo(game.ScreenCentre + new Vector2(100, 0));
        game.Step(10);
        // Proves that the held finger really moves the camera, as a sweep that moved nothing would
        // say little about the cost of turning.
        Assert.NotEqual(before, camera.Position);
        Assert.Equal(0, FrameCounts.Garbage(() => game.Sweep(120)));
    });

    [Fact]
    public void LevelsLeaveNothingBehind() => Isolated.Run(static () =>
    {
        using var game = FrameCounts.NewTappedEngine();
        game.Launch(Saves.AtLevel(2));

        var (first, last) = game.CountAroundLevelLoads(3);

        Assert.Equal(first, last);

        // The census does notice a subscription that keeps an object.
        var forgotten = new SceneObject("Forgotten");
        // The event's delegate refers to the object and so keeps it reachable; the census must
        // count both.
        Lifecycle.Quitting += forgotten.DestroyNow;
        Assert.True(Census.Take() is var now && now.Objects > last.Objects && now.Subscriptions > last.Subscriptions);
    });
}
