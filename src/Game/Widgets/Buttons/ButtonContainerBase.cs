using Engine.UI;

namespace Doreruvavi;

/// <summary>One of the forms that a <see cref="ComplexButton"/> can take.</summary>
public abstract class ButtonContainerBase : UiComponent
{
    public event Action<ButtonContainerBase>? UseStarting;

    /// <summary>Raised with whether the player has earned the offer.</summary>
    public event Action<ButtonContainerBase, bool>? UseCompleted;

    public event Action<ButtonContainerBase, int>? PriorityChanged;

    /// <summary>The form with the highest priority is the one shown.</summary>
    public int Priority { get; protected set; }

    protected ComplexButtonConfig Config { get; private set; }

    public virtual void Initialize(ComplexButtonConfig config, bool trackAnalytics) => Config = config;

    /// <summary>Works <see cref="Priority"/> out anew, announcing a change only if <paramref name="callback"/> is set.</summary>
    public abstract void UpdatePriority(bool callback);

    public virtual void SetActive(bool active) => Owner.IsActive = active;

    public abstract void SetInteractable(bool interactable);

    protected void InternalUseStarting() => UseStarting?.Invoke(this);

    protected void InternalUseCompleted(bool success) => UseCompleted?.Invoke(this, success);

    protected void InternalPriorityChanged() => PriorityChanged?.Invoke(this, Priority);
}
