namespace Engine.UI;

public sealed partial class UiRect
{
    /// <summary>The nearest canvas at or above this rectangle, or none.</summary>
    public Canvas? Canvas => Canvas.AtOrAbove(this);

    /// <summary>The upright box around the rectangle in the world's x and y.</summary>
    public Rect WorldRect => Enclose(Rect, LocalToWorld);

    /// <summary>The upright box around the rectangle in another transform's own space.</summary>
    public Rect RectIn(Transform other) => Enclose(Rect, LocalToWorld * other.WorldToLocal);

    /// <summary>The point of the rectangle's plane, in its own space, that is seen at a pixel of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) ? local : default;

    /// <summary>The pixel of the screen at which a point of the rectangle's own space is seen.</summary>
    public Vector2 LocalToScreen(Vector2 local)
    {
        var world = PointToWorld(new(local, 0));
        return (Canvas?.Root.Camera.IfAlive()?.WorldToScreen(world) ?? world).XY;
    }

    /// <summary>Whether the rectangle is seen at a pixel of the screen, not counting clips and masks.</summary>
    public bool Contains(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Rect.Contains(local);

    /// <summary>As <see cref="ScreenToLocal"/>; fails for a rectangle that is scaled to nothing or seen edge-on.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var ray = Canvas?.Root.Camera.IfAlive()?.ScreenToRay(screenPoint) ?? new Ray(new(screenPoint, 0), Vector3.UnitZ);

        // Solved in the plane itself, because a flat graphic may have no depth scale and so no inverse matrix.
        var toWorld = LocalToWorld;
        Vector3 right = new(toWorld.M11, toWorld.M12, toWorld.M13), up = new(toWorld.M21, toWorld.M22, toWorld.M23);
        var (acrossUp, acrossRight) = (Vector3.Cross(up, ray.Direction), Vector3.Cross(ray.Direction, right));
        var offset = ray.Origin - toWorld.Translation;
        local = new Vector2(Vector3.Dot(offset, acrossUp), Vector3.Dot(offset, acrossRight)) / Vector3.Dot(right, acrossUp);
        return float.IsFinite(local.X) && float.IsFinite(local.Y);
    }

    internal static Rect Enclose(Rect rect, in Matrix4x4 matrix, float depth = 0)
    {
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height)
            + Vector2.Abs(new Vector2(matrix.M31, matrix.M32) * depth);
        return Rect.Around(Vector2.Transform(rect.Center, matrix), reach);
    }
}
