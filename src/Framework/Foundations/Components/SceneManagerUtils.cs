namespace VeltoTools;

/// <summary>Loads the scenes that ship inside the game, beside the loaded ones unless told otherwise.</summary>
public static class SceneManagerUtils
{
    /// <summary>Loads a scene and hands it to the callback; the task is the whole operation.</summary>
    public static async Task LoadBuiltInScene(string name, bool unloadOthers = false, Action<Scene>? callback = null)
    {
        var scene = await LoadBuiltInSceneAsync(name, unloadOthers);
        callback?.Invoke(scene);
    }

    /// <exception cref="InvalidOperationException">The scene is unknown, cannot be built, or is gone again already.</exception>
    public static async Task<Scene> LoadBuiltInSceneAsync(string name, bool unloadOthers = false)
    {
        try
        {
            var scene = Scenes.CanLoad(name) ? await Scenes.Load(name, unloadOthers) : null;
            return scene is { IsLoaded: true } ? scene : throw Failure(name, null);
        }
        catch (SceneLoadException error)
        {
            throw Failure(name, error);
        }
    }

    private static InvalidOperationException Failure(string name, Exception? cause) =>
        new($"Failed to load scene '{name}'", cause);
}
