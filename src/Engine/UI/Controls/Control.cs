namespace Engine.UI;

/// <summary>Something that the player operates with the pointer, and that can be locked.</summary>
public abstract class Control : UiComponent, IPressReceiver, IGroupListener
{
    private static readonly Color HeldTint = new(0.82f, 0.82f, 0.82f);
    private static readonly Color LockedTint = new(0.82f, 0.82f, 0.82f, 0.5f);

    /// <summary>The control's own lock. A canvas group above it can lock it too.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    public ControlLook Look { get; set; } = ControlLook.Tint;

    /// <summary>The graphic that is tinted; the one on this object unless another was authored.</summary>
    public Graphic? Face { get => field ?? Get<Graphic>(); init; }

    /// <summary>Whether the control answers now: it is running, and neither it nor a group above it is locked.</summary>
    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsInteraction(Transform);

    public bool IsHeld { get; private set; }

    public virtual void OnPressed(PointerEvent pointer)
    {
        IsHeld = pointer.Button == PointerButton.Primary;
        ShowState();
    }

    public virtual void OnReleased(PointerEvent pointer) => LetGo();

    void IGroupListener.OnGroupsChanged() => ShowState();

    /// <summary>Whether the control should act on this event.</summary>
    protected bool Accepts(PointerEvent pointer) => pointer.Button == PointerButton.Primary && IsUsable;

    /// <summary>Ends the held look.</summary>
    protected void LetGo()
    {
        IsHeld = false;
        ShowState();
    }

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled() => LetGo();

    private void ShowState()
    {
        if (HasOwner && Look == ControlLook.Tint)
            Face?.Tint = !IsRunning ? Color.White : !IsUsable ? LockedTint : IsHeld ? HeldTint : Color.White;
    }
}
