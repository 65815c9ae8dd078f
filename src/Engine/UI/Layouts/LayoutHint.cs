namespace Engine.UI;

/// <summary>Overrules the sizes that its object asks of a layout. A negative value leaves that wish as it is.</summary>
public sealed class LayoutHint : LayoutComponent
{
    /// <summary>Whether the parent's layout passes this object over.</summary>
    public bool IsIgnored { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;

    public float MinHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;

    public float PreferredWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;

    public float PreferredHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;

    public float FlexibleWidth { get; set => Change(ref field, value); } = LayoutSize.Unset;

    public float FlexibleHeight { get; set => Change(ref field, value); } = LayoutSize.Unset;

    internal LayoutSize Overrule(LayoutSize size, Axis axis)
    {
        var (min, preferred, flexible) = axis == Axis.Horizontal
            ? (MinWidth, PreferredWidth, FlexibleWidth)
            : (MinHeight, PreferredHeight, FlexibleHeight);
        return new(min < 0 ? size.Min : min, preferred < 0 ? size.Preferred : preferred, flexible < 0 ? size.Flexible : flexible);
    }
}
