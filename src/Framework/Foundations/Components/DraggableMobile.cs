using Engine.UI;

namespace VeltoTools;

/// <summary>Ends the drag under way, for every receiver on its object, when the application is paused.</summary>
public class DraggableMobile : Component, IDragReceiver
{
    private PointerEvent? _activeDrag;

    public virtual void OnDragBegan(PointerEvent pointer) => _activeDrag = pointer;

    public virtual void OnDragged(PointerEvent pointer)
    {
    }

    public virtual void OnDragEnded(PointerEvent pointer) => _activeDrag = null;

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused && _activeDrag is { } drag)
            PointerMessage.DragEnded.Send(Owner, drag);
    }
}
