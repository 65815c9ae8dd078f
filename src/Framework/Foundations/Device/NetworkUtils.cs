using Kelvor.Threading;

namespace VeltoTools;

/// <summary>Whether the device is online, and waiting until it is. Without a token, the application's own is used.</summary>
public static class NetworkUtils
{
    private const int PollMilliseconds = 200;

    public static bool IsInternetReachable() => Network.IsReachable;

    public static async Task WaitForInternetReachableAsync(CancellationToken? cancellationToken = null)
    {
        while (!IsInternetReachable())
            await Pause(PollMilliseconds, cancellationToken);
    }

    /// <summary>False when the device is still offline after <paramref name="timeout"/> seconds.</summary>
    public static async Task<bool> WaitForInternetReachableAsync(float timeout, CancellationToken? cancellationToken = null)
    {
        for (var remaining = (int)(timeout * 1000); !IsInternetReachable(); remaining -= PollMilliseconds)
        {
            if (remaining <= 0)
                return false;

            await Pause(Math.Min(remaining, PollMilliseconds), cancellationToken);
        }

        return true;
    }

    private static Task Pause(int milliseconds, CancellationToken? token) =>
        Wait.RealSeconds(milliseconds / 1000f, token ?? AppCancellationTokenSource.GlobalToken);
}
