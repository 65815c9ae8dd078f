namespace VeltoTools;

/// <summary>Work that runs one at a time: whoever asks for it while it runs gets the task that is running.</summary>
internal sealed class SharedTask<T>
{
    private Task<T>? _task;

    public bool IsRunning => _task is { IsCompleted: false };

    public Task<T> JoinOrStart(Func<Task<T>> work) => IsRunning ? _task! : Start(work);

    /// <summary>Starts the work, which takes the place of any that still runs.</summary>
    public Task<T> Start(Func<Task<T>> work)
    {
        // The task is stored before the work begins, so that a handler of its first event joins it too.
        var started = new TaskCompletionSource<Task<T>>();
        var task = _task = started.Task.Unwrap();
        started.SetResult(work());
        return task;
    }
}
