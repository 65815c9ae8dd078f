namespace VeltoTools;

/// <summary>
/// A component that must not start before the game has. Until <see cref="InvokeDeferredEvents"/> it only notes which
/// hooks it missed; subclasses override the <c>Deferred</c> hooks.
/// </summary>
public abstract class DeferredBehaviour : Component
{
    private State _state;
    private bool _startCalled;

    private enum State
    {
        None,
        Created,
        Enabled,
        Started,
        Disabled,
        Destroyed,
    }

    private static Gate Shared => Runtime.Current.Get<Gate>();

    /// <summary>Ends the waiting, and replays the missed hooks of each waiting component in the order of creation.</summary>
    public static void InvokeDeferredEvents()
    {
        Shared.IsDeferred = false;
        foreach (var behaviour in Shared.Waiting.ToArray())
            behaviour.Replay();
    }

    /// <summary>Makes components wait again, until the next <see cref="InvokeDeferredEvents"/>.</summary>
    public static void SetDeferredFlag() => Shared.IsDeferred = true;

    protected override void OnCreated()
    {
        if (Enter(State.Created))
            DeferredAwake();
        else
            Shared.Waiting.Add(this);
    }

    protected override void OnEnabled()
    {
        if (Enter(State.Enabled))
            DeferredOnEnable();
    }

    protected override void OnStarted()
    {
        if (Enter(State.Started))
            RunStart();
    }

    protected override void OnUpdate()
    {
        if (_startCalled)
            DeferredUpdate();
    }

    protected override void OnDisabled()
    {
        if (Enter(State.Disabled))
            DeferredOnDisable();
    }

    protected override void OnDestroyed()
    {
        if (Enter(State.Destroyed))
            DeferredOnDestroy();
    }

    protected virtual void DeferredAwake() { }

    protected virtual void DeferredOnEnable() { }

    /// <summary>Never runs for a component that had started but was disabled when the waiting ended.</summary>
    protected virtual void DeferredStart() { }

    /// <summary>Runs every frame once <see cref="DeferredStart"/> has.</summary>
    protected virtual void DeferredUpdate() { }

    protected virtual void DeferredOnDisable() { }

    protected virtual void DeferredOnDestroy() { }

    /// <summary>Notes how far the engine has taken the component; true when the hook is to run now.</summary>
    private bool Enter(State state)
    {
        _state = state;
        return !Shared.IsDeferred;
    }

    private void RunStart()
    {
        DeferredStart();
        _startCalled = true;
    }

    // The state is read again after each hook, which may have disabled or destroyed the component. Each hook is guarded
    // as the engine guards its own, so that one faulty component neither keeps the others waiting nor stops the start-up.
    private void Replay()
    {
        if (!Shared.Waiting.Remove(this) || _state == State.Destroyed)
            return;

        Guard(static behaviour => behaviour.DeferredAwake());
        if (_state is State.Enabled or State.Started)
            Guard(static behaviour => behaviour.DeferredOnEnable());
        if (_state == State.Started)
            Guard(static behaviour => behaviour.RunStart());
    }

    // Logged as the engine logs a failing hook, naming the component and its object, since the replay runs them all at once.
    private void Guard(Action<DeferredBehaviour> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception error)
        {
            Log.Write(new(LogSeverity.Exception, $"{error.GetType().Name} in {this}: {error.Message}", $"In {this}: {error}"));
        }
    }

    private sealed class Gate : EngineSystem
    {
        public bool IsDeferred { get; set; } = true;

        public List<DeferredBehaviour> Waiting { get; } = [];
    }
}
