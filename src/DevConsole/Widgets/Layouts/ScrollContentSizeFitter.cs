namespace Kelvor.DevConsole.UI;

/// <summary>Sizes a scroll view's content to what it holds, but never smaller than the visible area.</summary>
public sealed class ScrollContentSizeFitter : LayoutComponent, ILayoutFitter
{
    public required UiRect Viewport { get; init; }

    public void Fit(Axis axis)
    {
        UiRect.MaxAnchor = UiRect.MaxAnchor.With(axis, UiRect.MinAnchor.Along(axis));
        UiRect.SetSize(axis, MathF.Max(Layout.Measure(UiRect, axis).Preferred, Viewport.Size.Along(axis)));
    }
}
