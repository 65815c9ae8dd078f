namespace VeltoTools;

public static class TaskExtensions
{
    /// <inheritdoc cref="Join(Task, CancellationToken)"/>
    public static Task Join(this Task task, CancellationToken? token) => token is { } given ? task.Join(given) : task;

    /// <summary>Waits for a task that others share: the token ends this wait, not the task.</summary>
    public static Task Join(this Task task, CancellationToken token) => token.CanBeCanceled ? Poll(task, token) : task;

    private static async Task Poll(Task task, CancellationToken token)
    {
        while (!task.IsCompleted)
            await Wait.NextFrame(token);

        if (task.IsFaulted)
            throw task.Exception;
        if (task.IsCanceled)
            throw new OperationCanceledException();
    }
}
