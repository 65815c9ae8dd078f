/*
 * Runs particle effects in a test engine and moves its time by hand to see when they stop, drift
 * and swing. Each test spawns its components, triggers one action and compares the state after a
 * chosen number of seconds. Expected values follow from speeds, lifetimes and durations set in the
 * test.
 */
using Engine.Physics;
using Engine.Rendering;
using VeltoTools.UI;

namespace VeltoTools.Tests.Foundations;

public sealed class VfxTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StoppingCallsBackOnceWhenTheLastParticleHasGone(bool isCopy)
    {
        using var engine = new TestEngine();
        var original = engine.Spawn(new Vfx());
        // No MainSystem is assigned to the effect, so the test counts on Reset to supply the one
        // dereferenced below.
        original.Reset();
        var effect = isCopy ? original.Clone() : original;
        (effect.MainSystem!.Loops, effect.MainSystem.Rate) = (true, 30);
        var (stops, calls) = (0, 0);
        effect.ParticleStopped += () => stops++;

        effect.Play();
        engine.RunFor(0.5);
        effect.Stop(() => calls++);
        engine.RunFor(0.5);
        Assert.Equal(0, calls);
        engine.RunFor(1);
        // The second round passes no callback: stops rises to 2 while calls stays at 1, so the
        // first callback was dropped after use.
        effect.Play();
        effect.Stop();
        engine.RunFor(2);

        Assert.Equal((2, 1), (stops, calls));
    }

    [Fact]
    public void AnEffectDriftsWithABodyForOneLifetime()
    {
        using var engine = new TestEngine();
        var effect = engine.Spawn(new Vfx { MainSystem = new() { Lifetime = 2 } });

        effect.ApplyVelocityFrom(engine.Spawn(new RigidBody { Velocity = new(3, 0, 0) }));
        // Speed 3 over a lifetime of 2 gives 6; a drift that went on would reach about 6.3 by now.
        engine.RunFor(2.1);

        Near.Equal(new Vector3(6, 0, 0), effect.Transform.Position);
    }

    [Fact]
    public void ConfettiSwingsItsCannonsOverTheRootsDuration()
    {
        using var engine = new TestEngine();
        var (left, right) = (engine.Spawn(new ParticleEmitter()), engine.Spawn(new ParticleEmitter()));
        var confetti = engine.Spawn(new Confetti
        {
            RootParticle = engine.Spawn(new ParticleEmitter { Duration = 2 }),
            LeftParticle = left,
            RightParticle = right,
            LeftEndAngle = 30,
            RightEndAngle = -40,
            EndVelocity = 9,
        });

        confetti.Show();
        Assert.Equal((1, 1), (left.Count, right.Count));
        engine.RunFor(1);
        // Halfway through the duration of 2 a linear swing would stand at 15, so this range
        // demands a curve that runs ahead at first.
        Assert.InRange(left.Aim.Z, 20, 22);
        engine.RunFor(1.1);
        Assert.Equal((30, -40, 9), (left.Aim.Z, right.Aim.Z, right.Speed.Max));
    }
}
