/*
 * Fails a task from a worker thread and checks that forgetting it logs nothing, while its
 * continuation still runs on the main thread.
 */
using Kelvor.Threading;

namespace Kelvor.Tests;

public sealed class TaskExtensionsTests
{
    [Fact]
    public void AFailureIsDroppedSilentlyAndContinuationsComeBackToTheMainThread()
    {
        using var engine = new TestEngine();
        var work = new TaskCompletionSource();
        var continuedOnMainThread = false;
        var forgotten = work.Task.ForgetAwaited();
        var continued = work.Task.ContinueInContextWith(_ => continuedOnMainThread = Runtime.Current.IsMainThread);

        var worker = new Thread(() => work.SetException(new IOException()));
        worker.Start();
        // Joining ensures that the failure was set on the worker before the engine waits for
        // either task.
        worker.Join();
        engine.Await(forgotten);
        engine.Await(continued);

        Assert.True(continuedOnMainThread);
        Assert.Empty(engine.Logged);
    }
}
