namespace ContentBuilder.Modelling.Geometry;

/// <summary>Three corners, anticlockwise seen from the front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Centre => (A + B + C) / 3;

    /// <summary>Points out of the front and is as long as the triangle's area.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A) / 2;
}
