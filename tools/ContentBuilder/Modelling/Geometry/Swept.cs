/*
 * Divides the line into short pieces, sets a ring of vertices square to the path at each point,
 * and adds shrinking rings at both ends for the domes. The rings run in order from the tip of the
 * first dome to the tip of the last, as Surface.Skin joins each to the next. The line needs at
 * least two points, the first two apart, to give a starting direction.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>A circle carried along a line without twisting, with a dome on each end.</summary>
internal static class Swept
{
    public static Surface Make(Vector3[] line, float startRadius, float endRadius, Paint paint)
    {
        var path = Divided(line);
        var sides = Curves.Sides(MathF.Max(startRadius, endRadius));
        var domeSteps = sides / 4;
        var colour = paint.Linear;
        var rings = new List<Vertex[]>();
        var across = Point.Across(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            // Takes the previous ring's direction and removes only the part along the path, so
            // side 0 of each ring lines up with the last and the skin does not twist.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var radius = float.Lerp(startRadius, endRadius, (float)i / (path.Length - 1));
            // With 8 sides a dome has 2 steps: the start runs through -90, -45 and 0 degrees, the
            // end through 0, 45 and 90. At 90 the ring shrinks to a point, which Weld makes one
            // vertex.
            for (var step = i == 0 ? -domeSteps : 0; step <= (i == path.Length - 1 ? domeSteps : 0); step++)
            {
                var (lift, spread) = float.SinCosPi(0.5f * step / domeSteps);
                var first = across * spread + along * lift;
                var normals = Enumerable.Range(0, sides)
                    .Select(side => Vector3.Transform(first, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides)));
                rings.Add([.. normals.Select(normal => new Vertex(path[i] + normal * radius, normal, colour))]);
            }
        }

        return Surface.Weld([Surface.Skin(rings, paint.Finish)]);
    }

    /// <summary>
    /// Each piece leaves out its end, because the next begins there; only the last point is added
    /// by itself.
    /// </summary>
    private static Vector3[] Divided(Vector3[] line) =>
    [
        .. line.Zip(line.Skip(1)).SelectMany(pair =>
        {
            var steps = Curves.Steps(Vector3.Distance(pair.First, pair.Second));
            return Enumerable.Range(0, steps).Select(step => Vector3.Lerp(pair.First, pair.Second, (float)step / steps));
        }),
        line[^1],
    ];
}
