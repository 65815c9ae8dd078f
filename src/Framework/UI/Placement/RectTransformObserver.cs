using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Reports when its rectangle changes size.</summary>
public sealed class RectTransformObserver : UiComponent, IResizeListener
{
    public event Action<RectTransformObserver>? DimensionsChanged;

    void IResizeListener.OnResized() => DimensionsChanged?.Invoke(this);
}
