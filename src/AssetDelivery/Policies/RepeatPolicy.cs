namespace VeltoTools.Addressable.Policies;

/// <summary>Runs an operation again while it ends without success. What the operation throws is never retried.</summary>
public sealed class RepeatPolicy(int attempts, float timeout, bool waitForInternetReachable) : IOperationPolicy
{
    /// <summary>The most runs of one operation; below 1 there is no limit.</summary>
    public int Attempts => attempts;

    /// <summary>The seconds of real time between two runs.</summary>
    public float Timeout => timeout;

    /// <summary>Whether a run that failed offline is followed by a wait for the internet, in place of the pause.</summary>
    public bool WaitForInternetReachable => waitForInternetReachable;

    public static RepeatPolicy CreateDefaultPolicy() => new(3, 5, true);

    public static RepeatPolicy CreateDefaultInfinityPolicy() => new(-1, 5, true);

    /// <summary>The service's answer, which heeds the developer's switch, or else the engine's.</summary>
    public static bool IsInternetReachable() => AddressableService.Instance?.IsInternetReachable() ?? Network.IsReachable;

    public static Task WaitForInternetReachableAsync(CancellationToken? token = null) =>
        AddressableService.Instance?.WaitForInternetReachableAsync(token) ?? NetworkUtils.WaitForInternetReachableAsync(token);

    public async Task RunOperationAsync(IOperation operation, CancellationToken cancellationToken)
    {
        for (var attempt = 1; ; attempt++)
        {
            await operation.RunAsync(cancellationToken);
            if (operation.Status == OperationStatus.Succeeded || attempt == Attempts)
                return;

            await Pause(cancellationToken);
        }
    }

    private Task Pause(CancellationToken token)
    {
        if (!WaitForInternetReachable || IsInternetReachable())
            return Wait.RealSeconds(Timeout, token);

        // When only the developer's switch is off the wait is over at once; without a frame the loop would never yield,
        // nor notice that it has been cancelled.
        var online = WaitForInternetReachableAsync(token);
        return online.IsCompletedSuccessfully ? Wait.NextFrame(token) : online;
    }
}
