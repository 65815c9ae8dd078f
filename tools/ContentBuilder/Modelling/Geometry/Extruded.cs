/*
 * Builds a stack of rings from the back bevel over the wall to the front bevel, then closes both
 * ends with one PolygonFill. One fill serves both because the first and last rings differ only in
 * z and facing. Surface.Weld can join skin and faces without a seam, as their border vertices
 * agree in position, normal and colour.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>A closed line in the xy plane given depth, with a bevel round both faces.</summary>
internal static class Extruded
{
    public static Surface Make(Vector3[] line, float depth, float round, Paint paint)
    {
        // Twice the signed area, of which only the sign counts: PolygonFill needs its outline
        // anticlockwise.
        var area = line.Select((point, i) => Vector3.Cross(point, line[(i + 1) % line.Length]).Z).Sum();
        var edge = Curves.Profile(area > 0 ? line : [.. line.Reverse()], closed: true);
        var radius = Math.Clamp(round, 0.005f, depth / 2);
        var core = depth / 2 - radius;
        var colour = paint.Linear;
        Vertex[] Ring(float z, float quarterTurns) =>
        [
            .. edge.Select(point =>
            {
                // Quarter turns run from -1 (facing back) through 0 (the wall) to 1 (facing
                // front). At -1 and 1 the ring has moved in by radius and lies at depth / 2 from
                // the middle.
                var normal = point.Normal * float.CosPi(quarterTurns / 2) + Vector3.UnitZ * float.SinPi(quarterTurns / 2);
                return new Vertex(point.Position + Vector3.UnitZ * z + (normal - point.Normal) * radius, normal, colour);
            }),
        ];

        var (arcSteps, steps) = (radius < 0.12f ? 1 : radius < 0.35f ? 2 : 4, Curves.Steps(core * 2));
        Vertex[][] rings =
        [
            .. Enumerable.Range(0, arcSteps).Select(i => Ring(-core, (float)i / arcSteps - 1)),
            .. Enumerable.Range(0, steps + 1).Select(i => Ring(float.Lerp(-core, core, (float)i / steps), 0)),
            .. Enumerable.Range(1, arcSteps).Select(i => Ring(core, (float)i / arcSteps)),
        ];

        var fill = new PolygonFill(rings[0].Select(vertex => vertex.Position.AsVector2()));
        Surface Face(float side) => Surface.Facing(
            [.. fill.Points.Select(point => new Vertex(new(point, side * depth / 2), Vector3.UnitZ * side, colour))],
            fill.Indices,
            paint.Finish);
        return Surface.Weld([Surface.Skin(rings, paint.Finish), Face(-1), Face(1)]);
    }
}
