namespace Engine.UI;

/// <summary>Is offered wheel turns over its object. A turn that nobody marks as used becomes a pinch.</summary>
public interface IWheelReceiver : IPointerReceiver
{
    void OnWheelTurned(PointerEvent pointer);
}
