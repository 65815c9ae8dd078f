/*
 * Forwards each drag callback to the event of its stage and keeps the handlers' combined answer in
 * a property. A callback overwrites only its own property, so an answer stays readable until the
 * same stage comes round again.
 */
using Engine.UI;

namespace VeltoTools;

/// <summary>Relays drags to handlers. All of them are called, and any one may ask for the step to count as cancelled.</summary>
public class Draggable : Component, IDragReceiver
{
    public event Func<PointerEvent, bool>? DragBegan;

    public event Func<PointerEvent, bool>? Dragged;

    public event Func<PointerEvent, bool>? DragEnded;

    public bool IsDragBeganCancelled { get; private set; }

    public bool IsDraggedCancelled { get; private set; }

    public bool IsDragEndedCancelled { get; private set; }

    public virtual void OnDragBegan(PointerEvent pointer) => IsDragBeganCancelled = Relay(DragBegan, pointer);

    public virtual void OnDragged(PointerEvent pointer) => IsDraggedCancelled = Relay(Dragged, pointer);

    public virtual void OnDragEnded(PointerEvent pointer) => IsDragEndedCancelled = Relay(DragEnded, pointer);

    private static bool Relay(Func<PointerEvent, bool>? handlers, PointerEvent pointer)
    {
        var isCancelled = false;
        // Invoking the event itself would return only the last handler's answer. Without any
        // handlers the loop is empty and the result false.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            isCancelled |= handler(pointer);

        return isCancelled;
    }
}
