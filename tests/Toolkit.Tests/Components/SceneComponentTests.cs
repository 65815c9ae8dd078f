/*
 * Exercises scene components through their effects on objects, mostly by spawning them on a test
 * engine, stepping a known number of frames and reading transforms, switches or recorded events.
 * The engine and the event list are fields, but xUnit creates a new instance of the class for each
 * test, so both start fresh and the engine is disposed afterwards. Frame counts matter: several
 * expectations hold only after exactly the steps taken.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Tolvo.Tests;

public sealed class SceneComponentTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly List<string> _events = [];

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void RelaysReportEachChangeAndBoundObjectsFollowPastEmptyEntries()
    {
        var (detector, sender, bound) = (new StateChangeDetector(), new StatusEventSender(), SceneObject.Create("Bound"));
        detector.OnDisabled += _ => _events.Add("off");
        detector.OnStateChanged += (_, state) => _events.Add($"{state}");
        sender.StatusChanged += (_, isOn) => _events.Add($"{isOn}");
        _engine.Add(new SceneObject("Relays") { detector, sender, new StateSyncComponent { Bind = [null, bound] } }).DestroyNow();
        // Relays of the two kinds are compared apart, so their order relative to each other is
        // left open. Except and Intersect also drop duplicates, so the lists fix the order of
        // first reports, not how often one came.
        Assert.Equal(["Enabled", "off", "Disabled", "Destroyed"], _events.Except(["True", "False"]));
        Assert.Equal(["True", "False"], _events.Intersect(["True", "False"]));
        Assert.False(bound.IsActive);
    }

    [Fact]
    public void TheBusCallsAListenerOnceAndOnlyForItsExactType()
    {
        var bus = _engine.Spawn(new GlobalEventManager());
        bus.AddListener<string>(_events.Add);
        // Two delegates made from the same method and target are equal, which is how the second
        // registration can be recognised as a repeat and how the removal below finds its listener.
        bus.AddListener<string>(_events.Add);
        bus.RaiseEvent("heard");
        bus.RaiseEvent<object>("as a base type");
        bus.RemoveListener<string>(_events.Add);
        bus.RaiseEvent("too late");
        Assert.Equal(["heard"], _events);
    }

    [Fact]
    public void TheReactivatorSwitchesOffAtOnceAndOnAfterItsFirstFrame()
    {
        var target = _engine.Spawn(new StatusEventSender());
        _engine.Spawn(new ComponentReactivator { Component = target });
        _engine.Step();
        Assert.False(target.IsEnabled);
        _engine.Step();
        Assert.True(target.IsEnabled);
    }

    /// <summary>
    /// Copies stand one margin apart around zero: with 3 copies and a margin of 2 the first is at
    /// -(3 - 1) * 2 / 2 = -2, with 4 at -3.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { -2f, 0, 2 })]
    [InlineData(4, new[] { -3f, -1, 1, 3 })]
    public void TheAlignerCentresItsCopies(int count, float[] places)
    {
        var aligner = _engine.Spawn(
            new Aligner { ItemTemplate = new SceneObject().Transform, Multiplications = count, Margin = 2 });
        _engine.Step();
        Assert.Equal(places, aligner.Transform.Children.Select(child => child.LocalPosition.X));
    }

    [Fact]
    public void AnAreaStaysWhereItWasCreated()
    {
        var area = new Area { Center = Vector3.UnitY, Size = new(2, 0, 0) };
        _engine.Add(new SceneObject("Area", new Transform { LocalPosition = new(10, 0, 0) }) { area });
        // The owner moves from x = 10 to the origin after creation. World points must still fall
        // within 10 ± 1, half the size of 2, while local points stay within ± 1 of the centre.
        area.Transform.Position = default;
        Assert.True(area.GetGlobalPosition() is { X: >= 9 and <= 11, Y: 1, Z: 0 });
        Assert.True(area.GetLocalPosition() is { X: >= -1 and <= 1, Y: 1, Z: 0 });
    }

    /// <summary>
    /// The target is at x = 8 and the speed is the share of the gap closed per frame: 0.5 goes 0,
    /// 4, 6. A share of 3 stops at the target, and a negative one does not move.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6)]
    [InlineData(3, 8)]
    [InlineData(-1, 0)]
    public void FollowersApproachATargetAndFaceTheCamera(float speed, float afterTwoFrames)
    {
        var camera = _engine.Spawn(new Camera { IsMain = true });
        camera.Transform.Position = new(8, 0, 0);
        var follower = _engine.Spawn(new PositionFollower { Target = camera.Transform, Speed = speed });
        var sprite = _engine.Spawn(new SpriteCameraFollower());
        _engine.Step(2);
        Assert.Equal(afterTwoFrames, follower.Transform.Position.X);
        Near.Equal(Vector3.UnitX, sprite.Transform.Forward);
        Near.Equal(-Vector3.UnitY, sprite.Transform.Up);
    }

    [Fact]
    public void TheFreezerHoldsChildrenAndSolidsInPlace()
    {
        var child = new Transform { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 30, 0) };
        var solid = new SolidBall();
        var freezer = new ChildrenTransformFreezer { KeepColliders = true };
        var parent = _engine.Add(new SceneObject("Parent") { freezer, solid, new SceneObject("Child", child) });
        parent.Transform.Position = new(5, 0, 0);
        _engine.Step();
        // The parent is now at x = 5, so the collider's local centre must have been shifted back
        // for its world place to stay at the origin.
        Near.Equal(Vector3.Zero, parent.Transform.PointToWorld(solid.Center));

        // A parent scaled to zero has no inverse to place children with. Stepping in that state
        // checks that the frozen pose survives it and returns once the scale is usable again.
        parent.Transform.LocalScale = Vector3.Zero;
        _engine.Step();
        parent.Transform.LocalScale = new(2);
        (parent.Transform.Angles, parent.Transform.Position) = (new(40, 50, 0), new(0, 7, 0));
        _engine.Step(3);
        Near.Equal(new(1, 2, 3), child.Position);
        Near.Equal(Rotations.Euler(0, 30, 0), child.Rotation);
        Near.Equal(Vector3.One, child.WorldScale);
    }
}
