/*
 * Starts downloads directly on the engine and reports their sizes and progress. Each public
 * DownloadAsync wraps its argument in an AssetTarget and goes through Download, which starts the
 * work and waits for it. The handle is released by that wait, so callers never see it. A missing
 * key throws at the call, before there is a task.
 */
using Engine.Bundles;

namespace VeltoTools.Addressable;

public static partial class AddressableUtils
{
    /// <summary>Downloads once, without the service. Cancelling ends the wait; the download itself goes on to its end.</summary>
    public static Task DownloadAsync(object key, IOperationProgress? progress, CancellationToken token) =>
        Download(AssetTarget.Of(key), KeyMerge.Union, progress, token);

    public static Task DownloadAsync(string key, IOperationProgress? progress, CancellationToken token) =>
        Download(AssetTarget.Of(key), KeyMerge.Union, progress, token);

    /// <summary>
    /// The only form where the merge mode is the caller's choice. A set passed as a plain object is
    /// also split into its keys, but joined as a union.
    /// </summary>
    public static Task DownloadAsync(
        IEnumerable<object> keys, KeyMerge mergeMode, IOperationProgress? progress, CancellationToken token) =>
        Download(AssetTarget.Of(keys), mergeMode, progress, token);

    public static Task DownloadAsync(AssetLink reference, IOperationProgress? progress, CancellationToken token) =>
        Download(AssetTarget.Of(reference), KeyMerge.Union, progress, token);

    /// <summary>Waits as for any other operation, and reports the sizes as well.</summary>
    public static Task WaitForDownloadCompleteAsync(
        AssetOperation handle, IOperationProgress? progress, bool autoReleaseHandle, CancellationToken token)
    {
        // Shared by the two reports below. If the last report saw a total of 500, success reports
        // 500 downloaded. A download that ends before the first report leaves it at 0, and no
        // total is sent.
        long reportedTotal = 0;
        return WaitFor(handle, autoReleaseHandle, Report, ReportSuccess, token);

        void Report()
        {
            reportedTotal = handle.TotalBytes;
            progress?.SetTotalSize(reportedTotal);
            progress?.SetDownloadedSize(handle.DownloadedBytes);
            progress?.SetProgress(handle.Progress);
        }

        void ReportSuccess()
        {
            progress?.SetDownloadedSize(reportedTotal);
            progress?.SetProgress(1);
        }
    }

    internal static AssetOperation StartDownload(AssetTarget target, KeyMerge mergeMode) =>
        RemoteAssets.Download(target.RequireKeys(), mergeMode);

    private static Task Download(AssetTarget target, KeyMerge mergeMode, IOperationProgress? progress, CancellationToken token) =>
        WaitForDownloadCompleteAsync(StartDownload(target, mergeMode), progress, autoReleaseHandle: true, token);
}
