namespace Engine.UI;

/// <summary>Measures and arranges rectangles. Changes are gathered, and settled once a frame before drawing.</summary>
public static class Layout
{
    /// <summary>Has the layouts that the rectangle takes part in worked out again before the next drawing.</summary>
    public static void Invalidate(UiRect? rect)
    {
        if (rect is not { IsRunning: true })
            return;

        while (rect.Parent is UiRect parent && Running<LayoutGroup>(parent) != null)
            rect = parent;

        if (Running<LayoutGroup>(rect) != null || Running<ILayoutFitter>(rect) != null)
            Runtime.Current.Get<LayoutQueue>().Add(rect);
    }

    /// <summary>Works out every layout at and below the rectangle inside this call.</summary>
    public static void RebuildNow(UiRect rect) => Runtime.Current.Get<LayoutQueue>().Rebuild(rect, isThorough: true);

    /// <summary>Settles every pending change inside this call.</summary>
    public static void Settle() => Runtime.Current.Get<LayoutQueue>().RunPhase();

    /// <summary>The largest wishes of the rectangle's components, unless a <see cref="LayoutHint"/> overrules them.</summary>
    public static LayoutSize Measure(UiRect rect, Axis axis)
    {
        LayoutSize size = default;
        var components = rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ILayoutSize source and Component { IsRunning: true })
                size = LayoutSize.Max(size, source.Measure(axis));
        }

        size = Running<LayoutHint>(rect)?.Overrule(size, axis) ?? size;
        return size with { Preferred = MathF.Max(size.Min, size.Preferred) };
    }

    internal static T? Running<T>(Transform transform)
        where T : class
    {
        var components = transform.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning && components[i] is T match)
                return match;
        }

        return null;
    }
}
