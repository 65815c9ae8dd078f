namespace Engine.UI;

/// <summary>Which of its wishes a <see cref="SizeFitter"/> grants a rectangle.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}

/// <summary>Gives its rectangle the size that its content asks for; the rectangle grows away from its pivot.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutFitter
{
    public SizeFit Width { get; set => Change(ref field, value); }

    public SizeFit Height { get; set => Change(ref field, value); }

    public void Fit(Axis axis)
    {
        if (FittedSize(axis) is { } size)
            UiRect.SetSize(axis, size);
    }

    /// <summary>The size that fitting will give; none along an axis that is left alone.</summary>
    internal float? FittedSize(Axis axis) => (axis == Axis.Horizontal ? Width : Height) switch
    {
        SizeFit.Min => Layout.Measure(UiRect, axis).Min,
        SizeFit.Preferred => Layout.Measure(UiRect, axis).Preferred,
        _ => null,
    };
}
