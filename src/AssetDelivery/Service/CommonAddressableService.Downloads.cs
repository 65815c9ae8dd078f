/*
 * Offers the public ways to start a download, which differ in how the target is named and how a
 * failure is told. The forms for keys and references pack their options in a Request and call the
 * shared Download, which runs the operation and remembers a success. Those for groups and labels
 * look up their keys in the registry and call DownloadAsync for a key set, so they throw on
 * failure too.
 */
namespace VeltoTools.Addressable;

public abstract partial class CommonAddressableService
{
    /// <summary>
    /// The bool of Download is hidden behind a plain Task: a failure shows as an exception, a
    /// cancellation included.
    /// </summary>
    public virtual Task DownloadAsync(
        object key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(key), new(tag, progress, policy, token), throwExceptions: true);

    public virtual Task DownloadAsync(
        string key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(key), new(tag, progress, policy, token), throwExceptions: true);

    /// <summary>
    /// The set becomes one target, so it is one operation with one tag, one sink and one cache
    /// entry.
    /// </summary>
    public virtual Task DownloadAsync(
        IEnumerable<object> keys, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(keys), new(tag, progress, policy, token), throwExceptions: true);

    public virtual Task DownloadAsync(
        AssetLink reference, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(reference), new(tag, progress, policy, token), throwExceptions: true);

    /// <summary>
    /// False stands for a failure or a cancellation, and the reason goes to the sink if there is
    /// one. The checks ahead of the run still throw.
    /// </summary>
    public virtual Task<bool> TryDownloadAsync(
        object key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(key), new(tag, progress, policy, token), throwExceptions: false);

    public virtual Task<bool> TryDownloadAsync(
        string key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(key), new(tag, progress, policy, token), throwExceptions: false);

    public virtual Task<bool> TryDownloadAsync(
        IEnumerable<object> keys, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(keys), new(tag, progress, policy, token), throwExceptions: false);

    public virtual Task<bool> TryDownloadAsync(
        AssetLink reference, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        Download(AssetTarget.Of(reference), new(tag, progress, policy, token), throwExceptions: false);

    public virtual Task DownloadGroupAsync(
        string group, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(group), tag, progress, policy, token);

    /// <summary>
    /// Writing label: or tag: in the call tells this overload from the one without a label, as both
    /// take a string second.
    /// </summary>
    public virtual Task DownloadGroupAsync(
        string group, string label, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(group, label), tag, progress, policy, token);

    /// <summary>
    /// For a group divided by label, where ui holds a first and sfx holds c, the labels ui and sfx
    /// give the keys a and c, one for each bundle.
    /// </summary>
    public virtual Task DownloadGroupAsync(
        string group, IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(group, labels), tag, progress, policy, token);

    /// <summary>
    /// An unknown group adds no keys and raises no error; the others are still downloaded.
    /// </summary>
    public virtual Task DownloadGroupAsync(
        IEnumerable<string> groups, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(groups), tag, progress, policy, token);

    public virtual Task DownloadGroupAsync(
        IEnumerable<string> groups, string label, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(groups, label), tag, progress, policy, token);

    public virtual Task DownloadGroupAsync(
        IEnumerable<string> groups, IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        DownloadAsync(Registry.GetGroupAssetKeys(groups, labels), tag, progress, policy, token);

    /// <summary>
    /// The label index spans the groups and ignores packing: where a group lookup may take just the
    /// first key of a label, this names each key recorded for it.
    /// </summary>
    public virtual Task DownloadLabelAsync(
        string label, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        DownloadAsync(Registry.GetLabelAssetKeys(label), tag, progress, policy, token);

    /// <summary>
    /// The labels are joined by "or": a key that carries both ui and hd is named once, and one with
    /// just ui is named as well.
    /// </summary>
    public virtual Task DownloadLabelAsync(
        IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null) =>
        DownloadAsync(Registry.GetLabelAssetKeys(labels), tag, progress, policy, token);
}
