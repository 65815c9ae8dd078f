using System.Runtime.ExceptionServices;
using VeltoTools.Addressable;

namespace Doreruvavi;

/// <summary>
/// A scene of the asset delivery service, named by key or by reference. Only its name works without the service.
/// </summary>
public sealed class AddressableSceneHandle : ISceneHandle
{
    private readonly string? _key;
    private readonly AssetReferenceScene? _reference;
    private AssetOperation<Scene>? _handle;

    public AddressableSceneHandle(AssetReferenceScene reference, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(reference);
        (_reference, SceneName, Tag) = (reference, reference.PartName, tag);
    }

    public AddressableSceneHandle(string key, string? tag = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        (_key, SceneName, Tag) = (key, key, tag ?? key);
    }

    /// <summary>The name under which the scene's downloads are reported.</summary>
    public string? Tag { get; }

    public string? SceneName { get; }

    private static IAddressableService Service => AddressableService.Required;

    public T? GetComponentInRoot<T>()
        where T : class => _handle?.Result?.FindInRoots<T>();

    public Task<bool> IsDownloadedAsync(CancellationToken? token = null) =>
        _reference is null ? Service.IsDownloadedAsync(_key!, token) : Service.IsDownloadedAsync(_reference, token);

    public Task<long> GetDownloadSizeAsync(CancellationToken? token = null) =>
        _reference is null ? Service.GetDownloadSizeAsync(_key!, token) : Service.GetDownloadSizeAsync(_reference, token);

    public Task DownloadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null) =>
        _reference is null
            ? Service.DownloadAsync(_key!, Tag, progress, policy, token)
            : Service.DownloadAsync(_reference, Tag, progress, policy, token);

    /// <summary>Downloads and loads the scene. When that fails, so does the task, and the load can be tried again.</summary>
    public async Task LoadAsync(IOperationProgress? progress, IOperationPolicy? policy, CancellationToken? token = null)
    {
        if (_handle != null)
            throw new InvalidOperationException("Scene already loaded.");

        var load = await (_reference is null
            ? Service.LoadSceneAsync(_key!, Tag, progress: progress, policy: policy, token: token)
            : Service.LoadSceneAsync(_reference, Tag, progress: progress, policy: policy, token: token));
        if (load.Status == AssetStatus.Failed)
        {
            // Thrown here, not left to the release, which may keep quiet: a handle kept would refuse the next try.
            Service.ReleaseOperationHandle(load, throwIfHasException: false);
            ExceptionDispatchInfo.Throw(load.Error ?? new SceneLoadException(SceneName ?? "", "the load failed unexplained."));
        }

        _handle = load;
    }

    public Task UnloadAsync(IOperationProgress? progress, CancellationToken? token = null)
    {
        (var load, _handle) = (_handle, null);
        return load is { IsValid: true } ? Service.UnloadSceneAsync(load, progress: progress) : Task.CompletedTask;
    }

    public override string ToString() => nameof(AddressableSceneHandle)
        + (_reference is null ? "" : $" Guid: '{_reference.Guid}';")
        + (string.IsNullOrEmpty(_key) ? "" : $" AssetKey: '{_key}';")
        + $" SceneName: '{SceneName}';";
}
