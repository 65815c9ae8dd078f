namespace Kelvor.DevConsole.UI;

/// <summary>The gap between a container's children.</summary>
public interface ILayoutSpacingApi
{
    float Spacing { get; set; }
}

/// <summary>The chained setter of <see cref="ILayoutSpacingApi"/>.</summary>
public static class LayoutSpacingApiExtensions
{
    public static T SetSpacing<T>(this T widget, float value)
        where T : class, ILayoutSpacingApi => widget.After(() => widget.Spacing = value);
}
