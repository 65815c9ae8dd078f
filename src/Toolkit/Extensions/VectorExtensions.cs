namespace Tolvo.Extensions;

/// <summary>Copies of vectors with one thing changed, and the nearest point of a segment.</summary>
public static class VectorExtensions
{
    private const float ShortestSegment = 0.00001f;

    public static Vector3 Divide(this Vector3 dividend, Vector3 divisor) => dividend / divisor;

    public static Vector3 Translate(this Vector3 v, Vector3 d) => v + d;

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 AddZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The point of the segment from <paramref name="vA"/> to <paramref name="vB"/> nearest to a point.</summary>
    public static Vector3 ClosestPointOnLine(this Vector3 vPoint, Vector3 vA, Vector3 vB)
    {
        var length = Vector3.Distance(vA, vB);
        if (length <= ShortestSegment)
            return vA;

        var direction = (vB - vA) / length;
        var along = Vector3.Dot(vPoint - vA, direction);
        if (along <= 0)
            return vA;

        return along >= length ? vB : vA + direction * along;
    }
}
