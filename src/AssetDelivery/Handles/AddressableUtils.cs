using System.Runtime.ExceptionServices;
using System.Text;
using Kelvor.Threading;

namespace VeltoTools.Addressable;

/// <summary>
/// Turns the engine's handles into answers, tasks and progress reports. A routine releases only a handle that it started for
/// its own answer or was told to release, and that once.
/// </summary>
public static partial class AddressableUtils
{
    private const float SecondsBetweenReports = 0.2f;

    /// <summary>Waits frame by frame, and reports a few times a second of unscaled time.</summary>
    /// <param name="autoReleaseHandle">
    /// Whether to release the handle when its work has ended, even after a cancellation, and to throw its error.
    /// </param>
    public static Task WaitForOperationCompleteAsync(
        AssetOperation handle, IOperationProgress? progress, bool autoReleaseHandle, CancellationToken token) =>
        WaitFor(handle, autoReleaseHandle, () => progress?.SetProgress(handle.Progress), () => progress?.SetProgress(1), token);

    public static Task WaitForOperationCompleteAsync(AssetOperation handle, bool autoReleaseHandle, CancellationToken token) =>
        WaitForOperationCompleteAsync(handle, null, autoReleaseHandle, token);

    /// <summary>Releases a handle, and then throws its error if asked to. One that is missing or released is ignored.</summary>
    public static void ReleaseOperationHandle(AssetOperation? handle, bool throwIfHasException)
    {
        if (handle is not { IsValid: true })
            return;

        handle.Release();
        if (throwIfHasException && handle.Error is { } error)
            ExceptionDispatchInfo.Throw(error);
    }

    /// <inheritdoc cref="ReleaseOperationHandle(AssetOperation, bool)"/>
    public static void ReleaseOperationHandle<T>(AssetOperation<T>? handle, bool throwIfHasException) =>
        ReleaseOperationHandle((AssetOperation?)handle, throwIfHasException);

    /// <summary>Returns at once, and releases the handle when its work has ended, however that went.</summary>
    public static void ReleaseOperationHandleAfterComplete(AssetOperation? handle)
    {
        if (handle is { IsValid: true })
            ReleaseOperationHandleAfterCompleteAsync(handle).Forget();
    }

    public static async Task ReleaseOperationHandleAfterCompleteAsync(AssetOperation handle)
    {
        await handle.Ended;
        ReleaseOperationHandle(handle, throwIfHasException: true);
    }

    /// <summary>Runs an operation under a policy, or once when there is none.</summary>
    public static Task RunOperationAsync(IOperation operation, IOperationPolicy? policy, CancellationToken token) =>
        policy is null ? operation.RunAsync(token) : policy.RunOperationAsync(operation, token);

    /// <summary>Lists the keys of every source, one on a line.</summary>
    public static string Dev_GetAllAssetKeys()
    {
        var text = new StringBuilder();
        foreach (var source in KeyedAssets.Sources)
        {
            text.AppendLine($"{source.GetType().Name}, Id = '{source.Id}'").AppendLine("=====================");
            foreach (var key in source.Keys)
                text.AppendLine(key);
        }

        return text.ToString();
    }

    private static async Task WaitFor(
        AssetOperation handle, bool autoReleaseHandle, Action report, Action reportSuccess, CancellationToken token)
    {
        var polling = Poll(handle, report, reportSuccess, token);
        await (autoReleaseHandle ? ReleasingIfInterrupted(handle, polling) : polling);
        if (autoReleaseHandle)
            ReleaseOperationHandle(handle, throwIfHasException: true);
    }

    private static async Task Poll(AssetOperation handle, Action report, Action reportSuccess, CancellationToken token)
    {
        for (var time = 0f; !handle.IsDone; time += Clock.UnscaledDelta)
        {
            if (time >= SecondsBetweenReports)
            {
                time %= SecondsBetweenReports;
                report();
            }

            await Wait.NextFrame(token);
        }

        if (handle.Status == AssetStatus.Succeeded)
            reportSuccess();
    }

    /// <summary>A caller whose wait fails never receives the handle, so it is released on the caller's behalf.</summary>
    private static async Task ReleasingIfInterrupted(AssetOperation handle, Task wait)
    {
        try
        {
            await wait;
        }
        catch
        {
            ReleaseOperationHandleAfterComplete(handle);
            throw;
        }
    }
}
