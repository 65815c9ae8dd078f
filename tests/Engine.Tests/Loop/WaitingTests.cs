/*
 * Checks how routines, awaited tasks and log lines are tied to the engine's frames. Tests advance
 * time by hand with Step, RunFor or Await, so the expected tick and frame numbers are exact. The
 * figures rest on sixty steps to a second.
 */
namespace Engine.Tests;

public sealed class WaitingTests
{
    [Fact]
    public void ARoutineRunsAtOnceFollowsGameTimeAndEndsWithItsOwner()
    {
        using var engine = new TestEngine();
        var owner = engine.Spawn(new Idle());
        var ticks = 0;

        // Runs up to the first yield before returning, which is why one tick is counted without a
        // step.
        var routine = owner.StartRoutine(Tick());
        Assert.Equal(1, ticks);

        Clock.Scale = 0.5f;
        // At half speed one game second takes 120 steps, so step 119 must still show one tick and
        // the next one the second.
        engine.Step(119);
        Assert.Equal(1, ticks);
        engine.Step();
        Assert.Equal(2, ticks);

        owner.Owner.IsActive = false;
        engine.RunFor(5);
        Assert.Equal((2, false), (ticks, routine.IsRunning));

        IEnumerator<Resume> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Resume.After(1);
            }
        }
    }

    [Fact]
    public void AChainOfTasksGoesOnInTheFrameOfItsCause()
    {
        using var engine = new TestEngine();
        Clock.Scale = 0;

        // One frame for NextFrame and thirty for half a real second make 31. A continuation that
        // waited for another frame, after Inner or after the completed task, would raise the
        // number. The zero scale shows that RealSeconds ignores game time.
        Assert.Equal(31, engine.Await(Outer()));

        static async Task<int> Outer()
        {
            await Inner();
            await Task.CompletedTask;
            return Clock.Frame;
        }

        static async Task Inner()
        {
            await Wait.NextFrame();
            await Wait.RealSeconds(0.5f);
        }
    }

    [Fact]
    public void AnUnattendedFailureIsLoggedButCancellationIsNot()
    {
        using var engine = new TestEngine();
        using var source = new CancellationTokenSource();
        var cancelled = Wait.Seconds(10, source.Token);
        cancelled.RunUnattended();
        // The condition throws once the frame number passes 1, which the three steps below reach.
        // Single then proves that the cancelled wait logged nothing beside it.
        Wait.Until(() => Clock.Frame > 1 ? throw new InvalidOperationException("lost") : false).RunUnattended();

        source.Cancel();
        engine.Step(3);

        Assert.True(cancelled.IsCanceled);
        Assert.Contains("lost", Assert.Single(engine.TakeErrors()).Message);
    }

    [Fact]
    public void ALineLoggedOnAnotherThreadArrivesOnTheMainOne()
    {
        using var engine = new TestEngine();
        var writer = new Thread(() => Log.Warning("from afar"));
        writer.Start();
        // Joining makes sure the line has been written before the check that it has not yet
        // arrived.
        writer.Join();
        Assert.Empty(engine.Warnings);

        engine.Step();

        Assert.Equal(["from afar"], engine.Warnings);
    }

    private sealed class Idle : Component;
}
