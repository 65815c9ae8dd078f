/*
 * Queues scene work and runs it in the loading phase, so that scenes do not change in the middle
 * of other phases. Enqueue returns a task that completes when RunPhase has run the work. Load
 * builds the root objects, then either opens the scene or leaves that to its waking; Open and
 * Unload keep the world's list of loaded scenes and raise the events.
 */
namespace Engine;

/// <summary>Carries out the loads and unloads asked of <see cref="Scenes"/>, by priority, then in the order of asking.</summary>
internal sealed class SceneLoader() : EngineSystem(FramePhase.Loading)
{
    private readonly World _world = Runtime.Current.Get<World>();
    private readonly List<(int Priority, Action Run)> _requests = [];

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Builders { get; } = [];

    public Task<Scene> Enqueue(Func<Scene> work, int priority = SceneOptions.UsualPriority)
    {
        var completion = new TaskCompletionSource<Scene>();
        // A failure goes into the task instead of out of RunPhase, so the requests after it still
        // run.
        _requests.Add((priority, () =>
        {
            try
            {
                completion.SetResult(work());
            }
            catch (Exception error)
            {
                completion.SetException(error);
            }
        }
        ));
        return completion.Task;
    }

    public Scene Load(string name, Func<IEnumerable<SceneObject>>? build, SceneOptions options)
    {
        // The roots are built before any other scene is unloaded, so a failed build leaves the
        // loaded scenes as they were.
        var roots = Build(name, build ?? throw new SceneLoadException(name, "there is no such scene."));
        var scene = new Scene(name) { Physics = options.Physics };
        // A dormant scene has its roots ready but is not among the loaded ones; its mode takes
        // effect when it wakes.
        if (options.IsDormant)
            scene.SleepUntilWoken(() => Open(scene, roots, options.Mode));
        else
            Open(scene, roots, options.Mode);

        return scene;
    }

    public Scene Unload(Scene scene)
    {
        // A scene that is neither dormant nor loaded is passed over, so unloading it twice raises
        // the event once.
        if (scene.IsDormant || _world.Loaded.Contains(scene))
        {
            _world.Unload(scene);
            Log.GuardEach(scene, Unloaded);
        }

        return scene;
    }

    protected internal override void RunPhase()
    {
        if (_requests.Count == 0)
            return;

        // The sort is stable: priorities 0, 5, 0 run as the 5, then both zeros as they were asked.
        // The queue is cleared first, so requests made during this run wait for the next one.
        var due = _requests.OrderByDescending(request => request.Priority).ToList();
        _requests.Clear();
        due.ForEach(request => request.Run());
    }

    private static SceneObject[] Build(string name, Func<IEnumerable<SceneObject>> build)
    {
        try
        {
            // The spread runs a lazy builder to its end here, where its exceptions can still be
            // wrapped.
            return [.. build()];
        }
        catch (Exception error)
        {
            throw new SceneLoadException(name, error.Message, error);
        }
    }

    private void Open(Scene scene, SceneObject[] roots, SceneMode mode)
    {
        // Scenes go from the newest to the oldest, and the loop relies on World.Unload to take
        // each off the list.
        while (mode == SceneMode.Alone && _world.Loaded.Count > 0)
            Unload(_world.Loaded[^1]);

        _world.Loaded.Add(scene);
        // Only a scene that is alone becomes active here; one added to others leaves the active
        // scene as it is.
        if (_world.Loaded.Count == 1)
            _world.Active = scene;

        scene.Fill(roots);
        Log.GuardEach(scene, Loaded);
    }
}

/// <summary>A scene is unknown or could not be built.</summary>
public sealed class SceneLoadException(string scene, string reason, Exception? cause = null)
    : InvalidOperationException($"The scene '{scene}' cannot be loaded: {reason}", cause);
