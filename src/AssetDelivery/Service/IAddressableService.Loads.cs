namespace VeltoTools.Addressable;

public partial interface IAddressableService
{
    /// <summary>
    /// Downloads if need be, then loads. The caller releases the handle, which is returned even when it has failed.
    /// </summary>
    Task<AssetOperation> LoadAssetAsync(
        object key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task<AssetOperation> LoadAssetAsync(
        string key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    /// <summary>Gives the asset itself, or none when the load failed. It is released through the reference.</summary>
    Task<object?> LoadAssetAsync(
        AssetLink reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task<AssetOperation<T>> LoadAssetAsync<T>(
        object key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class;

    Task<AssetOperation<T>> LoadAssetAsync<T>(
        string key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class;

    Task<T?> LoadAssetAsync<T>(
        AssetLink reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class;

    Task<T?> LoadAssetAsync<T>(
        AssetLink<T> reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class;

    /// <summary>Downloads if need be, then loads. The token is heeded until the scene itself begins to load.</summary>
    Task<AssetOperation<Scene>> LoadSceneAsync(
        object key, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task<AssetOperation<Scene>> LoadSceneAsync(
        string key, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    Task<AssetOperation<Scene>> LoadSceneAsync(
        AssetLink reference, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null);

    /// <summary>Unloads a scene, which releases the handle of its load, and gives the unload's own handle.</summary>
    Task<AssetOperation<Scene>> UnloadSceneAsync(Scene scene, bool autoReleaseHandle = true, IOperationProgress? progress = null);

    Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation handle, bool autoReleaseHandle = true, IOperationProgress? progress = null);

    Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation<Scene> handle, bool autoReleaseHandle = true, IOperationProgress? progress = null);

    /// <summary>Gives a handle back, in any state of the service. One that is missing or released already is ignored.</summary>
    void ReleaseOperationHandle(AssetOperation? handle, bool throwIfHasException = true);

    void ReleaseOperationHandle<T>(AssetOperation<T>? handle, bool throwIfHasException = true);
}
