using System.Collections.Concurrent;

namespace Engine;

/// <summary>The running engine: it owns every system and steps them frame by frame. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly ConcurrentDictionary<Type, EngineSystem> _systemsByType = [];
    private readonly List<EngineSystem> _systems = [];
    private readonly List<EngineSystem>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<EngineSystem>())];
    private readonly List<PlatformEvent> _events = [];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly MainThreadContext _context;

    /// <summary>Starts an engine whose main thread is the calling one.</summary>
    public Runtime(IPlatform platform)
    {
        if (_current != null)
            throw new InvalidOperationException("An engine is already running.");

        _current = this;
        Platform = platform;
        Time = new(platform);
        _context = Get<TaskPump>().Context;
        SynchronizationContext.SetSynchronizationContext(_context);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No engine is running.");

    public static bool IsRunning => _current != null;

    public IPlatform Platform { get; }

    /// <summary>What the platform reported for this frame.</summary>
    public IReadOnlyList<PlatformEvent> Events => _events;

    /// <summary>
    /// Holds the game still under something that has taken over the screen: input, sound and drawing go on, but game time
    /// stops and no update, routine, task or tween runs, not even an unscaled one.
    /// </summary>
    public bool IsHeld { get; set; }

    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThread;

    internal FrameTime Time { get; }

    /// <summary>The system of that type, started on first use.</summary>
    public T Get<T>()
        where T : EngineSystem, new() => Find<T>() ?? Add(new T());

    /// <summary>The system of that type if it has been started.</summary>
    public T? Find<T>()
        where T : EngineSystem => _systemsByType.TryGetValue(typeof(T), out var system) ? (T)system : null;

    public void RunFrame()
    {
        SynchronizationContext.SetSynchronizationContext(_context);
        Time.BeginFrame(IsHeld);
        _events.Clear();
        Platform.CollectEvents(_events);
        Get<Session>().Handle(_events);

        for (var phase = 0; phase < _phases.Length; phase++)
        {
            if (IsHeld && !RunsWhileHeld((FramePhase)phase))
                continue;

            for (var i = 0; i < _phases[phase].Count; i++)
                Log.Guard(_phases[phase][i], static system => system.RunPhase());
        }
    }

    /// <summary>Ends the run: quit hooks, then the destruction of every object, then the preferences.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Get<Session>().AnnounceQuit();
        Get<World>().DestroyEverything();
        Preferences.Flush();
        for (var i = _systems.Count - 1; i >= 0; i--)
            Log.Guard(_systems[i], static system => system.Shutdown());

        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }

    private static bool RunsWhileHeld(FramePhase phase) => phase is FramePhase.Input or FramePhase.Pointer
        or FramePhase.Audio or FramePhase.Layout or FramePhase.Draw or FramePhase.Destruction;

    private T Add<T>(T system)
        where T : EngineSystem
    {
        _systemsByType[typeof(T)] = system;
        _systems.Add(system);
        if (system.Phase is { } phase)
            _phases[(int)phase].Add(system);

        return system;
    }
}
