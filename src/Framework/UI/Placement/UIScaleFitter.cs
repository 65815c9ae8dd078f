using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Scales its object evenly so that it is as wide as another rectangle.</summary>
public sealed class UIScaleFitter : UiComponent, IResizeListener
{
    private (float Own, float Target) _lastWidths;

    /// <summary>The parent, unless another rectangle is given.</summary>
    public UiRect? TargetArea { get => field ?? Transform.Parent as UiRect; init; }

    public void UpdateLayout()
    {
        if (TargetArea == null)
            return;

        _lastWidths = (UiRect.Width, TargetArea.Width);
        Transform.LocalScale = new(UiRect.Width > 0 ? TargetArea.Width / UiRect.Width : 1);
    }

    void IResizeListener.OnResized() => UpdateLayout();

    protected override void OnUpdate()
    {
        if (TargetArea != null && _lastWidths != (UiRect.Width, TargetArea.Width))
            UpdateLayout();
    }
}
