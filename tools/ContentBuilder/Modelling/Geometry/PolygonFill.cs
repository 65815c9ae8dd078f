/*
 * Cuts the outline into ears, then alternates edge flips with splits of long inner edges until a
 * pass adds no point. The mesh lives in _apexes: a triangle is three directed edges, and an inner
 * edge is stored once each way, so two lookups find the triangles on both its sides. Points only
 * grows, so indices stay valid and the outline keeps the first ones in its given order.
 */
namespace ContentBuilder.Modelling.Geometry;

/// <summary>
/// Fills an anticlockwise polygon with small, well-shaped triangles, so that occlusion lies on it without streaks.
/// </summary>
internal sealed class PolygonFill
{
    // Each directed edge leads to the third corner of the triangle on its left.
    private readonly SortedDictionary<(int From, int To), int> _apexes = [];

    public PolygonFill(IEnumerable<Vector2> outline)
    {
        // Needs three points or more: with fewer no ear is cut, and Max in SplitLongEdges throws
        // on the empty list.
        Points = [.. outline];
        ClipEars();
        do
            FlipSlivers();
        while (SplitLongEdges());
    }

    public List<Vector2> Points { get; }

    /// <summary>
    /// A triangle is stored under three edges but given once, by the edge that starts at its lowest
    /// corner: of (0, 1), (1, 2) and (2, 0) only the first passes.
    /// </summary>
    public IEnumerable<int> Indices => _apexes
        .Where(edge => edge.Key.From < edge.Key.To && edge.Key.From < edge.Value)
        .SelectMany(edge => new[] { edge.Key.From, edge.Key.To, edge.Value });

    private void ClipEars()
    {
        var left = Enumerable.Range(0, Points.Count).ToList();
        (int A, int B, int C) Ear(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        // An ear is free when it turns left and no other remaining point lies inside it or within
        // a small tolerance of its sides.
        bool IsFree((int A, int B, int C) ear) => Area(ear.A, ear.B, ear.C) > 1e-5f && !left.Any(p =>
            p != ear.A && p != ear.B && p != ear.C &&
            Area(ear.A, ear.B, p) > -1e-5f && Area(ear.B, ear.C, p) > -1e-5f && Area(ear.C, ear.A, p) > -1e-5f);

        while (left.Count > 2)
        {
            // A bevel wider than a sharp tip folds the outline over itself; the shortest cut then does least harm.
            var byLength = Enumerable.Range(0, left.Count).Select(Ear).OrderBy(ear => Length(ear.A, ear.C)).ToList();
            var (a, b, c) = byLength.FirstOrDefault(IsFree, byLength[0]);
            Add(a, b, c);
            left.Remove(b);
        }
    }

    private void FlipSlivers()
    {
        for (var flipped = true; flipped;)
        {
            flipped = false;
            foreach (var (a, b) in _apexes.Keys.ToList())
            {
                // Opposite angles of 120 and 120 degrees exceed 180, so the edge flips and leaves
                // 60 and 60. The margin of 0.01 keeps four points on one circle from flipping back
                // and forth. Edges flipped away earlier in this pass fail TryQuad.
                if (!TryQuad(a, b, out var c, out var d) || Angle(a, c, b) + Angle(a, d, b) < Math.PI + 0.01)
                    continue;
                // Both new triangles must be anticlockwise, which rules out a quad that is not
                // convex.
                if (Area(a, d, c) <= 0 || Area(b, c, d) <= 0 || _apexes.ContainsKey((c, d)) || _apexes.ContainsKey((d, c)))
                    continue;

                Remove(a, b);
                Add(a, d, c);
                Add(b, c, d);
                flipped = true;
            }
        }
    }

    private bool SplitLongEdges()
    {
        var count = Points.Count;
        var edges = _apexes.Keys.Select(edge => (edge.From, edge.To, Length: Length(edge.From, edge.To))).ToList();
        // With a longest edge of 10 the limit is 7. It sinks as the edges get shorter, but not
        // below 1.875.
        var limit = MathF.Max(Surface.Spacing * 1.5f, edges.Max(edge => edge.Length) * 0.7f);
        foreach (var (a, b, _) in edges.Where(edge => edge.Length > limit))
        {
            // New points keep their distance, or a fan of long edges would become a crowd of points.
            var point = (Points[a] + Points[b]) / 2;
            var isCrowded = Points.Skip(count).Any(other => Vector2.Distance(other, point) < limit / 2);
            // TryQuad also fails on outline edges, which have a triangle on one side only, so the
            // border keeps its points and still fits the ring it is welded to.
            if (isCrowded || !TryQuad(a, b, out var c, out var d))
                continue;

            var middle = Points.Count;
            Points.Add(point);
            Remove(a, b);
            Add(a, middle, c);
            Add(middle, b, c);
            Add(b, middle, d);
            Add(middle, a, d);
        }

        return Points.Count > count;
    }

    /// <summary>
    /// The single &amp; runs both lookups even if the first fails, so that c and d are both
    /// assigned.
    /// </summary>
    private bool TryQuad(int a, int b, out int c, out int d) =>
        _apexes.TryGetValue((a, b), out c) & _apexes.TryGetValue((b, a), out d);

    private void Add(int a, int b, int c) => (_apexes[(a, b)], _apexes[(b, c)], _apexes[(c, a)]) = (c, a, b);

    private void Remove(int a, int b)
    {
        _apexes.Remove((a, b));
        _apexes.Remove((b, a));
    }

    private float Length(int a, int b) => Vector2.Distance(Points[a], Points[b]);

    private float Area(int a, int b, int c) => Vector2.Cross(Points[b] - Points[a], Points[c] - Points[a]) / 2;

    private double Angle(int a, int at, int b) =>
        Math.Atan2(Math.Abs(Area(a, at, b)) * 2, Vector2.Dot(Points[a] - Points[at], Points[b] - Points[at]));
}
