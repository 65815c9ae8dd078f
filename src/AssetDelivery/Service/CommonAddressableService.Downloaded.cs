/*
 * Answers whether keys, references, groups or labels are already downloaded. Each form becomes an
 * AssetTarget and ends in AskDownloaded or AskDownloadedAsync; groups and labels are first turned
 * into key sets by the registry. Both ask KnownAnswer, put the question to the engine by way of
 * the variant if that is undecided, and let Remember store a yes. Downloads fill the same cache,
 * so a finished one can answer later questions.
 */
namespace VeltoTools.Addressable;

public abstract partial class CommonAddressableService
{
    public virtual bool IsDownloaded(object key) => AskDownloaded(AssetTarget.Of(key));

    public virtual bool IsDownloaded(string key) => AskDownloaded(AssetTarget.Of(key));

    /// <summary>
    /// Sequences of strings or other reference types land here by covariance; a list of ints does
    /// not convert and is taken as a single object key.
    /// </summary>
    public virtual bool IsDownloaded(IEnumerable<object> keys) => AskDownloaded(AssetTarget.Of(keys));

    public virtual bool IsDownloaded(AssetLink reference) => AskDownloaded(AssetTarget.Of(reference));

    public virtual Task<bool> IsDownloadedAsync(object key, CancellationToken? token = null) =>
        AskDownloadedAsync(AssetTarget.Of(key), token);

    public virtual Task<bool> IsDownloadedAsync(string key, CancellationToken? token = null) =>
        AskDownloadedAsync(AssetTarget.Of(key), token);

    public virtual Task<bool> IsDownloadedAsync(IEnumerable<object> keys, CancellationToken? token = null) =>
        AskDownloadedAsync(AssetTarget.Of(keys), token);

    public virtual Task<bool> IsDownloadedAsync(AssetLink reference, CancellationToken? token = null) =>
        AskDownloadedAsync(AssetTarget.Of(reference), token);

    /// <summary>
    /// The lookup runs before a task exists, so its errors are thrown by the call itself.
    /// </summary>
    public virtual Task<bool> IsGroupDownloadedAsync(string group, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(group), token);

    public virtual Task<bool> IsGroupDownloadedAsync(string group, string label, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(group, label), token);

    public virtual Task<bool> IsGroupDownloadedAsync(string group, IEnumerable<string> labels, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(group, labels), token);

    public virtual Task<bool> IsGroupDownloadedAsync(IEnumerable<string> groups, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(groups), token);

    public virtual Task<bool> IsGroupDownloadedAsync(IEnumerable<string> groups, string label, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(groups, label), token);

    public virtual Task<bool> IsGroupDownloadedAsync(
        IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetGroupAssetKeys(groups, labels), token);

    /// <summary>
    /// Calls the virtual key set overload, so an override of that one also changes the answers for
    /// groups and labels.
    /// </summary>
    public virtual bool IsGroupDownloaded(string group) => IsDownloaded(Registry.GetGroupAssetKeys(group));

    public virtual bool IsGroupDownloaded(string group, string label) => IsDownloaded(Registry.GetGroupAssetKeys(group, label));

    public virtual bool IsGroupDownloaded(string group, IEnumerable<string> labels) =>
        IsDownloaded(Registry.GetGroupAssetKeys(group, labels));

    public virtual bool IsGroupDownloaded(IEnumerable<string> groups) => IsDownloaded(Registry.GetGroupAssetKeys(groups));

    public virtual bool IsGroupDownloaded(IEnumerable<string> groups, string label) =>
        IsDownloaded(Registry.GetGroupAssetKeys(groups, label));

    public virtual bool IsGroupDownloaded(IEnumerable<string> groups, IEnumerable<string> labels) =>
        IsDownloaded(Registry.GetGroupAssetKeys(groups, labels));

    public virtual Task<bool> IsLabelDownloadedAsync(string label, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetLabelAssetKeys(label), token);

    public virtual Task<bool> IsLabelDownloadedAsync(IEnumerable<string> labels, CancellationToken? token = null) =>
        IsDownloadedAsync(Registry.GetLabelAssetKeys(labels), token);

    /// <summary>
    /// A label without keys gives false here, without a question to the engine.
    /// </summary>
    public virtual bool IsLabelDownloaded(string label) =>
        Registry.GetLabelAssetKeys(label) is { Count: > 0 } keys && IsDownloaded(keys);

    public virtual bool IsLabelDownloaded(IEnumerable<string> labels) =>
        Registry.GetLabelAssetKeys(labels) is { Count: > 0 } keys && IsDownloaded(keys);

    /// <summary>Puts a question to the engine.</summary>
    protected abstract bool IsDownloadedInternal<T>(T key, Func<T, bool> isDownloaded);

    /// <inheritdoc cref="IsDownloadedInternal"/>
    protected abstract Task<bool> IsDownloadedInternalAsync<T>(
        T key, Func<T, CancellationToken, Task<bool>> isDownloadedAsync, CancellationToken? token = null);

    /// <summary>
    /// Just a null from KnownAnswer leads to the engine. The engine's no is not stored, so the next
    /// call asks again, while its yes is served from the cache until newer targets push it out.
    /// </summary>
    private bool AskDownloaded(AssetTarget target) =>
        KnownAnswer(target) ?? Remember(target, IsDownloadedInternal(target, AddressableUtils.IsDownloaded));

    /// <summary>
    /// A known answer completes at once, without a look at the token.
    /// </summary>
    private async Task<bool> AskDownloadedAsync(AssetTarget target, CancellationToken? token) =>
        KnownAnswer(target)
        ?? Remember(target, await IsDownloadedInternalAsync(target, AddressableUtils.IsDownloadedAsync, token));

    /// <summary>Whether the target is downloaded, when that can be said without the engine.</summary>
    private bool? KnownAnswer(AssetTarget target)
    {
        AssertServiceReady();
        // Tested before the cache, so while this is false the answer is no even for remembered
        // targets.
        if (!_enabled)
            return false;

        // A miss is null and not false, because the cache forgets its oldest entries: with size 2,
        // adding a, b and c drops a, which may still be downloaded.
        return _downloadedAssetsCache.Contains(target) ? true : null;
    }

    /// <summary>
    /// Also ends a download that did not throw. A no leaves an earlier entry in place.
    /// </summary>
    private bool Remember(AssetTarget target, bool isDownloaded)
    {
        if (isDownloaded)
            _downloadedAssetsCache.Add(target);

        return isDownloaded;
    }
}
