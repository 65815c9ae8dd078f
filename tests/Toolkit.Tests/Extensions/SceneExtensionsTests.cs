/*
 * Covers helpers for scene objects and behaviours: delayed calls, layers, rotation about a pivot,
 * lists stored as assets, and singletons. The tests share one engine field, created anew for each
 * test by xUnit and disposed after it. Small private classes at the end give the generic helpers
 * concrete types to work on, and the paths in their attributes are themselves test data.
 */
using Tolvo.Extensions;
using Tolvo.Inspector;

namespace Tolvo.Tests;

public sealed class SceneExtensionsTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void ADelayedCallComesThatManyFramesLater(int frames)
    {
        int? calledIn = null;
        var start = Clock.Frame;

        // A delay of 0 calls back before the method returns, so there is no routine to hand out
        // and the result is null.
        var routine = _engine.Spawn(new Only()).DelayedFrames(() => calledIn = Clock.Frame, frames);
        _engine.Step(5);

        Assert.Equal(start + frames, calledIn);
        Assert.Equal(frames == 0, routine is null);
    }

    [Fact]
    public void ADelayRunsOnGameTimeAndEndsWithItsOwner()
    {
        var calls = 0;
        var owner = _engine.Spawn(new Only());
        owner.Delayed(() => calls++, 1);
        owner.Delayed(() => calls++, 2);
        // At half speed, 1.9 seconds of running are 0.95 of game time, just short of the first
        // call, and 0.2 more reach 1.05.
        Clock.Scale = 0.5f;

        _engine.RunFor(1.9);
        Assert.Equal(0, calls);
        _engine.RunFor(0.2);
        // The second call is due at 2 seconds of game time. The run below would pass that,
        // reaching 3.05, so the count stays at 1 only because the inactive owner ends its delay.
        owner.Owner.IsActive = false;
        _engine.RunFor(4);

        Assert.Equal(1, calls);
    }

    [Fact]
    public void ALayerReachesInactiveChildren()
    {
        var hidden = new SceneObject("Hidden") { IsActive = false };
        new SceneObject { new SceneObject { hidden } }.SetLayerRecursively(Layers.Offstage);
        Assert.Equal(Layers.Offstage, hidden.Layer);
    }

    [Fact]
    public void RotatingAroundAPivotTurnsInWorldSpace()
    {
        var transform = new Transform { LocalPosition = new(1, 0, 2), LocalAngles = new(30, 0, 0) };
        _engine.Add(new SceneObject("Moon", transform));

        // The offset from the pivot is (0, 0, 2). A quarter turn about Y makes it (2, 0, 0), which
        // added to the pivot gives (3, 0, 0).
        transform.RotateAround(new Vector3(1, 0, 0), Rotations.Euler(0, 90, 0));

        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 0), transform.Position), 1e-4);
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(30, 90, 0), transform.Rotation), 0.1);
    }

    [Fact]
    public void EachListIsFoundUnderItsOwnPath()
    {
        Assets.Register("Lists/AvatarIds", () => new AvatarIds { List = ["cat", "fox"] });

        // The lookup path is what follows "Resources/" in the attribute, without the extension, so
        // it must match the name registered above.
        Assert.Equal(["cat", "fox"], SerializedListAsset.FetchList<AvatarIds>());
        Assert.Equal("Absent", SerializedListAsset.GetResourcePath<Absent>());
        // A missing list counts as -1, which tells it from an empty one, and logs the error
        // expected next.
        Assert.Equal(-1, SerializedListAsset.Count<Absent>());
        _engine.ExpectError("List Absent not found!");
    }

    [Fact]
    public void ASecondSceneSingletonIsDestroyed()
    {
        var first = SceneObject.Create("First").Add<Lone>();
        var second = SceneObject.Create("Second").Add<Lone>();
        _engine.Step();

        Assert.Same(first, Lone.Instance);
        Assert.Same(Scenes.Lasting, first.Owner.Scene);
        Assert.False(second.IsAlive);
        _engine.ExpectError("Second was Destroyed because it is a duplicate of First singleton of type T.");
    }

    private sealed class Only : TolvoBehaviour;

    private sealed class Lone : SceneSingleton<Lone>;

    [FilePath("Data/Resources/Lists/AvatarIds.asset")]
    private sealed class AvatarIds : SerializedListAsset;

    [FilePath("Resources/Absent.asset")]
    private sealed class Absent : SerializedListAsset;
}
