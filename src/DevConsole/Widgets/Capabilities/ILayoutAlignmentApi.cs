namespace Kelvor.DevConsole.UI;

/// <summary>Where a container's children gather when they do not fill it.</summary>
public interface ILayoutAlignmentApi
{
    Alignment Alignment { get; set; }
}

/// <summary>The chained setter of <see cref="ILayoutAlignmentApi"/>.</summary>
public static class LayoutAlignmentApiExtensions
{
    public static T SetAlignment<T>(this T widget, Alignment value)
        where T : class, ILayoutAlignmentApi => widget.After(() => widget.Alignment = value);
}
