/*
 * Tells whether assets can be had now, either because they are downloaded or because the network
 * is up. Groups and labels are first turned into keys through the registry, then follow the same
 * path as keys and references: an AssetTarget goes to AskReachable or AskReachableAsync, which
 * decide. A disabled service answers false throughout.
 */
namespace VeltoTools.Addressable;

public abstract partial class CommonAddressableService
{
    public virtual bool IsReachable(object key) => AskReachable(AssetTarget.Of(key));

    public virtual bool IsReachable(string key) => AskReachable(AssetTarget.Of(key));

    /// <summary>
    /// Overloads are chosen by declared type. A list of strings lands here, since sequences of
    /// reference types convert to a sequence of objects, but a list of ints does not convert and is
    /// taken as a single object key.
    /// </summary>
    public virtual bool IsReachable(IEnumerable<object> keys) => AskReachable(AssetTarget.Of(keys));

    public virtual bool IsReachable(AssetLink reference) => AskReachable(AssetTarget.Of(reference));

    public virtual Task<bool> IsReachableAsync(object key, CancellationToken? token = null) =>
        AskReachableAsync(AssetTarget.Of(key), token);

    public virtual Task<bool> IsReachableAsync(string key, CancellationToken? token = null) =>
        AskReachableAsync(AssetTarget.Of(key), token);

    public virtual Task<bool> IsReachableAsync(IEnumerable<object> keys, CancellationToken? token = null) =>
        AskReachableAsync(AssetTarget.Of(keys), token);

    public virtual Task<bool> IsReachableAsync(AssetLink reference, CancellationToken? token = null) =>
        AskReachableAsync(AssetTarget.Of(reference), token);

    /// <summary>
    /// The enabled test comes before the registry lookup because Registry throws when none is
    /// loaded. Before Configure the flag is still false, so the answer is false and not an
    /// exception. The method is not async, so an exception from the lookup leaves the call itself
    /// and does not fail the task.
    /// </summary>
    public virtual Task<bool> IsGroupReachableAsync(string group, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(group), token) : Task.FromResult(false);

    public virtual Task<bool> IsGroupReachableAsync(string group, string label, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(group, label), token) : Task.FromResult(false);

    public virtual Task<bool> IsGroupReachableAsync(string group, IEnumerable<string> labels, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(group, labels), token) : Task.FromResult(false);

    public virtual Task<bool> IsGroupReachableAsync(IEnumerable<string> groups, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(groups), token) : Task.FromResult(false);

    public virtual Task<bool> IsGroupReachableAsync(IEnumerable<string> groups, string label, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(groups, label), token) : Task.FromResult(false);

    public virtual Task<bool> IsGroupReachableAsync(
        IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetGroupAssetKeys(groups, labels), token) : Task.FromResult(false);

    /// <summary>
    /// Goes through the virtual IsReachable, so a subclass that overrides the key sequence overload
    /// changes the group and label answers too.
    /// </summary>
    public virtual bool IsGroupReachable(string group) => _enabled && IsReachable(Registry.GetGroupAssetKeys(group));

    public virtual bool IsGroupReachable(string group, string label) =>
        _enabled && IsReachable(Registry.GetGroupAssetKeys(group, label));

    public virtual bool IsGroupReachable(string group, IEnumerable<string> labels) =>
        _enabled && IsReachable(Registry.GetGroupAssetKeys(group, labels));

    public virtual bool IsGroupReachable(IEnumerable<string> groups) =>
        _enabled && IsReachable(Registry.GetGroupAssetKeys(groups));

    public virtual bool IsGroupReachable(IEnumerable<string> groups, string label) =>
        _enabled && IsReachable(Registry.GetGroupAssetKeys(groups, label));

    public virtual bool IsGroupReachable(IEnumerable<string> groups, IEnumerable<string> labels) =>
        _enabled && IsReachable(Registry.GetGroupAssetKeys(groups, labels));

    /// <summary>
    /// Labels follow the group pattern: enabled test, registry lookup, then the check on the
    /// resulting keys.
    /// </summary>
    public virtual Task<bool> IsLabelReachableAsync(string label, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetLabelAssetKeys(label), token) : Task.FromResult(false);

    public virtual Task<bool> IsLabelReachableAsync(IEnumerable<string> labels, CancellationToken? token = null) =>
        _enabled ? IsReachableAsync(Registry.GetLabelAssetKeys(labels), token) : Task.FromResult(false);

    public virtual bool IsLabelReachable(string label) => _enabled && IsReachable(Registry.GetLabelAssetKeys(label));

    public virtual bool IsLabelReachable(IEnumerable<string> labels) =>
        _enabled && IsReachable(Registry.GetLabelAssetKeys(labels));

    /// <summary>
    /// The order saves work: the network is asked only if the target is not downloaded. Downloaded
    /// and offline gives true; not downloaded and offline gives false; not downloaded and online
    /// gives true, which says only that a download can be tried.
    /// </summary>
    private bool AskReachable(AssetTarget target) => _enabled && (AskDownloaded(target) || IsInternetReachable());

    /// <summary>
    /// The token covers only the download check, as the network test is synchronous. A disabled
    /// service gives false without looking at the token.
    /// </summary>
    private async Task<bool> AskReachableAsync(AssetTarget target, CancellationToken? token) =>
        _enabled && (await AskDownloadedAsync(target, token) || IsInternetReachable());
}
