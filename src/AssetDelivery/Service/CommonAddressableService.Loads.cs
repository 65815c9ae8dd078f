/*
 * Starts loads, unloads and releases of assets and scenes for callers. The load overloads differ
 * in how the asset is named and in what comes back: each wraps the tag, progress, policy and token
 * in one argument and ends in LoadKey, LoadReference or LoadScene. Keys and scenes give back an
 * operation handle, while asset references give the asset itself. Unloads are handed to Unload as
 * work to run, and releases go straight to AddressableUtils.
 */
namespace VeltoTools.Addressable;

public abstract partial class CommonAddressableService
{
    /// <summary>
    /// An untyped load runs as a load of object, and Untyped then turns the typed task into one
    /// that gives a plain AssetOperation. Typed and untyped key loads therefore share LoadKey, and
    /// a change there reaches both.
    /// </summary>
    public virtual Task<AssetOperation> LoadAssetAsync(
        object key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        AddressableUtils.Untyped(LoadKey<object>(AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading));

    /// <summary>
    /// The compiler picks this overload for an argument declared as string. A string held in a
    /// variable of type object goes to the object overload instead.
    /// </summary>
    public virtual Task<AssetOperation> LoadAssetAsync(
        string key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        AddressableUtils.Untyped(LoadKey<object>(AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading));

    /// <summary>
    /// No handle comes back here, so the caller has nothing to pass to ReleaseOperationHandle and
    /// must keep the reference for the release.
    /// </summary>
    public virtual Task<object?> LoadAssetAsync(
        AssetLink reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        LoadReference<object>(reference, new(tag, progress, policy, token), allowDownloading);

    public virtual Task<AssetOperation<T>> LoadAssetAsync<T>(
        object key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class =>
        LoadKey<T>(AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading);

    public virtual Task<AssetOperation<T>> LoadAssetAsync<T>(
        string key, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class =>
        LoadKey<T>(AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading);

    /// <summary>
    /// A plain AssetLink does not tell the compiler a type, so the caller has to write T out.
    /// </summary>
    public virtual Task<T?> LoadAssetAsync<T>(
        AssetLink reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class =>
        LoadReference<T>(reference, new(tag, progress, policy, token), allowDownloading);

    /// <summary>
    /// T can be inferred from the link, so a call without type arguments still gives a typed asset:
    /// a link typed for Foo gives a Foo or null.
    /// </summary>
    public virtual Task<T?> LoadAssetAsync<T>(
        AssetLink<T> reference, string? tag = null, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) where T : class =>
        LoadReference<T>(reference, new(tag, progress, policy, token), allowDownloading);

    /// <summary>
    /// Options packs the four scene settings into one value, which lets keys and references share
    /// LoadScene.
    /// </summary>
    public virtual Task<AssetOperation<Scene>> LoadSceneAsync(
        object key, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        LoadScene(
            AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading,
            AddressableUtils.Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority));

    public virtual Task<AssetOperation<Scene>> LoadSceneAsync(
        string key, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        LoadScene(
            AssetTarget.Of(key), new(tag, progress, policy, token), allowDownloading,
            AddressableUtils.Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority));

    /// <summary>
    /// A scene reference gives a handle, unlike an asset reference, and that handle can be passed
    /// to UnloadSceneAsync later.
    /// </summary>
    public virtual Task<AssetOperation<Scene>> LoadSceneAsync(
        AssetLink reference, string? tag = null, SceneMode loadSceneMode = SceneMode.Beside,
        ScenePhysics localPhysicsMode = ScenePhysics.Shared, bool activateOnLoad = true,
        int priority = SceneOptions.UsualPriority, bool allowDownloading = true, IOperationProgress? progress = null,
        IOperationPolicy? policy = null, CancellationToken? token = null) =>
        LoadScene(
            AssetTarget.Of(reference), new(tag, progress, policy, token), allowDownloading,
            AddressableUtils.Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority));

    /// <summary>
    /// The unload is passed as a lambda, so it starts when Unload invokes it and not while the
    /// arguments are evaluated. Calling it directly here would start it before Unload has run at
    /// all. There is no token parameter, so a caller cannot cancel an unload.
    /// </summary>
    public virtual Task<AssetOperation<Scene>> UnloadSceneAsync(
        Scene scene, bool autoReleaseHandle = true, IOperationProgress? progress = null) =>
        Unload(() => AddressableUtils.UnloadSceneAsync(scene, autoReleaseHandle, progress), progress);

    public virtual Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation handle, bool autoReleaseHandle = true, IOperationProgress? progress = null) =>
        Unload(() => AddressableUtils.UnloadSceneAsync(handle, autoReleaseHandle, progress), progress);

    public virtual Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation<Scene> handle, bool autoReleaseHandle = true, IOperationProgress? progress = null) =>
        Unload(() => AddressableUtils.UnloadSceneAsync(handle, autoReleaseHandle, progress), progress);

    /// <summary>
    /// No status is asserted here, because a handle must be returnable even when the service is
    /// disabled or not ready. An assert would leave such handles held.
    /// </summary>
    public virtual void ReleaseOperationHandle(AssetOperation? handle, bool throwIfHasException = true) =>
        AddressableUtils.ReleaseOperationHandle(handle, throwIfHasException);

    /// <summary>
    /// T has no class constraint, unlike in the asset loads, so the signature puts no limit on
    /// which typed handles can be given back.
    /// </summary>
    public virtual void ReleaseOperationHandle<T>(AssetOperation<T>? handle, bool throwIfHasException = true) =>
        AddressableUtils.ReleaseOperationHandle(handle, throwIfHasException);
}
