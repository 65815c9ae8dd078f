namespace Kelvor.Threading;

/// <summary>Ways to let a task run on without awaiting it.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself; a failure is dropped without a log line.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompleted || task.IsFaulted)
            _ = task.ForgetAwaited();
    }

    /// <summary>A task that succeeds when this one has ended, however it ended.</summary>
    public static async Task ForgetAwaited(this Task task) => await new NoThrowAwaiter(task);

    /// <summary>Runs the continuation on the caller's context, the main thread, when the task has ended in any way.</summary>
    public static Task ContinueInContextWith(this Task task, Action<Task> continuation) =>
        task.ContinueWith(continuation, TaskScheduler.FromCurrentSynchronizationContext());
}
