/*
 * Raises its event for a primary-button click, but only while the control is usable.
 */
namespace Engine.UI;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickReceiver
{
    public event Action? Clicked;

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Clicked?.Invoke();
    }
}
