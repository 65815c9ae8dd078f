/*
 * Reports how much is still to be downloaded for keys, references, groups and labels. Groups and
 * labels are resolved to keys by the registry and passed to GetDownloadSize or its async twin,
 * which end in AskSize and AskSizeAsync. Those two insist on a ready service and answer with a
 * marker value when it is disabled.
 */
namespace VeltoTools.Addressable;

public abstract partial class CommonAddressableService
{
    /// <summary>
    /// Negative so that it cannot be mistaken for a real size, zero included. Test for it before
    /// adding sizes up: -1 plus 500 would pass for 499.
    /// </summary>
    private const long SizeWhenDisabled = -1;

    public virtual Task<long> GetDownloadSizeAsync(object key, CancellationToken? token = null) =>
        AskSizeAsync(AssetTarget.Of(key), token);

    public virtual Task<long> GetDownloadSizeAsync(string key, CancellationToken? token = null) =>
        AskSizeAsync(AssetTarget.Of(key), token);

    public virtual Task<long> GetDownloadSizeAsync(IEnumerable<object> keys, CancellationToken? token = null) =>
        AskSizeAsync(AssetTarget.Of(keys), token);

    public virtual Task<long> GetDownloadSizeAsync(AssetLink reference, CancellationToken? token = null) =>
        AskSizeAsync(AssetTarget.Of(reference), token);

    public virtual long GetDownloadSize(object key) => AskSize(AssetTarget.Of(key));

    public virtual long GetDownloadSize(string key) => AskSize(AssetTarget.Of(key));

    public virtual long GetDownloadSize(IEnumerable<object> keys) => AskSize(AssetTarget.Of(keys));

    public virtual long GetDownloadSize(AssetLink reference) => AskSize(AssetTarget.Of(reference));

    /// <summary>
    /// The registry is read before any status check, and even when the service is disabled. Before
    /// Configure the call therefore throws for the missing registry; between Configure and the end
    /// of RunAsync it throws because the service is not ready. The reachability checks give false
    /// before Configure instead.
    /// </summary>
    public virtual Task<long> GetGroupDownloadSizeAsync(string group, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(group), token);

    public virtual Task<long> GetGroupDownloadSizeAsync(string group, string label, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(group, label), token);

    public virtual Task<long> GetGroupDownloadSizeAsync(
        string group, IEnumerable<string> labels, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(group, labels), token);

    public virtual Task<long> GetGroupDownloadSizeAsync(IEnumerable<string> groups, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(groups), token);

    public virtual Task<long> GetGroupDownloadSizeAsync(
        IEnumerable<string> groups, string label, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(groups, label), token);

    public virtual Task<long> GetGroupDownloadSizeAsync(
        IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetGroupAssetKeys(groups, labels), token);

    /// <summary>
    /// No enabled test is needed here, since AskSize makes it for groups and labels as well.
    /// </summary>
    public virtual long GetGroupDownloadSize(string group) => GetDownloadSize(Registry.GetGroupAssetKeys(group));

    public virtual long GetGroupDownloadSize(string group, string label) =>
        GetDownloadSize(Registry.GetGroupAssetKeys(group, label));

    public virtual long GetGroupDownloadSize(string group, IEnumerable<string> labels) =>
        GetDownloadSize(Registry.GetGroupAssetKeys(group, labels));

    public virtual long GetGroupDownloadSize(IEnumerable<string> groups) => GetDownloadSize(Registry.GetGroupAssetKeys(groups));

    public virtual long GetGroupDownloadSize(IEnumerable<string> groups, string label) =>
        GetDownloadSize(Registry.GetGroupAssetKeys(groups, label));

    public virtual long GetGroupDownloadSize(IEnumerable<string> groups, IEnumerable<string> labels) =>
        GetDownloadSize(Registry.GetGroupAssetKeys(groups, labels));

    /// <summary>
    /// The lookup runs synchronously, so its exceptions reach the caller before there is a task to
    /// await.
    /// </summary>
    public virtual Task<long> GetLabelDownloadSizeAsync(string label, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetLabelAssetKeys(label), token);

    public virtual Task<long> GetLabelDownloadSizeAsync(IEnumerable<string> labels, CancellationToken? token = null) =>
        GetDownloadSizeAsync(Registry.GetLabelAssetKeys(labels), token);

    public virtual long GetLabelDownloadSize(string label) => GetDownloadSize(Registry.GetLabelAssetKeys(label));

    public virtual long GetLabelDownloadSize(IEnumerable<string> labels) => GetDownloadSize(Registry.GetLabelAssetKeys(labels));

    /// <summary>
    /// Readiness is asserted first, so a disabled service gives -1 only once RunAsync has finished;
    /// until then it throws like an enabled one.
    /// </summary>
    private long AskSize(AssetTarget target)
    {
        AssertServiceReady();
        return _enabled ? AddressableUtils.GetDownloadSize(target) : SizeWhenDisabled;
    }

    /// <summary>
    /// Not async on purpose of behaviour: the assert throws from the call itself, whereas adding
    /// async would move the exception into the task. A missing token becomes the application's
    /// global one, and a disabled service returns a finished task without using either.
    /// </summary>
    private Task<long> AskSizeAsync(AssetTarget target, CancellationToken? token)
    {
        AssertServiceReady();
        return _enabled ? AddressableUtils.GetDownloadSizeAsync(target, OrGlobal(token)) : Task.FromResult(SizeWhenDisabled);
    }
}
