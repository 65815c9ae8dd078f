namespace Engine.UI;

/// <summary>Is told of a drag that starts on its object or below it, and keeps the pointer until the drag ends.</summary>
public interface IDragReceiver : IPointerReceiver
{
    /// <summary>A press that may become a drag.</summary>
    void OnDragPrepared(PointerEvent pointer)
    {
    }

    void OnDragBegan(PointerEvent pointer)
    {
    }

    void OnDragged(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer)
    {
    }
}
