/*
 * Loads and unloads scenes on the engine and returns the handle once the work has ended. The load
 * forms turn their arguments into an AssetTarget and a SceneOptions for LoadScene; the unload
 * forms pass a scene or a load's handle to the engine. Both end in WaitForScene, which neither
 * releases the handle nor throws the operation's error, so callers must check the status.
 */
using Kelvor.Threading;

namespace VeltoTools.Addressable;

public static partial class AddressableUtils
{
    /// <summary>Loads a scene, which cannot be cancelled. The handle is returned even when it has failed.</summary>
    public static Task<AssetOperation<Scene>> LoadSceneAsync(
        object key, SceneMode loadSceneMode, ScenePhysics localPhysicsMode, bool activateOnLoad, int priority,
        IOperationProgress? progress) =>
        LoadScene(AssetTarget.Of(key), Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority), progress);

    public static Task<AssetOperation<Scene>> LoadSceneAsync(
        string key, SceneMode loadSceneMode, ScenePhysics localPhysicsMode, bool activateOnLoad, int priority,
        IOperationProgress? progress) =>
        LoadScene(AssetTarget.Of(key), Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority), progress);

    public static Task<AssetOperation<Scene>> LoadSceneAsync(
        AssetLink reference, SceneMode loadSceneMode, ScenePhysics localPhysicsMode, bool activateOnLoad, int priority,
        IOperationProgress? progress) =>
        LoadScene(AssetTarget.Of(reference), Options(loadSceneMode, localPhysicsMode, activateOnLoad, priority), progress);

    /// <summary>Unloads a scene, and gives the unload's own handle.</summary>
    public static Task<AssetOperation<Scene>> UnloadSceneAsync(
        Scene scene, bool autoReleaseHandle, IOperationProgress? progress) =>
        WaitForScene(KeyedAssets.UnloadScene(scene, autoReleaseHandle), progress);

    public static Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation handle, bool autoReleaseHandle, IOperationProgress? progress) =>
        WaitForScene(KeyedAssets.UnloadScene(handle, autoReleaseHandle), progress);

    public static Task<AssetOperation<Scene>> UnloadSceneAsync(
        AssetOperation<Scene> handle, bool autoReleaseHandle, IOperationProgress? progress) =>
        WaitForScene(KeyedAssets.UnloadScene(handle, autoReleaseHandle), progress);

    /// <summary>
    /// The engine's flag is the reverse of the parameter: activateOnLoad true gives IsDormant
    /// false.
    /// </summary>
    internal static SceneOptions Options(SceneMode mode, ScenePhysics physics, bool activateOnLoad, int priority) =>
        new() { Mode = mode, Physics = physics, IsDormant = !activateOnLoad, Priority = priority };

    /// <summary>
    /// Uses just the first key of a set, and passes a missing key on as an empty string.
    /// </summary>
    internal static Task<AssetOperation<Scene>> LoadScene(
        AssetTarget target, SceneOptions options, IOperationProgress? progress) =>
        WaitForScene(KeyedAssets.LoadScene(target.FirstKey, options), progress);

    private static async Task<AssetOperation<Scene>> WaitForScene(AssetOperation<Scene> handle, IOperationProgress? progress)
    {
        // Callers have no token of their own here; the application's global token is the one that
        // can end the wait.
        await WaitForOperationCompleteAsync(handle, progress, autoReleaseHandle: false, AppCancellationTokenSource.GlobalToken);
        return handle;
    }
}
