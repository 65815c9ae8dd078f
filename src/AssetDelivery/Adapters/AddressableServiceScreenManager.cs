/*
 * Opens and closes screens for the UI, whose callbacks it serves from tasks that run unattended. A
 * load picks its source by name and wraps the scene in one of two handle records. An unload looks
 * at the record's type to return the scene to the source it came from, so a handle must come from
 * this class to be unloaded.
 */
using System.Runtime.ExceptionServices;
using VeltoTools.UI;

namespace VeltoTools.Addressable;

/// <summary>Loads the screens that the built-in repository lists from the game, and all others through the service.</summary>
public sealed class AddressableServiceScreenManager : IUIScreenManager
{
    public void Load(string name, Action<IUIScreenHandle>? callback, Action? failed = null) =>
        LoadAsync(name, callback, failed).RunUnattended();

    /// <summary>Calls back even when the unload fails, which is logged: the screen's result must not be lost.</summary>
    public void Unload(IUIScreenHandle? handle, Action? callback) => UnloadAsync(handle, callback).RunUnattended();

    private static async Task LoadAsync(string name, Action<IUIScreenHandle>? callback, Action? failed)
    {
        IUIScreenHandle handle;
        try
        {
            handle = await (BuiltInAssetsRepository.ContainsScreenKey(name)
                ? LoadBuiltInSceneAsync(name)
                : LoadAddressableSceneAsync(name));
        }
        catch
        {
            // Tells the caller first, then rethrows so that the unattended task also sees the
            // error.
            failed?.Invoke();
            throw;
        }

        // Kept outside the try, so a callback that throws does not set off failed as well.
        callback?.Invoke(handle);
    }

    private static async Task<IUIScreenHandle> LoadBuiltInSceneAsync(string name) =>
        new BuiltInHandle(await SceneManagerUtils.LoadBuiltInSceneAsync(name));

    private static async Task<IUIScreenHandle> LoadAddressableSceneAsync(string name)
    {
        var load = await AddressableService.Required.LoadSceneAsync(name, tag: name);
        if (load.Status != AssetStatus.Succeeded)
        {
            // A load can end in failure without throwing. Its handle is released here because no
            // AddressableHandle will be made to own it.
            AddressableService.Required.ReleaseOperationHandle(load, throwIfHasException: false);
            ExceptionDispatchInfo.Throw(load.Error ?? new Exception($"Failed to load scene '{name}'."));
        }

        return new AddressableHandle(load);
    }

    private static async Task UnloadAsync(IUIScreenHandle? handle, Action? callback)
    {
        try
        {
            // A null handle, a scene no longer loaded or a load already released fits neither
            // branch, and goes straight to the callback.
            if (handle is BuiltInHandle { Scene: { IsLoaded: true } scene })
                await Scenes.Unload(scene);
            else if (handle is AddressableHandle { SceneHandle: { IsValid: true } load })
                await UnloadThroughService(load);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        callback?.Invoke();
    }

    private static async Task UnloadThroughService(AssetOperation<Scene> load)
    {
        // Throws the error that the unload only carries, so that UnloadAsync logs it. A null
        // answer counts as success.
        if (await AddressableService.Required.UnloadSceneAsync(load) is { Error: { } error })
            ExceptionDispatchInfo.Throw(error);
    }

    public sealed record BuiltInHandle(Scene Scene) : IUIScreenHandle;

    /// <summary>Owns the handle of the service's load until it is given to <see cref="Unload"/>.</summary>
    public sealed record AddressableHandle(AssetOperation<Scene> SceneHandle) : IUIScreenHandle
    {
        /// <summary>
        /// LoadAddressableSceneAsync makes this record only after the load has succeeded, so a
        /// result is expected here.
        /// </summary>
        public Scene Scene => SceneHandle.Result!;
    }
}
