using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Where rectangles of the interface lie in the world.</summary>
public static class UIExtensions
{
    /// <summary>From the bottom left corner to the top right one; a mirrored rectangle has a negative size.</summary>
    public static Rect GetWorldRect(this UiRect rt) =>
        Rect.Between(rt.PointToWorld(new(rt.Rect.Min, 0)).XY, rt.PointToWorld(new(rt.Rect.Max, 0)).XY);

    /// <summary>Whether the two overlap by any area; touching edges do not count.</summary>
    public static bool IsVisibleInScroll(this UiRect item, UiRect viewport) =>
        Unmirror(item.GetWorldRect()).Overlaps(Unmirror(viewport.GetWorldRect()));

    private static Rect Unmirror(Rect rect) => Rect.Between(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max));
}
