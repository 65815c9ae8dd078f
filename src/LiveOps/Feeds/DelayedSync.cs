namespace VeltoTools.Feeds;

/// <summary>Gathers requests into one synchronisation. A request that joins it can only shorten its wait.</summary>
/// <param name="synchronize">The work, which awaits <see cref="WaitOutDelayAsync"/> where it wants the delay.</param>
internal sealed class DelayedSync<TResult>(Func<CancellationToken, Task<TResult>> synchronize)
{
    private const int StepMilliseconds = 100;

    private readonly SharedTask<TResult> _task = new();
    private int _delayMilliseconds;

    /// <summary>The token of a request that joins is not used.</summary>
    public Task<TResult> Request(float delaySeconds, CancellationToken token)
    {
        var delay = (int)(Math.Max(0, delaySeconds) * 1000);
        _delayMilliseconds = _task.IsRunning ? Math.Min(_delayMilliseconds, delay) : delay;
        return _task.JoinOrStart(() => synchronize(token));
    }

    public async Task WaitOutDelayAsync(CancellationToken token)
    {
        for (var elapsed = 0L; elapsed < _delayMilliseconds; elapsed += StepMilliseconds)
            await Wait.RealSeconds(StepMilliseconds / 1000f, token);
    }
}
