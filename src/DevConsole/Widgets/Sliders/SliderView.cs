/*
 * Shares a row between a slider and its value label. Both setters rerun UpdateValueView; the
 * initial true does not, so the resource's layout stands until its first run.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A slider with room for its value at the right.</summary>
public sealed class SliderView : SizedWidgetView
{
    private float? _valueViewWidth;

    public required Slider Slider { get; init; }

    public required Label Text { get; init; }

    public float ValueViewWidth
    {
        // The first read keeps the label's width at that moment, unless one was set before.
        get => _valueViewWidth ??= Text.UiRect.Width;
        set
        {
            _valueViewWidth = value;
            UpdateValueView();
        }
    }

    public bool ValueViewVisible
    {
        get;
        set
        {
            field = value;
            UpdateValueView();
        }
    } = true;

    public static SliderView Create() => InternalResources.CreateFromResource<SliderView>("Controls/SliderView");

    public void UpdateValueView()
    {
        // A negative offset pulls the slider's right edge in: a width of 60 gives -60, a hidden
        // label 0.
        Slider.UiRect.MaxOffset = new(ValueViewVisible ? -ValueViewWidth : 0, 0);
        Text.UiRect.Place = Place.AlongRight(ValueViewWidth);
        Text.Owner.IsActive = ValueViewVisible;
    }
}
