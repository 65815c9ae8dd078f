namespace VeltoTools;

/// <summary>Work that runs one at a time: whoever asks for it while it runs gets the task that is running.</summary>
internal sealed class SharedTask<T>
{
    private Task<T>? _task;

    public bool IsRunning => _task is { IsCompleted: false };

    /// <summary>Lets the running work end on its own; the next caller starts anew.</summary>
    public void Abandon() => _task = null;

    public Task<T> JoinOrStart(Func<Task<T>> work)
    {
        if (_task is { IsCompleted: false })
            return _task;

        // The task is stored before the work begins, so that a handler of its first event joins it too.
        var started = new TaskCompletionSource<Task<T>>();
        var task = _task = started.Task.Unwrap();
        started.SetResult(work());
        return task;
    }
}
