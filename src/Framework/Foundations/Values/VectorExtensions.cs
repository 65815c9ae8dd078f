namespace VeltoTools;

/// <summary>Tests that no component of a vector is infinite or not a number.</summary>
public static class VectorExtensions
{
    public static bool IsFinite(this Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    public static bool IsFinite(this Vector4 v) => v.AsVector3().IsFinite() && float.IsFinite(v.W);
}
