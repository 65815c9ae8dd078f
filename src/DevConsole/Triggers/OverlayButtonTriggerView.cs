/*
 * Turns a tap on the floating button into Clicked, which OverlayButtonTrigger ties to opening the
 * console, and enlarges the button while it is pressed.
 */
namespace Kelvor.DevConsole;

/// <summary>The floating button.</summary>
public sealed class OverlayButtonTriggerView()
    : MovableOverlayWidget(OverlayButtonTrigger.OverlayVisibleKey, OverlayButtonTrigger.PositionKey),
        IClickReceiver, IPressReceiver
{
    private const float PressedScale = 1.1f;

    /// <summary>Raised for a tap, but not at the end of a drag.</summary>
    public event Action? Clicked;

    public void Init(IDevConsoleDesigner designer, OverlayButtonTrigger trigger)
    {
        // Both defaults are in place before the base overload of Init runs; keep is false because
        // this position is no choice of the user's.
        Visible = trigger.VisibleByDefault;
        SetPosition(trigger.DefaultPosition, trigger.DefaultAnchor, keep: false);
        Init(designer, "Button");
    }

    public void OnClicked(PointerEvent pointer)
    {
        if (!MovableObject.IsDragging && !pointer.IsUsed)
            Clicked?.Invoke();
    }

    public void OnPressed(PointerEvent pointer) => Transform.LocalScale = new(PressedScale);

    public void OnReleased(PointerEvent pointer) => Transform.LocalScale = Vector3.One;
}
