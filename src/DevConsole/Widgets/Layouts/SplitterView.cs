namespace Kelvor.DevConsole.UI;

/// <summary>The line of a <see cref="Splitter"/>. Its template is horizontal, and gives the thickness as its height.</summary>
public sealed class SplitterView : SizedWidgetView
{
    private LayoutOrientation _orientation;
    private float? _lineWidth;

    public LayoutOrientation Orientation
    {
        get => _orientation;
        set => SetOrientation(value);
    }

    public void SetOrientation(LayoutOrientation orientation)
    {
        if (Store(ref _orientation, orientation))
            LayoutElement.SetBand(orientation, _lineWidth ??= PreferredHeight);
    }
}
