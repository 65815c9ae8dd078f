/*
 * Runs a synchronisation and applies its outcome to the state that UtcNow reads. Callers share one
 * worker through _syncTask; it asks the providers in order, takes the first time given, stores the
 * deviation and then raises the events. _sessionCts tells which worker is current, so a late
 * result is dropped once a newer worker has taken over.
 */
using Kelvor.Threading;
using VeltoTools.Loggers;

namespace VeltoTools.Timing;

public partial class DateTimeService_Runtime
{
    private static readonly TimeSpan AllowedTimeDeviation = TimeSpan.FromMinutes(1);

    private readonly SharedTask<bool> _syncTask = new();
    private AppCancellationTokenSource? _sessionCts;

    /// <summary>
    /// Drops the fraction, so 90.2 and 90.7 seconds compare as equal and small jitter raises no
    /// event; null stays distinct from zero.
    /// </summary>
    private static long? WholeSeconds(TimeSpan? span) => span?.Ticks / TimeSpan.TicksPerSecond;

    private Task SynchronizeInternalAsync(CancellationToken? token)
    {
        // With no worker under way, this attempt replaces the waiting retry loop; if it fails, a
        // new loop starts from the shortest delay.
        if (!_syncTask.IsRunning)
            StopRepeating();
        return JoinOrStartWorker().Join(token);
    }

    private Task<bool> JoinOrStartWorker() => _syncTask.JoinOrStart(() => SynchronizeWorkerAsync(_sessionCts = new()));

    private async Task<bool> SynchronizeWorkerAsync(AppCancellationTokenSource session)
    {
        _logger?.LogInfo("Synchronization started.");
        SyncStarted?.Invoke();
        var answer = await GetDateTimeInternalAsync(session.Token);

        // An outcome from before a pause must not overwrite that of the worker which took over.
        if (session != _sessionCts)
            throw new OperationCanceledException(session.Token);

        var (wasSynchronized, previousDeviation) = (IsSynchronized, _deviation);
        IsSynchronized = answer is not null;
        // Without an answer the difference is null, so the failure branch runs and _deviation
        // keeps its last value.
        if (answer - Clock.UtcNow is { } deviation)
        {
            // A device 40 seconds slow gets no correction; one 90 seconds slow gets plus 90
            // seconds.
            _deviation = deviation.Duration() > AllowedTimeDeviation ? deviation : null;
            _logger?.LogInfo(
                $"Synchronization successfully completed (Deviation = {_deviation}, IsSynchronized = {IsSynchronized}).");
        }
        else
        {
            _logger?.LogWarning("Synchronization failed. No responce from date/time providers.");
            // A session cancelled by a pause needs no retry, as resuming synchronises anyway.
            if (!session.IsCancellationRequested)
                RepeatSyncLater();
        }

        SyncCompleted?.Invoke(IsSynchronized);
        if (IsSynchronized != wasSynchronized)
            SyncStateChanged?.Invoke(UtcNow, IsSynchronized);
        if (WholeSeconds(_deviation) != WholeSeconds(previousDeviation))
            RaiseDateTimeChanged();
        return IsSynchronized;
    }

    private async Task<DateTime?> GetDateTimeInternalAsync(CancellationToken token)
    {
        foreach (var provider in _providers)
        {
            // An exception only passes the turn to the next provider, but a cancellation ends the
            // whole search.
            try
            {
                var answer = await provider.GetDateTimeAsync(token);
                if (answer != default)
                    return answer;
                _logger?.LogInfo($"No date/time received from provider {provider.GetType().FullName}");
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                _logger?.LogWarning($"Failed to receive date/time from provider {provider.GetType().FullName}", error);
            }
        }

        return null;
    }
}
