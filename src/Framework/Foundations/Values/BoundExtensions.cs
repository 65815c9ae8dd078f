namespace VeltoTools;

public static class BoundExtensions
{
    /// <summary>Whether the box's centre and size are both finite.</summary>
    public static bool IsFinite(this Bounds bounds) => bounds.Center.IsFinite() && bounds.Size.IsFinite();
}
