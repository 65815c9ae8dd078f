/*
 * Checks particle emitters by their counts and states over time, and by where a drawn particle
 * lands. The first two tests need no picture and run on TestEngine, while the flight test captures
 * a screen at ten pixels a unit.
 */
using Engine.Rendering;
using static Engine.Tests.Rendering.Shapes;

namespace Engine.Tests.Rendering;

public class ParticleTests
{
    [Fact]
    public void APlayEmitsItsBurstAndRateAndReportsOnceWhenAllHaveDied()
    {
        using var engine = new TestEngine();
        var emitter = engine.Spawn(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 1 });
        var stops = 0;
        emitter.Stopped += () => stops++;

        emitter.Play();
        engine.RunFor(0.9);
        // Half a second at a rate of 21 yields 10.5, of which ten whole particles count, plus the
        // burst of five. At 0.9 seconds none has reached its lifetime of 1.
        Assert.Equal((15, false, 0), (emitter.Count, emitter.IsEmitting, stops));

        // The last particles are born before 0.5 and die before 1.5, so Stopped has been raised by
        // now, and once only.
        engine.RunFor(2);
        Assert.Equal((0, false, 1), (emitter.Count, emitter.IsPlaying, stops));
    }

    [Fact]
    public void ALoopRunsWithTheEmittersBelowUntilItIsStopped()
    {
        using var engine = new TestEngine();
        engine.Add(new SceneObject("Root")
        {
            new ParticleEmitter().As(out var root),
            new SceneObject("Sparks") { new ParticleEmitter { Loops = true, Rate = 100, Capacity = 20 }.As(out var sparks) },
        });

        // Playing and stopping the root also governs the emitter on its child. At 100 a second
        // Sparks soon fills its capacity of 20 and stays there.
        root.Play();
        engine.RunFor(3.5);
        root.Stop();
        Assert.Equal(20, sparks.Count);

        // Stopping ends emission but leaves living particles to age, so the child counts as
        // playing until they are gone.
        engine.RunFor(1.1);
        Assert.False(sparks.IsPlaying);
    }

    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 80)]
    public void ParticlesFlyWhereTheyAreAimedAndFollowTheEmitterOnlyWhenCarried(bool isCarried, int row)
    {
        using var engine = SmallEngine();
        engine.AddCamera();
        var emitter = engine.Spawn(new ParticleEmitter
        {
            Aim = new Vector3(0, 0, -90),
            Spread = 0,
            Speed = 6,
            Palette = [Green],
            CarriesParticles = isCarried,
        });

        emitter.Emit(1);
        // Moved after the emission, so a particle on its own stays at row 50 and a carried one
        // rises three units to row 80. Both fly right at speed 6 for half a second, three units,
        // to column 80.
        emitter.Transform.Position = new Vector3(0, 3, 0);
        engine.RunFor(0.5);

        engine.Capture().AssertColor(80, row, Green);
    }
}
