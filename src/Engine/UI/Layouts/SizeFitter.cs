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
        var fit = axis == Axis.Horizontal ? Width : Height;
        if (fit == SizeFit.None)
            return;

        var wish = Layout.Measure(UiRect, axis);
        UiRect.SetSize(axis, fit == SizeFit.Min ? wish.Min : wish.Preferred);
    }
}
