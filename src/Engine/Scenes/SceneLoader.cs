/*
 * Queues loads and unloads as closures and carries them out in the frame's loading phase. Enqueue
 * pairs each request with a task, RunPhase runs it, and Load and Unload change the scene list that
 * World owns. A direct call to Load, as LoadNow makes, acts at once and skips the queue.
 */
namespace Engine;

/// <summary>Carries out the loads and unloads asked of <see cref="Scenes"/>, in the order of asking.</summary>
internal sealed class SceneLoader() : EngineSystem(FramePhase.Loading)
{
    private readonly World _world = Runtime.Current.Get<World>();
    private readonly Queue<Action> _requests = new();

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];

    public Task<Scene> Enqueue(Func<Scene> work)
    {
        var completion = new TaskCompletionSource<Scene>();
        _requests.Enqueue(() =>
        {
            try
            {
                completion.SetResult(work());
            }
            catch (Exception error)
            {
                // The error goes to the caller's task, so the requests behind this one still run.
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    public Scene Load(string name, Func<IEnumerable<SceneObject>>? build, bool unloadOthers)
    {
        // Building comes before any unload, so a scene that fails to build leaves the loaded ones
        // in place.
        var roots = Build(name, build ?? throw new SceneLoadException(name, "there is no such scene."));
        while (unloadOthers && _world.Loaded.Count > 0)
            Unload(_world.Loaded[^1]);

        var scene = new Scene(name);
        _world.Loaded.Add(scene);
        if (_world.Loaded.Count == 1)
            _world.Active = scene;

        // The scene is already listed by now, so creation hooks can find it.
        scene.Fill(roots);
        Raise(Loaded, scene);
        return scene;
    }

    public Scene Unload(Scene scene)
    {
        if (_world.Loaded.Contains(scene))
        {
            _world.Unload(scene);
            Raise(Unloaded, scene);
        }

        return scene;
    }

    protected internal override void RunPhase()
    {
        // The count is taken once: if the first of two requests queues a third, that one waits for
        // the next phase.
        for (var count = _requests.Count; count > 0; count--)
            _requests.Dequeue()();
    }

    private static SceneObject[] Build(string name, Func<IEnumerable<SceneObject>> build)
    {
        try
        {
            // Spreading runs a lazy builder to its end inside the try, so its late errors are
            // wrapped too.
            return [.. build()];
        }
        catch (Exception error)
        {
            throw new SceneLoadException(name, error.Message, error);
        }
    }

    private static void Raise(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(scene, listener);
    }
}

/// <summary>A scene is unknown or could not be built.</summary>
public sealed class SceneLoadException(string scene, string reason, Exception? cause = null)
    : InvalidOperationException($"The scene '{scene}' cannot be loaded: {reason}", cause);
