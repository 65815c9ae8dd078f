namespace Kelvor.DevConsole;

/// <summary>The two steps that every chained call of the widget kit is made of.</summary>
internal static class Chaining
{
    /// <summary>Makes a change and returns the widget.</summary>
    public static T After<T>(this T widget, Action change)
    {
        change();
        return widget;
    }

    /// <summary>Adds a widget and returns it.</summary>
    public static T Add<T>(this IConsoleContainerWidget container, T widget)
        where T : IConsoleWidget
    {
        container.AddWidget(widget);
        return widget;
    }
}
