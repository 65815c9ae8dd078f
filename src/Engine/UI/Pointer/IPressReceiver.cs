namespace Engine.UI;

/// <summary>Is told of a press on its object or below it, and then of the release, wherever that happens.</summary>
public interface IPressReceiver : IPointerReceiver
{
    void OnPressed(PointerEvent pointer);

    /// <summary>The press is over: the pointer was lifted, a drag elsewhere took it, or input was switched off.</summary>
    void OnReleased(PointerEvent pointer);
}
