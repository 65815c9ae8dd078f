/*
 * Drives visual components through an engine held in a field: effects, sparkles, rotators,
 * followers, animation state events and physics bodies. The test framework builds a new instance
 * of the class for each test, so every test starts with its own engine, which Dispose closes.
 * Tests spawn a component, advance the engine by seconds or steps, then compare positions, angles
 * or recorded times. Expected numbers come from the speeds and clip lengths set in the test.
 */
using Engine.Animation;
using Engine.Physics;
using Engine.Rendering;

namespace VeltoTools.Tests;

public sealed class VisualComponentTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void AnEffectDriftsAndRunsEachStopCallbackOnceWhenItsLastParticleHasGone()
    {
        var emitter = new ParticleEmitter { Loops = true, Rate = 30, Lifetime = 0.5f };
        _engine.Add(new SceneObject { emitter, new Vfx { MainSystem = emitter, PlayOnEnable = true }.As(out var vfx) });
        var calls = "";
        _engine.RunFor(0.2);

        vfx.ApplyVelocityFrom(_engine.Spawn(new RigidBody { Velocity = new(4, 0, 0) }));
        vfx.Stop(() => calls += "a");
        vfx.Stop(() => calls += "b");
        // Particles live 0.5 s, so 0.2 s after the stop some are still alive and both callbacks
        // must wait.
        _engine.RunFor(0.2);
        Assert.Equal("", calls);
        _engine.RunFor(1);
        // Restarting through the invoker and stopping again would run "a" and "b" a second time if
        // they had been kept.
        _engine.Spawn(new AnimationVfxInvoker { Vfx = emitter }).VFX();
        Assert.True(emitter.IsEmitting);
        vfx.Stop();
        _engine.RunFor(1);

        // The drift covers 4 units a second for the lifetime of 0.5 s, which makes 2, though the
        // engine ran well beyond that.
        Assert.Equal(("ab", 2), (calls, vfx.Transform.Position.X));
    }

    [Fact]
    public void ASparkleSlidesFromItsStartAndStaysAtItsEnd()
    {
        var sparkle = _engine.Spawn(new Sparkable { From = -2, To = 3 });
        var ends = 0;
        Assert.Equal(-2, sparkle.Transform.LocalPosition.X);

        sparkle.Sparkle(() => ends++);
        _engine.RunFor(2);

        Assert.Equal((3, 1), (sparkle.Transform.LocalPosition.X, ends));
    }

    [Fact]
    public void ARotatorSpinsOnceOnRealTimeAndStartsAgainAfterBeingHidden()
    {
        var rotator = _engine.Spawn(new Rotator3D { AngularSpeed = 60 });
        _engine.Step();
        // With scaled time frozen, any turning that follows must come from real time.
        Clock.Scale = 0;

        rotator.StartRotation();
        // The repeated start must not add a second spin; two at once would carry the angle past
        // the expected 30 degrees.
        rotator.StartRotation();
        _engine.Step(29);
        // Hiding ends the spin but leaves the angle, which still reads 30 below. The later start
        // and stop have no step between them, so identity there means that a start begins from the
        // initial angle again.
        rotator.Owner.IsActive = false;
        rotator.Owner.IsActive = true;
        rotator.StopRotation();
        Near.Equal(Rotations.Euler(0, 30, 0), rotator.Transform.LocalRotation);

        rotator.StartRotation();
        rotator.StopRotation();
        Near.Equal(Quaternion.Identity, rotator.Transform.LocalRotation);
    }

    [Fact]
    public void AFollowerCirclesItsTargetAndBobsBetweenItsHeights()
    {
        var target = SceneObject.Create("Target").Transform;
        target.Position = new(10, 0, 0);
        var follower = _engine.Spawn(new SpiralFollower { Target = target, Radius = 3, Height = new(1, 2), FollowingEase = 1 });
        List<Vector3> path = [];

        for (var frame = 0; frame < 400; frame++)
        {
            _engine.Step();
            // Positions are stored relative to the target, which puts the circle around the
            // origin.
            path.Add(follower.Transform.Position - target.Position);
        }

        Assert.All(path, point => Assert.Equal(3, (point with { Y = 0 }).Length(), 1e-3f));
        // Minimum and maximum are taken per axis. Reaching -3 and 3 on both X and Z needs a path
        // right around the target, and 1 and 2 on Y show that both heights are touched and not
        // passed.
        Near.Equal(new(-3, 1, -3), path.Aggregate(Vector3.Min), 0.01f);
        Near.Equal(new(3, 2, 3), path.Aggregate(Vector3.Max), 0.01f);
        // The difference runs from the last point back to the one before, so the follower faces
        // against its latest movement.
        Near.Equal((path[^2] - path[^1]).Direction, follower.Transform.Forward);
    }

    /// <summary>
    /// The first clip lasts 1 s. A delay of -0.25 counts back from its end, giving 0.75, and a
    /// delay of 5 is cut to the clip's length, giving 1. The exit opens at 1.5. When the group is
    /// watched, moving to the second state stays inside it, so the exit comes one clip later, at
    /// 2.5.
    /// </summary>
    [Theory]
    [InlineData(AnimationStateEventSender.Mode.OnEnter, 0, false, 0)]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, 0.25f, false, 0.25f)]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, -0.25f, false, 0.75f)]
    [InlineData(AnimationStateEventSender.Mode.AfterDelay, 5, false, 1)]
    [InlineData(AnimationStateEventSender.Mode.OnExit, 0, false, 1.5f)]
    [InlineData(AnimationStateEventSender.Mode.OnExit, 0, true, 2.5f)]
    public void AStateSendsItsEventOnce(AnimationStateEventSender.Mode mode, float delay, bool watchesGroup, float when)
    {
        List<float> times = [];
        var sender = new Sender(() => times.Add(Clock.Time)) { SendMode = mode, Delay = delay };
        var group = watchesGroup ? new StateGroup(sender) : null;
        var second = new Clip([new Track([], PoseChannel.Position, [0, 1], [Vector4.Zero, Vector4.One])]);
        _engine.Spawn(new StatePlayer
        {
            Graph = new(
                new("First", second)
                {
                    Group = group,
                    Watchers = watchesGroup ? [] : [sender],
                    Exits = [new("Next", _ => Clock.Time > 1.5f)],
                },
                new("Next", second) { Group = group, Exits = [new("Last")] },
                new("Last")),
        });

        _engine.RunFor(3);

        Assert.Equal(when, Assert.Single(times), 0.05f);
    }

    [Fact]
    public void ResettingABodyDropsPendingPushesAndOnRequestItsMovement()
    {
        var (coasting, stopped) = (Pushed(), Pushed());

        coasting.ResetAllForces();
        stopped.ResetAllForcesAndMovement();
        // Stepping gives any push that survived the reset a chance to act; it would move the
        // coasting body's speed away from 2.
        _engine.Step(3);

        Assert.Equal(2, coasting.Velocity.X, 1e-3f);
        Assert.Equal((0, Vector3.Zero), (stopped.Velocity.X, stopped.Spin));

        RigidBody Pushed()
        {
            var body = _engine.Spawn(new RigidBody { Velocity = new(2, 0, 0), Spin = Vector3.UnitY });
            // No step runs between these pushes and the reset, so the reset meets them while they
            // are still pending.
            body.Push(new(500, 0, 0));
            body.Twist(new(0, 500, 0));
            return body;
        }
    }

    /// <summary>
    /// Hands the event to a delegate, which lets the test note the clock time at the moment of
    /// sending.
    /// </summary>
    private sealed class Sender(Action send) : AnimationStateEventSender
    {
        protected override void Send() => send();
    }
}
