namespace Engine.UI;

/// <summary>One kind of pointer event. It can be sent to any receiver or object, which is how a gesture is forwarded.</summary>
public sealed class PointerMessage
{
    public static readonly PointerMessage Pressed = Of<IPressReceiver>((to, pointer) => to.OnPressed(pointer));
    public static readonly PointerMessage Released = Of<IPressReceiver>((to, pointer) => to.OnReleased(pointer));
    public static readonly PointerMessage Clicked = Of<IClickReceiver>((to, pointer) => to.OnClicked(pointer));
    public static readonly PointerMessage DragPrepared = Of<IDragReceiver>((to, pointer) => to.OnDragPrepared(pointer));
    public static readonly PointerMessage DragBegan = Of<IDragReceiver>((to, pointer) => to.OnDragBegan(pointer));
    public static readonly PointerMessage Dragged = Of<IDragReceiver>((to, pointer) => to.OnDragged(pointer));
    public static readonly PointerMessage DragEnded = Of<IDragReceiver>((to, pointer) => to.OnDragEnded(pointer));
    public static readonly PointerMessage WheelTurned = Of<IWheelReceiver>((to, pointer) => to.OnWheelTurned(pointer));

    private readonly Type _receiver;
    private readonly Action<object, PointerEvent> _deliver;

    private PointerMessage(Type receiver, Action<object, PointerEvent> deliver)
    {
        _receiver = receiver;
        _deliver = deliver;
    }

    /// <summary>Sends the event to one receiver if it takes this kind. A failure in the receiver is logged.</summary>
    public void Send(IPointerReceiver receiver, PointerEvent pointer)
    {
        if (_receiver.IsInstanceOfType(receiver))
            Log.Guard((_deliver, receiver, pointer), static call => call._deliver(call.receiver, call.pointer));
    }

    /// <summary>Sends the event to every running component of the object that takes this kind.</summary>
    public void Send(SceneObject? target, PointerEvent pointer)
    {
        for (var i = 0; target is { IsAlive: true } && i < target.Components.Count; i++)
        {
            if (target.Components[i] is IPointerReceiver receiver and Component { IsRunning: true })
                Send(receiver, pointer);
        }
    }

    /// <summary>The object itself or its nearest ancestor that has a running receiver of this kind.</summary>
    public SceneObject? FindTarget(SceneObject? from)
    {
        for (var candidate = from; candidate is not null; candidate = candidate.Transform.Parent?.Owner)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true } component && _receiver.IsInstanceOfType(component))
                    return candidate;
            }
        }

        return null;
    }

    private static PointerMessage Of<T>(Action<T, PointerEvent> deliver) where T : IPointerReceiver =>
        new(typeof(T), (receiver, pointer) => deliver((T)receiver, pointer));
}
