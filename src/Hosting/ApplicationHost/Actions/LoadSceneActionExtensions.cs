namespace Kelvor.ApplicationHost;

/// <summary>Loads a scene during the start-up.</summary>
public static class LoadSceneActionExtensions
{
    private static bool? _ableToLoadScenes;

    /// <summary>Adds a step that loads the scene; unless forced, only if the application began with a single scene.</summary>
    public static IAppHostBuilder LoadScene(this IAppHostBuilder builder, string sceneName, bool force = false)
    {
        _ableToLoadScenes ??= Scenes.Loaded.Count == 1;
        return force || _ableToLoadScenes.Value ? builder.AddConfigureAction(new LoadSceneAction(sceneName)) : builder;
    }
}
