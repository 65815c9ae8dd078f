namespace Engine.UI;

/// <summary>A component that is told, while it runs, when its object's rectangle changes size or pivot.</summary>
public interface IResizeListener
{
    void OnResized();
}
