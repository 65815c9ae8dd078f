/*
 * Repeats failed synchronisations in the background until one succeeds. The worker calls
 * RepeatSyncLater after a failure, and the loop then starts or joins further workers. A pause, a
 * resume or an explicit synchronisation ends it through StopRepeating.
 */
using Kelvor.Threading;
using VeltoTools.Loggers;

namespace VeltoTools.Timing;

public partial class DateTimeService_Runtime
{
    private const float FirstRetrySeconds = 5;
    private const float LongestRetrySeconds = 600;

    /// <summary>Set while the retry loop runs. It has its own source, as it outlives the sessions that it opens.</summary>
    private AppCancellationTokenSource? _repeatCts;

    private void RepeatSyncLater()
    {
        // A failed attempt made by the loop comes back here, and must not start a second loop.
        if (_repeatCts is null)
            RepeatSyncLaterAsync(_repeatCts = new()).RunUnattended();
    }

    private void StopRepeating()
    {
        _repeatCts?.Cancel();
        _repeatCts = null;
    }

    private async Task RepeatSyncLaterAsync(AppCancellationTokenSource loop)
    {
        try
        {
            _logger?.LogDebug("Schedule sync retry attempts.");
            for (var delay = FirstRetrySeconds; !IsSynchronized;)
            {
                if (NetworkUtils.IsInternetReachable())
                {
                    await Wait.RealSeconds(delay, loop.Token);
                    // The waits are 5, 10, 20, 40, 80, 160, 320 and then 600 seconds.
                    delay = Math.Min(delay * 2, LongestRetrySeconds);
                }
                else
                {
                    await NetworkUtils.WaitForInternetReachableAsync(loop.Token);
                    delay = FirstRetrySeconds;
                }

                loop.Token.ThrowIfCancellationRequested();
                await JoinOrStartWorker().Join(loop.Token);
            }

            _logger?.LogDebug("Unschedule sync retry attempts.");
        }
        finally
        {
            // A stopped loop may unwind after a new one has started, whose source must stay.
            if (_repeatCts == loop)
                _repeatCts = null;
        }
    }
}
