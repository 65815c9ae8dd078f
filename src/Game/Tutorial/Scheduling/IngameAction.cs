namespace Doreruvavi;

/// <summary>Something that wants the player's attention, such as a tutorial step or a gift, and waits for its turn.</summary>
public abstract class IngameAction(IngameLocationType supportedLocation)
{
    private bool _isCompleted;

    public event Action<IngameAction>? Completed;

    /// <summary>The scheduler that the action was added to.</summary>
    public IngameActionsScheduler? Scheduler { get; set; }

    public IngameLocationType SupportedLocation => supportedLocation;

    /// <summary>Greater runs first.</summary>
    public virtual int Priority => 0;

    /// <summary>Whether the action is refused while an equal one is queued.</summary>
    public virtual bool IsUnique => true;

    /// <summary>The most screens that may be open when the action starts.</summary>
    public virtual int RequiredScreensCount => 1;

    /// <summary>Whether the actions behind this one wait until another is added or the location changes.</summary>
    public virtual bool IsFinalActionInSequence => false;

    /// <summary>Whether the action is dropped when the location changes.</summary>
    public virtual bool IsOneLocationLifeTime => false;

    /// <summary>The types of screen that do not count as open.</summary>
    public virtual IReadOnlySet<Type> IgnoredScreens { get; } = new HashSet<Type>();

    protected virtual bool IsForceCompleteAvailable => true;

    /// <summary>Starts the action, which calls <see cref="SetCompleted"/> when it is done.</summary>
    public abstract void Execute();

    public bool IsCompleted() => _isCompleted;

    /// <summary>Completes the action from outside, if it allows that.</summary>
    public void ForceComplete()
    {
        if (IsForceCompleteAvailable)
            SetCompleted();
    }

    protected virtual void SetCompleted()
    {
        _isCompleted = true;
        Completed?.Invoke(this);
    }
}
