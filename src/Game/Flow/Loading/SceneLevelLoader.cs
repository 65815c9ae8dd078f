using Kelvor.Threading;

namespace Doreruvavi;

/// <summary>Keeps at most one level scene loaded, and refuses an operation while another is under way.</summary>
public sealed class SceneLevelLoader
{
    private Scene? _scene;
    private State _state;

    private enum State
    {
        Ready,
        Loading,
        Unloading,
    }

    public bool IsLoaded => _scene is { IsLoaded: true };

    /// <summary>The test panel at the root of the loaded scene, if it has one.</summary>
    public GameSession? CurrentSession { get; private set; }

    /// <summary>Makes each loaded scene the one that new objects go into.</summary>
    public bool AutoSetActiveScene { get; set; }

    /// <summary>Queues a load behind the engine's other loads, rather than doing it in the next frame.</summary>
    public bool EnableSceneAsyncLoading { get; set; }

    /// <summary>Loads a scene in place of the loaded one; nothing happens when that has the same name.</summary>
    /// <exception cref="SceneLoadException">The scene is unknown or damaged.</exception>
    public async Task LoadAsync(string name, CancellationToken token)
    {
        if (_state != State.Ready)
            throw new InvalidOperationException($"Failed load scene '{name}' because another async operation not completed.");

        if (_scene is { IsLoaded: true } && _scene.Name == name)
            return;

        await UnloadAsync(token);
        _state = State.Loading;
        try
        {
            await Wait.NextFrame(token);
            _scene = EnableSceneAsyncLoading ? await Scenes.Load(name) : Scenes.LoadNow(name);
        }
        finally
        {
            _state = State.Ready;
        }

        if (AutoSetActiveScene)
            Scenes.Active = _scene;

        CurrentSession = _scene.FindInRoots<GameSession>();
    }

    public async Task UnloadAsync(CancellationToken token)
    {
        if (_state != State.Ready)
            throw new InvalidOperationException("Failed unload scene because another async operation not completed.");

        if (_scene is not { IsLoaded: true } scene)
            return;

        CurrentSession = null;
        _state = State.Unloading;
        try
        {
            await Scenes.Unload(scene);
            token.ThrowIfCancellationRequested();
        }
        finally
        {
            _state = State.Ready;
        }
    }

    /// <summary>Starts <see cref="LoadAsync"/>; the callback runs however that ends.</summary>
    public void Load(string name, Action? callback = null) =>
        Finish(LoadAsync(name, AppCancellationTokenSource.GlobalToken), callback);

    /// <summary>Starts <see cref="UnloadAsync"/>; the callback runs however that ends.</summary>
    public void Unload(Action? callback = null) => Finish(UnloadAsync(AppCancellationTokenSource.GlobalToken), callback);

    private static void Finish(Task operation, Action? callback)
    {
        operation.RunUnattended();
        operation.ContinueInContextWith(_ => callback?.Invoke()).RunUnattended();
    }
}
