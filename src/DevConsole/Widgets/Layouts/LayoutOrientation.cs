namespace Kelvor.DevConsole.UI;

/// <summary>The way that a gap or a splitter runs: a horizontal one lies across a stack.</summary>
public enum LayoutOrientation
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>What gaps and splitters have in common.</summary>
internal static class LayoutOrientationExtensions
{
    /// <summary>The orientation that separates a container's widgets.</summary>
    public static LayoutOrientation Across(this IConsoleContainerWidget container) =>
        container is ConsoleHorizontalLayout ? LayoutOrientation.Vertical : LayoutOrientation.Horizontal;

    /// <summary>Asks for a band of some thickness that runs all the way along.</summary>
    public static void SetBand(this LayoutHint hint, LayoutOrientation orientation, float thickness)
    {
        const float Unset = LayoutSize.Unset;
        if (orientation == LayoutOrientation.Vertical)
            (hint.PreferredWidth, hint.PreferredHeight, hint.FlexibleWidth, hint.FlexibleHeight) = (thickness, Unset, Unset, 1);
        else if (orientation == LayoutOrientation.Horizontal)
            (hint.PreferredWidth, hint.PreferredHeight, hint.FlexibleWidth, hint.FlexibleHeight) = (Unset, thickness, 1, Unset);
    }
}
