namespace VeltoTools;

/// <summary>Loads the scenes that ship inside the game, beside the loaded ones unless told otherwise.</summary>
public static class SceneManagerUtils
{
    /// <summary>Loads a scene and hands it to the callback; the task is the whole operation.</summary>
    public static async Task LoadBuiltInScene(string name, SceneOptions parameters, Action<Scene>? callback = null)
    {
        var scene = await LoadBuiltInSceneAsync(name, parameters);
        callback?.Invoke(scene);
    }

    /// <inheritdoc cref="LoadBuiltInScene(string, SceneOptions, Action{Scene})"/>
    public static Task LoadBuiltInScene(string name, SceneMode mode = SceneMode.Beside, Action<Scene>? callback = null) =>
        LoadBuiltInScene(name, new SceneOptions { Mode = mode }, callback);

    /// <inheritdoc cref="LoadBuiltInSceneAsync(string, SceneOptions)"/>
    public static Task<Scene> LoadBuiltInSceneAsync(string name, SceneMode mode = SceneMode.Beside) =>
        LoadBuiltInSceneAsync(name, new SceneOptions { Mode = mode });

    /// <exception cref="InvalidOperationException">The scene is unknown, cannot be built, or is gone again already.</exception>
    public static async Task<Scene> LoadBuiltInSceneAsync(string name, SceneOptions parameters)
    {
        try
        {
            var scene = Scenes.CanLoad(name) ? await Scenes.Load(name, parameters) : null;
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
