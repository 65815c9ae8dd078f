/*
 * Loads assets by key or through a reference, with a different owner for the handle in each case.
 * Key loads end in LoadKey, which gives the handle to the caller, who must release it. Reference
 * loads end in LoadReference, which leaves the handle with the reference, and their public forms
 * return just the asset. Neither throws when the asset itself fails to load: check the handle's
 * status, or expect null.
 */
namespace VeltoTools.Addressable;

public static partial class AddressableUtils
{
    /// <summary>Loads an asset. The caller releases the handle, which is returned even when it has failed.</summary>
    public static Task<AssetOperation> LoadAssetAsync(object key, IOperationProgress? progress, CancellationToken token) =>
        Untyped(LoadAssetAsync<object>(key, progress, token));

    public static Task<AssetOperation> LoadAssetAsync(string key, IOperationProgress? progress, CancellationToken token) =>
        Untyped(LoadAssetAsync<object>(key, progress, token));

    public static Task<AssetOperation> LoadAssetAsync(object key, CancellationToken token) => LoadAssetAsync(key, null, token);

    public static Task<AssetOperation> LoadAssetAsync(string key, CancellationToken token) => LoadAssetAsync(key, null, token);

    public static Task<AssetOperation<T>> LoadAssetAsync<T>(
        object key, IOperationProgress? progress, CancellationToken token) where T : class =>
        LoadKey<T>(AssetTarget.Of(key), progress, token);

    public static Task<AssetOperation<T>> LoadAssetAsync<T>(
        string key, IOperationProgress? progress, CancellationToken token) where T : class =>
        LoadKey<T>(AssetTarget.Of(key), progress, token);

    public static Task<AssetOperation<T>> LoadAssetAsync<T>(object key, CancellationToken token) where T : class =>
        LoadAssetAsync<T>(key, null, token);

    public static Task<AssetOperation<T>> LoadAssetAsync<T>(string key, CancellationToken token) where T : class =>
        LoadAssetAsync<T>(key, null, token);

    /// <summary>The asset, or none when it failed to load or is of another type. The handle stays the reference's.</summary>
    public static async Task<T?> LoadAssetReferenceAsync<T>(
        AssetLink reference, IOperationProgress? progress, CancellationToken token) where T : class =>
        (await LoadReference<T>(reference, progress, token)).UntypedResult as T;

    /// <summary>
    /// The asset type is inferred from the reference here, while the untyped form above needs it
    /// spelled out.
    /// </summary>
    public static async Task<T?> LoadAssetReferenceAsync<T>(
        AssetLink<T> reference, IOperationProgress? progress, CancellationToken token) where T : class =>
        (await LoadReference<T>(reference, progress, token)).UntypedResult as T;

    public static Task<T?> LoadAssetReferenceAsync<T>(AssetLink reference, CancellationToken token) where T : class =>
        LoadAssetReferenceAsync<T>(reference, null, token);

    public static Task<T?> LoadAssetReferenceAsync<T>(AssetLink<T> reference, CancellationToken token) where T : class =>
        LoadAssetReferenceAsync<T>(reference, null, token);

    public static Task<object?> LoadAssetReferenceAsync(
        AssetLink reference, IOperationProgress? progress, CancellationToken token) =>
        LoadAssetReferenceAsync<object>(reference, progress, token);

    public static Task<object?> LoadAssetReferenceAsync(AssetLink reference, CancellationToken token) =>
        LoadAssetReferenceAsync<object>(reference, null, token);

    /// <summary>
    /// A Task of a derived type does not convert to a Task of its base, so the handle is awaited
    /// and returned as the base type.
    /// </summary>
    internal static async Task<AssetOperation> Untyped<T>(Task<AssetOperation<T>> load) => await load;

    internal static async Task<AssetOperation<T>> LoadKey<T>(
        AssetTarget target, IOperationProgress? progress, CancellationToken token) where T : class
    {
        // Only the first key is used, so a set of A and B loads A. A missing key does not throw
        // here, but reaches the engine as an empty string.
        var handle = KeyedAssets.LoadAsset<T>(target.FirstKey);
        // The wait is told not to release, since the caller needs a live handle after success. The
        // wrapper covers the other case: if the wait is cancelled, the caller gets no handle, so
        // it is released once the load ends.
        await ReleasingIfInterrupted(handle, WaitForOperationCompleteAsync(handle, progress, autoReleaseHandle: false, token));
        return handle;
    }

    /// <summary>Waits for the reference's own load, which a cancelled caller leaves to the others who share it.</summary>
    internal static async Task<AssetOperation> LoadReference<T>(
        AssetLink reference, IOperationProgress? progress, CancellationToken token) where T : class
    {
        // Runs inside an async method, so a null reference shows up when the task is awaited, not
        // at the call.
        ArgumentNullException.ThrowIfNull(reference);
        var handle = reference.Load<T>();
        // Not wrapped in ReleasingIfInterrupted, unlike LoadKey: releasing here would take the
        // asset from others who use the same reference.
        await WaitForOperationCompleteAsync(handle, progress, autoReleaseHandle: false, token);
        return handle;
    }
}
