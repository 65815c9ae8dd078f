/*
 * Lays a grid on each side of the full box and pulls every grid point onto the rounded form with
 * Wrap. Stops places the grid lines, denser where an edge bends. Neighbouring faces end on the
 * same points with the same normals, so Surface.Weld closes the box.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>A box centred on the origin: six grids wrapped round a smaller box at a constant distance.</summary>
internal static class RoundedBox
{
    public static Surface Make(Vector3 size, float round, Paint paint, float spacing = Surface.Spacing)
    {
        var half = size / 2;
        // The smallest side must be at least 0.02, or the bounds cross and Clamp throws.
        var radius = Math.Clamp(round, 0.01f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var colour = paint.Linear;
        Vertex Wrap(Vector3 point)
        {
            // Each point lies on the outer box, at least radius away from the core, so the
            // difference has a length to normalize.
            var nearest = Vector3.Clamp(point, -core, core);
            var normal = Vector3.Normalize(point - nearest);
            return new(nearest + normal * radius, normal, colour);
        }

        var faces = new List<Surface>();
        for (var face = 0; face < 6; face++)
        {
            var (w, u, v) = (face % 3, (face + 1) % 3, (face + 2) % 3);
            var centre = Vector3.Zero.WithElement(w, face < 3 ? half[w] : -half[w]);
            var columns = Stops(core[v], radius, spacing);
            var rows = Stops(core[u], radius, spacing)
                .Select(a => columns.Select(b => Wrap(centre.WithElement(u, a).WithElement(v, b))).ToArray());
            faces.Add(Surface.Skin([.. rows], paint.Finish, closed: false));
        }

        return Surface.Weld(faces);
    }

    private static float[] Stops(float core, float radius, float spacing)
    {
        var arcSteps = radius < 0.35f ? 1 : radius < 1.2f ? 2 : 3;
        // The tangent spaces the stops by equal angles up to 45 degrees, where the next face takes
        // over. With core 2 and radius 1 there are two steps, at about 2.41 and 3.
        var arc = Enumerable.Range(1, arcSteps).Select(i => core + radius * MathF.Tan(MathF.PI / 4 * i / arcSteps)).ToArray();
        var steps = Curves.Steps(core * 2, spacing);
        var flat = Enumerable.Range(0, steps + 1).Select(i => float.Lerp(-core, core, (float)i / steps));
        return [.. arc.Reverse().Select(stop => -stop), .. flat, .. arc];
    }
}
