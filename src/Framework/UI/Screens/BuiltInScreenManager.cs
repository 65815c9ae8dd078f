/*
 * Runs loading and unloading as tasks that the callers do not await, reporting the outcome through
 * callbacks.
 */
namespace VeltoTools.UI;

/// <summary>Loads screens from the scenes that ship inside the game.</summary>
public sealed class BuiltInScreenManager : IUIScreenManager
{
    public void Load(string name, Action<IUIScreenHandle>? callback, Action? failed = null) =>
        LoadAsync(name, callback, failed).RunUnattended();

    public void Unload(IUIScreenHandle handle, Action? callback) => UnloadAsync(handle.Scene, callback).RunUnattended();

    private static async Task LoadAsync(string name, Action<IUIScreenHandle>? callback, Action? failed)
    {
        Scene scene;
        try
        {
            scene = await SceneManagerUtils.LoadBuiltInSceneAsync(name);
        }
        catch
        {
            // Covers the load alone: an exception from the success callback does not call this.
            // The rethrow leaves the error to the unattended task.
            failed?.Invoke();
            throw;
        }

        callback?.Invoke(new Handle(scene));
    }

    private static async Task UnloadAsync(Scene scene, Action? callback)
    {
        // A scene that is already gone is skipped, but the callback still runs.
        if (scene.IsLoaded)
            await Scenes.Unload(scene);
        callback?.Invoke();
    }

    private sealed record Handle(Scene Scene) : IUIScreenHandle;
}
