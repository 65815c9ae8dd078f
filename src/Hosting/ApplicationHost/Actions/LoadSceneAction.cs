namespace Kelvor.ApplicationHost;

/// <summary>A step of the application layer that loads a scene beside those already loaded.</summary>
public sealed class LoadSceneAction(string sceneName) : IAppHostAction
{
    public AppHostLayer Layer => AppHostLayer.Application;

    public AppHostQueue Queue => AppHostQueue.Main;

    public string? ServiceName => null;

    public string SceneName => sceneName;

    public async Task Execute(IAppHost host, CancellationToken token)
    {
        if (Scenes.Named(sceneName) is not null)
        {
            Log.Warning($"Scene '{sceneName}' is already loaded.");
            return;
        }

        try
        {
            await Scenes.Load(sceneName).WaitAsync(token);
        }
        catch (SceneLoadException error)
        {
            throw new InvalidOperationException($"Failed to load scene '{sceneName}'", error);
        }
    }
}
