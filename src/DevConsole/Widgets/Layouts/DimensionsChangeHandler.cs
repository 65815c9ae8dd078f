namespace Kelvor.DevConsole.UI;

/// <summary>Tells when its object's rectangle changes size.</summary>
public sealed class DimensionsChangeHandler : UiComponent, IResizeListener
{
    public event Action? Changed;

    public void OnResized() => Changed?.Invoke();
}
