namespace Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private SceneObject? _owner;
    private List<Routine>? _routines;
    private bool _isEnabled = true;
    private bool _isCreated;
    private bool _isStarted;
    private bool _isDying;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"The {GetType().Name} is on no scene object yet.");

    /// <summary>Whether the component has been added to an object; not yet so while its initialiser runs.</summary>
    public bool HasOwner => _owner != null;

    public Transform Transform => Owner.Transform;

    /// <summary>The owner's name.</summary>
    public override string Name
    {
        get => _owner?.Name ?? GetType().Name;
        set => Owner.Name = value;
    }

    /// <summary>The component's own switch.</summary>
    [Authored]
    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>: enabled, on an object that is live.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the per-frame hooks are due.</summary>
    internal bool IsUpdating => IsRunning && _isStarted;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    /// <summary>
    /// Runs the steps up to their first wait, and the rest in later frames, until the owner is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Resume> steps)
    {
        var routine = new Routine(steps);
        if (_isDying || !Owner.IsLive)
        {
            Log.Warning($"A routine of {this} was not started, because its object is switched off.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static routine => !routine.IsRunning);
        _routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopRoutines()
    {
        var routines = _routines;
        _routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        BeginDestruction();
        IsAlive = false;
        _owner?.Remove(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner != null)
            throw new InvalidOperationException($"{this} already has an owner.");

        _owner = owner;
    }

    internal void Create()
    {
        if (_isCreated || _isDying || !Owner.IsLive)
            return;

        _isCreated = true;
        Log.Guard(this, static component => component.OnCreated());
    }

    internal void RefreshRunning()
    {
        var shouldRun = _isEnabled && _isCreated && !_isDying && Owner.IsLive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Get<FrameHooks>().Add(this, needsStart: !_isStarted);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    /// <summary>Runs the last hooks; the component still counts as alive inside them.</summary>
    internal void BeginDestruction()
    {
        if (_isDying)
            return;

        _isDying = true;
        RefreshRunning();
        StopRoutines();
        if (_isCreated)
            Log.Guard(this, static component => component.OnDestroyed());
    }

    internal void MarkDestroyed() => IsAlive = false;

    internal void Start()
    {
        if (_isStarted || !IsRunning)
            return;

        _isStarted = true;
        OnStarted();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyPauseChanged(bool isPaused) => Log.Guard(() => OnPauseChanged(isPaused));

    internal void NotifyQuitting() => Log.Guard(OnQuitting);

    internal void NotifyParentChanged() => Log.Guard(this, static component => component.OnParentChanged());

    internal void NotifyChildrenChanged() => Log.Guard(this, static component => component.OnChildrenChanged());

    /// <summary>Runs once, when the owner first becomes live, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The owner, or an object above it, got another parent while the component was running.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>The owner's children were added to, removed or reordered while the component was running.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <inheritdoc cref="Lifecycle.PauseChanged"/>
    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <inheritdoc cref="Lifecycle.Quitting"/>
    protected virtual void OnQuitting() { }
}
