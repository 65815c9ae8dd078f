using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A raised button whose top face is pushed down onto its side while it is held.</summary>
public class SmartVeltoButton : SinkingVeltoButton
{
    private float _delta;
    private Vector2 _offsetMax;
    private Vector2 _offsetMin;
    private float _originalPadding;

    public UiRect? Background { get; init; }

    /// <summary>The lip that shows below the top face.</summary>
    public UiRect? Side { get; init; }

    public UiRect? Top { get; init; }

    /// <summary>When set, the held look is made by its bottom padding instead of by moving the rectangles.</summary>
    public LayoutGroup? Layout { get; init; }

    public UiRect? Overlay { get; init; }

    protected override void OnStarted()
    {
        base.OnStarted();
        _originalPadding = Layout?.Padding.Bottom ?? 0;
        if (Side is null || Top is null)
            return;

        _offsetMax = Side.MaxOffset;
        _offsetMin = Side.MinOffset;
        _delta = Top.MinOffset.Y - Side.MinOffset.Y;
    }

    protected override void ShowSunk(bool isSunk)
    {
        if (Layout is not null)
        {
            Layout.Padding = Layout.Padding with { Bottom = isSunk ? Layout.Padding.Top : _originalPadding };
            Engine.UI.Layout.RebuildNow(Layout.UiRect);
        }
        else if (Side is not null && Top is not null)
        {
            var sink = new Vector2(0, isSunk ? -_delta : 0);
            Background?.MaxOffset = sink;
            Overlay?.MaxOffset = sink;
            Top.MinOffset = _offsetMin + new Vector2(0, _delta) + sink;
            Top.MaxOffset = Side.MaxOffset = _offsetMax + sink;
        }
    }
}
