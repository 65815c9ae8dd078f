namespace Kelvor.DevConsole.UI;

/// <summary>Sizes a scroll view's content to what it holds, but never smaller than the visible area.</summary>
public sealed class ScrollContentSizeFitter : LayoutComponent, ILayoutFitter
{
    private Vector2 _fittedViewport;

    public required UiRect Viewport { get; init; }

    public void Fit(Axis axis)
    {
        UiRect.MaxAnchor = UiRect.MaxAnchor.With(axis, UiRect.MinAnchor.Along(axis));
        UiRect.SetSize(axis, MathF.Max(Layout.Measure(UiRect, axis).Preferred, Viewport.Size.Along(axis)));
        _fittedViewport = Viewport.Size;
    }

    // The content is not stretched by its anchors, so nothing else tells it of a change of the viewport.
    protected override void OnLateUpdate()
    {
        if (Viewport.Size != _fittedViewport)
            Layout.Invalidate(UiRect);
    }
}
