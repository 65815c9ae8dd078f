namespace Engine.Bundles;

/// <summary>One bundle on its way into the cache, on a pool thread, for as long as some operation wants it.</summary>
internal sealed class Transfer
{
    private readonly CancellationTokenSource _stop = new();
    private long _received;
    private int _users;

    public Transfer(Func<Action<long>, CancellationToken, Task> work) =>
        Work = Task.Run(() => work(length => Volatile.Write(ref _received, length), _stop.Token));

    public Task Work { get; }

    public long Received => Volatile.Read(ref _received);

    /// <summary>Whether joining it can still lead to the bundle.</summary>
    public bool IsUnderWay => !Work.IsCompleted && !_stop.IsCancellationRequested;

    public void Join() => _users++;

    public void Leave()
    {
        if (--_users == 0)
            Stop();
    }

    public void Stop()
    {
        _stop.Cancel();

        // Nobody is left to hear of a failure.
        Work.ContinueWith(static work => work.Exception, TaskScheduler.Default);
    }
}
