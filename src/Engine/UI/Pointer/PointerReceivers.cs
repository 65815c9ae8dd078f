namespace Engine.UI;

/// <summary>A component that is sent pointer events of some kind.</summary>
public interface IPointerReceiver;

/// <summary>Is told of a press on its object or below it, and then of the release, wherever that happens.</summary>
public interface IPressReceiver : IPointerReceiver
{
    void OnPressed(PointerEvent pointer);

    /// <summary>The press is over: the pointer was lifted, a drag elsewhere took it, or input was switched off.</summary>
    void OnReleased(PointerEvent pointer);
}

/// <summary>Is told when a press on its object or below it is also released there.</summary>
public interface IClickReceiver : IPointerReceiver
{
    void OnClicked(PointerEvent pointer);
}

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

/// <summary>Is offered wheel turns over its object. A turn that nobody marks as used becomes a pinch.</summary>
public interface IWheelReceiver : IPointerReceiver
{
    void OnWheelTurned(PointerEvent pointer);
}
