namespace Engine.UI;

/// <summary>Is told when a press on its object or below it is also released there.</summary>
public interface IClickReceiver : IPointerReceiver
{
    void OnClicked(PointerEvent pointer);
}
