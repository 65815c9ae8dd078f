namespace ContentBuilder.Modelling;

/// <summary>Props are written with plain numbers and degrees; geometry is kept in floats and radians.</summary>
internal static class Point
{
    public static Vector3 Of(double x, double y, double z) => new((float)x, (float)y, (float)z);

    public static Vector3[] All((double X, double Y, double Z)[] points) => [.. points.Select(p => Of(p.X, p.Y, p.Z))];

    public static Vector3[] All((double X, double Y)[] points) => [.. points.Select(p => Of(p.X, p.Y, 0))];

    public static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    /// <summary>Some unit vector at a right angle to the given one.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
}
