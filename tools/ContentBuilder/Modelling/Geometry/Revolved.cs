/*
 * Turns a profile of positions and normals in the xy plane into one ring of vertices per profile
 * point, skins the rings and welds the result. Make, Sphere and Hoop differ only in the profile
 * they hand to Spin.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>Surfaces spun round the y axis.</summary>
internal static class Revolved
{
    public static Surface Make(Vector3[] line, Paint paint, int? sides = null) =>
        Spin(Curves.Profile(line, closed: false), sides ?? Curves.Sides(line.Max(point => point.X)), paint);

    /// <summary>
    /// The half circle runs from the bottom pole to the top: with 12 sides it takes 7 of the 13
    /// points.
    /// </summary>
    public static Surface Sphere(float radius, Paint paint)
    {
        var sides = Curves.Sides(radius);
        return Spin([.. Circle(sides).Take(sides / 2 + 1).Select(normal => (normal * radius, normal))], sides, paint);
    }

    public static Surface Hoop(float radius, float thickness, Paint paint) => Spin(
        [.. Circle(Curves.Sides(thickness)).Select(normal => (Vector3.UnitX * radius + normal * thickness, normal))],
        Curves.Sides(radius + thickness),
        paint);

    /// <summary>
    /// The last point repeats the first, which closes the tube of a Hoop once welded.
    /// </summary>
    private static IEnumerable<Vector3> Circle(int sides) =>
        Enumerable.Range(0, sides + 1).Select(i => new Vector3(float.SinPi(2f * i / sides), -float.CosPi(2f * i / sides), 0));

    private static Surface Spin((Vector3 Position, Vector3 Normal)[] profile, int sides, Paint paint)
    {
        var colour = paint.Linear;
        var turns = Enumerable.Range(0, sides).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / sides)).ToArray();
        var rings = profile.Select(point =>
        {
            // On the axis all turned copies share one position; a straight up or down normal makes
            // them alike, so Weld leaves a single vertex there.
            var normal = point.Position.X < 1e-4f ? Vector3.UnitY * float.CopySign(1, point.Normal.Y) : point.Normal;
            return turns.Select(t => new Vertex(Vector3.Transform(point.Position, t), Vector3.Transform(normal, t), colour))
                .ToArray();
        });
        return Surface.Weld([Surface.Skin([.. rings], paint.Finish)]);
    }
}
