/*
 * Answers how much of some content is still to download, and from that whether it is on the device
 * or can be reached. The public forms wrap their argument in an AssetTarget and meet in the
 * internal methods at the end, where the size is measured. IsDownloaded is a size of 0 or less,
 * and IsReachable adds the network to that. Each measurement's handle is released here, and a
 * failed measurement throws instead of giving a size.
 */
using Engine.Bundles;

namespace VeltoTools.Addressable;

public static partial class AddressableUtils
{
    /// <summary>The bytes still to download.</summary>
    public static long GetDownloadSize(object key) => GetDownloadSize(AssetTarget.Of(key));

    public static long GetDownloadSize(string key) => GetDownloadSize(AssetTarget.Of(key));

    public static long GetDownloadSize(IEnumerable<object> keys) => GetDownloadSize(AssetTarget.Of(keys));

    public static long GetDownloadSize(AssetLink reference) => GetDownloadSize(AssetTarget.Of(reference));

    /// <summary>
    /// An int[] lands in this form, as it is no IEnumerable&lt;object&gt;, but AssetTarget still
    /// splits it: 1 and 2 become the keys "1" and "2".
    /// </summary>
    public static bool IsDownloaded(object key) => IsDownloaded(AssetTarget.Of(key));

    public static bool IsDownloaded(string key) => IsDownloaded(AssetTarget.Of(key));

    public static bool IsDownloaded(IEnumerable<object> keys) => IsDownloaded(AssetTarget.Of(keys));

    public static bool IsDownloaded(AssetLink reference) => IsDownloaded(AssetTarget.Of(reference));

    /// <summary>Whether the content is downloaded or the engine is online, whatever the developer's switch says.</summary>
    public static bool IsReachable(object key) => IsDownloaded(key) || Network.IsReachable;

    public static bool IsReachable(string key) => IsDownloaded(key) || Network.IsReachable;

    public static bool IsReachable(IEnumerable<object> keys) => IsDownloaded(keys) || Network.IsReachable;

    public static bool IsReachable(AssetLink reference) => IsDownloaded(reference) || Network.IsReachable;

    /// <summary>The bytes still to download; 0 for a reference that holds its asset. A missing key throws at the call.</summary>
    public static Task<long> GetDownloadSizeAsync(object key, CancellationToken token) =>
        GetDownloadSizeAsync(AssetTarget.Of(key), token);

    public static Task<long> GetDownloadSizeAsync(string key, CancellationToken token) =>
        GetDownloadSizeAsync(AssetTarget.Of(key), token);

    public static Task<long> GetDownloadSizeAsync(IEnumerable<object> keys, CancellationToken token) =>
        GetDownloadSizeAsync(AssetTarget.Of(keys), token);

    public static Task<long> GetDownloadSizeAsync(AssetLink reference, CancellationToken token) =>
        GetDownloadSizeAsync(AssetTarget.Of(reference), token);

    public static Task<bool> IsDownloadedAsync(object key, CancellationToken token) =>
        IsDownloadedAsync(AssetTarget.Of(key), token);

    public static Task<bool> IsDownloadedAsync(string key, CancellationToken token) =>
        IsDownloadedAsync(AssetTarget.Of(key), token);

    public static Task<bool> IsDownloadedAsync(IEnumerable<object> keys, CancellationToken token) =>
        IsDownloadedAsync(AssetTarget.Of(keys), token);

    public static Task<bool> IsDownloadedAsync(AssetLink reference, CancellationToken token) =>
        IsDownloadedAsync(AssetTarget.Of(reference), token);

    /// <summary>
    /// The network is asked after the measurement has ended, and only if something is still to
    /// download.
    /// </summary>
    public static async Task<bool> IsReachableAsync(object key, CancellationToken token) =>
        await IsDownloadedAsync(key, token) || Network.IsReachable;

    public static async Task<bool> IsReachableAsync(string key, CancellationToken token) =>
        await IsDownloadedAsync(key, token) || Network.IsReachable;

    public static async Task<bool> IsReachableAsync(IEnumerable<object> keys, CancellationToken token) =>
        await IsDownloadedAsync(keys, token) || Network.IsReachable;

    public static async Task<bool> IsReachableAsync(AssetLink reference, CancellationToken token) =>
        await IsDownloadedAsync(reference, token) || Network.IsReachable;

    /// <summary>Waits for a measurement, and releases its handle.</summary>
    public static async Task<long> GetDownloadSizeAsync(AssetOperation<long> handle, CancellationToken token)
    {
        // Throws the measurement's error, so the result below is read only after success. If
        // cancelled, the handle is released when the measurement ends.
        await WaitForOperationCompleteAsync(handle, autoReleaseHandle: true, token);
        return handle.Result;
    }

    /// <summary>
    /// More specific than the object form, so the public methods call this one and not themselves.
    /// </summary>
    internal static long GetDownloadSize(AssetTarget target)
    {
        var handle = RemoteAssets.Measure(target.RequireKeys());
        // Released before the result is read, so that an error is thrown here and not returned as
        // a size.
        ReleaseOperationHandle(handle, throwIfHasException: true);
        return handle.Result;
    }

    /// <summary>
    /// A loaded reference is answered without a measurement; the synchronous form has no such
    /// shortcut. Not being async, this throws for a missing key at the call.
    /// </summary>
    internal static Task<long> GetDownloadSizeAsync(AssetTarget target, CancellationToken token) =>
        target.IsLoadedReference ? Task.FromResult(0L) : GetDownloadSizeAsync(RemoteAssets.Measure(target.RequireKeys()), token);

    /// <summary>
    /// Content with nothing to fetch counts as downloaded: 0 bytes gives true, 1 byte gives false.
    /// </summary>
    internal static bool IsDownloaded(AssetTarget target) => GetDownloadSize(target) <= 0;

    /// <summary>
    /// Being async, this puts a missing key's exception in the task, unlike GetDownloadSizeAsync.
    /// </summary>
    internal static async Task<bool> IsDownloadedAsync(AssetTarget target, CancellationToken token) =>
        await GetDownloadSizeAsync(target, token) <= 0;
}
