namespace VeltoTools.Addressable;

public partial interface IAddressableService
{
    /// <summary>Whether nothing is left to download; false on a disabled service.</summary>
    bool IsDownloaded(object key);

    bool IsDownloaded(string key);

    bool IsDownloaded(IEnumerable<object> keys);

    bool IsDownloaded(AssetLink reference);

    /// <summary>The same, but a refusal fails the task, and a reference that holds its asset counts as downloaded.</summary>
    Task<bool> IsDownloadedAsync(object key, CancellationToken? token = null);

    Task<bool> IsDownloadedAsync(string key, CancellationToken? token = null);

    Task<bool> IsDownloadedAsync(IEnumerable<object> keys, CancellationToken? token = null);

    Task<bool> IsDownloadedAsync(AssetLink reference, CancellationToken? token = null);

    /// <summary>Asks about the keys that the registry lists for the groups, narrowed to the labels if any are given.</summary>
    Task<bool> IsGroupDownloadedAsync(string group, CancellationToken? token = null);

    Task<bool> IsGroupDownloadedAsync(string group, string label, CancellationToken? token = null);

    Task<bool> IsGroupDownloadedAsync(string group, IEnumerable<string> labels, CancellationToken? token = null);

    Task<bool> IsGroupDownloadedAsync(IEnumerable<string> groups, CancellationToken? token = null);

    Task<bool> IsGroupDownloadedAsync(IEnumerable<string> groups, string label, CancellationToken? token = null);

    Task<bool> IsGroupDownloadedAsync(IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null);

    bool IsGroupDownloaded(string group);

    bool IsGroupDownloaded(string group, string label);

    bool IsGroupDownloaded(string group, IEnumerable<string> labels);

    bool IsGroupDownloaded(IEnumerable<string> groups);

    bool IsGroupDownloaded(IEnumerable<string> groups, string label);

    bool IsGroupDownloaded(IEnumerable<string> groups, IEnumerable<string> labels);

    /// <summary>Asks about every key that carries one of the labels.</summary>
    Task<bool> IsLabelDownloadedAsync(string label, CancellationToken? token = null);

    Task<bool> IsLabelDownloadedAsync(IEnumerable<string> labels, CancellationToken? token = null);

    /// <summary>Unlike the asynchronous form, this is false for labels that no key carries.</summary>
    bool IsLabelDownloaded(string label);

    bool IsLabelDownloaded(IEnumerable<string> labels);

    /// <summary>Whether the content is downloaded or the internet is there; false on a disabled service, in any state.</summary>
    bool IsReachable(object key);

    bool IsReachable(string key);

    bool IsReachable(IEnumerable<object> keys);

    bool IsReachable(AssetLink reference);

    Task<bool> IsReachableAsync(object key, CancellationToken? token = null);

    Task<bool> IsReachableAsync(string key, CancellationToken? token = null);

    Task<bool> IsReachableAsync(IEnumerable<object> keys, CancellationToken? token = null);

    Task<bool> IsReachableAsync(AssetLink reference, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(string group, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(string group, string label, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(string group, IEnumerable<string> labels, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(IEnumerable<string> groups, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(IEnumerable<string> groups, string label, CancellationToken? token = null);

    Task<bool> IsGroupReachableAsync(IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null);

    bool IsGroupReachable(string group);

    bool IsGroupReachable(string group, string label);

    bool IsGroupReachable(string group, IEnumerable<string> labels);

    bool IsGroupReachable(IEnumerable<string> groups);

    bool IsGroupReachable(IEnumerable<string> groups, string label);

    bool IsGroupReachable(IEnumerable<string> groups, IEnumerable<string> labels);

    Task<bool> IsLabelReachableAsync(string label, CancellationToken? token = null);

    Task<bool> IsLabelReachableAsync(IEnumerable<string> labels, CancellationToken? token = null);

    bool IsLabelReachable(string label);

    bool IsLabelReachable(IEnumerable<string> labels);

    /// <summary>The bytes still to download; -1 on a disabled service. One that is not ready throws at the call.</summary>
    Task<long> GetDownloadSizeAsync(object key, CancellationToken? token = null);

    Task<long> GetDownloadSizeAsync(string key, CancellationToken? token = null);

    Task<long> GetDownloadSizeAsync(IEnumerable<object> keys, CancellationToken? token = null);

    Task<long> GetDownloadSizeAsync(AssetLink reference, CancellationToken? token = null);

    long GetDownloadSize(object key);

    long GetDownloadSize(string key);

    long GetDownloadSize(IEnumerable<object> keys);

    long GetDownloadSize(AssetLink reference);

    Task<long> GetGroupDownloadSizeAsync(string group, CancellationToken? token = null);

    Task<long> GetGroupDownloadSizeAsync(string group, string label, CancellationToken? token = null);

    Task<long> GetGroupDownloadSizeAsync(string group, IEnumerable<string> labels, CancellationToken? token = null);

    Task<long> GetGroupDownloadSizeAsync(IEnumerable<string> groups, CancellationToken? token = null);

    Task<long> GetGroupDownloadSizeAsync(IEnumerable<string> groups, string label, CancellationToken? token = null);

    Task<long> GetGroupDownloadSizeAsync(IEnumerable<string> groups, IEnumerable<string> labels, CancellationToken? token = null);

    long GetGroupDownloadSize(string group);

    long GetGroupDownloadSize(string group, string label);

    long GetGroupDownloadSize(string group, IEnumerable<string> labels);

    long GetGroupDownloadSize(IEnumerable<string> groups);

    long GetGroupDownloadSize(IEnumerable<string> groups, string label);

    long GetGroupDownloadSize(IEnumerable<string> groups, IEnumerable<string> labels);

    Task<long> GetLabelDownloadSizeAsync(string label, CancellationToken? token = null);

    Task<long> GetLabelDownloadSizeAsync(IEnumerable<string> labels, CancellationToken? token = null);

    long GetLabelDownloadSize(string label);

    long GetLabelDownloadSize(IEnumerable<string> labels);
}
