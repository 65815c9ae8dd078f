namespace Engine;

/// <summary>A half-line from an origin along a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane; none when it runs beside the plane or away from it.</summary>
    public Vector3? Meet(Plane plane)
    {
        var slope = Vector3.Dot(plane.Normal, Direction);
        if (MathF.Abs(slope) < 1e-9f)
            return null;

        var distance = -Plane.DotCoordinate(plane, Origin) / slope;
        return distance > 0 ? PointAt(distance) : null;
    }
}
