namespace VeltoTools.Addressable;

public partial interface IAddressableService
{
    /// <summary>
    /// Downloads what is missing. Without a policy, given or configured, it tries once; a failure fails the task.
    /// </summary>
    Task DownloadAsync(
        object key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadAsync(
        string key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadAsync(
        IEnumerable<object> keys, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadAsync(
        AssetLink reference, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    /// <summary>The same, but a failed download gives false. A service that refuses still fails the task.</summary>
    Task<bool> TryDownloadAsync(
        object key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task<bool> TryDownloadAsync(
        string key, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task<bool> TryDownloadAsync(
        IEnumerable<object> keys, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task<bool> TryDownloadAsync(
        AssetLink reference, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    /// <summary>Downloads the keys that the registry lists for the groups, narrowed to the labels if any are given.</summary>
    /// <remarks>A single label and a tag are both text, so name the one that is meant: <c>label:</c> or <c>tag:</c>.</remarks>
    Task DownloadGroupAsync(
        string group, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadGroupAsync(
        string group, string label, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadGroupAsync(
        string group, IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task DownloadGroupAsync(
        IEnumerable<string> groups, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadGroupAsync(
        IEnumerable<string> groups, string label, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task DownloadGroupAsync(
        IEnumerable<string> groups, IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    /// <summary>Downloads every key that carries one of the labels.</summary>
    Task DownloadLabelAsync(
        string label, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);

    Task DownloadLabelAsync(
        IEnumerable<string> labels, string? tag = null, IOperationProgress? progress = null, IOperationPolicy? policy = null,
        CancellationToken? token = null);
}
