namespace ContentBuilder.Modelling.Geometry;

/// <summary>Turns a few authored points into a line fine enough to model with.</summary>
internal static class Curves
{
    /// <summary>
    /// Replaces each corner by an arc that starts the given distance before it, or less where there is no room.
    /// </summary>
    public static Vector3[] Rounded(Vector3[] corners, float radius, bool closed = false)
    {
        corners = WithoutRepeats(corners);
        var line = new List<Vector3>();
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i];
            var back = corners[(i + corners.Length - 1) % corners.Length] - corner;
            var on = corners[(i + 1) % corners.Length] - corner;
            var turn = MathF.Acos(Math.Clamp(-Vector3.Dot(Vector3.Normalize(back), Vector3.Normalize(on)), -1, 1));
            if (radius <= 0 || turn < 0.3f || (!closed && (i == 0 || i == corners.Length - 1)))
            {
                line.Add(corner);
                continue;
            }

            var reach = MathF.Min(radius, MathF.Min(back.Length(), on.Length()) / 2);
            var (from, to) = (corner + Vector3.Normalize(back) * reach, corner + Vector3.Normalize(on) * reach);
            var steps = Math.Clamp((int)MathF.Round(turn * MathF.Sqrt(reach) * 3), 2, 10);
            line.AddRange(Enumerable.Range(0, steps + 1).Select(step => OnArc(from, corner, to, turn, (float)step / steps)));
        }

        return WithoutRepeats(line);
    }

    /// <summary>A flowing curve through all the points.</summary>
    public static Vector3[] Smooth(Vector3[] points)
    {
        Vector3 Slope(int i) => (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]) / 2;
        if (points.Length == 2)
            return points;

        var line = new List<Vector3>();
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            var steps = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, to) * 2), 3, 6);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                line.Add(Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + (Slope(i) * (1 - t) - Slope(i + 1) * t) * t * (1 - t));
            }
        }

        return [.. line, points[^1]];
    }

    /// <summary>Gives a line in the xy plane the normals of its right-hand side, and divides its long stretches.</summary>
    public static (Vector3 Position, Vector3 Normal)[] Profile(Vector3[] line, bool closed)
    {
        int Index(int i) => closed ? (i + line.Length) % line.Length : Math.Clamp(i, 0, line.Length - 1);

        // The chord over both neighbours favours the longer stretch, which keeps flat faces flat beside their bevels.
        Vector3 Normal(int i) => Vector3.Normalize(Vector3.Cross(line[Index(i + 1)] - line[Index(i - 1)], Vector3.UnitZ));

        var profile = new List<(Vector3, Vector3)>();
        for (var i = 0; i < line.Length; i++)
        {
            var next = Index(i + 1);
            var steps = Steps(Vector3.Distance(line[i], line[next]));
            for (var step = 0f; step < steps; step++)
            {
                var t = step / steps;
                profile.Add((Vector3.Lerp(line[i], line[next], t), Vector3.Normalize(Vector3.Lerp(Normal(i), Normal(next), t))));
            }
        }

        return [.. profile];
    }

    /// <summary>Into how many edges a straight stretch is divided.</summary>
    public static int Steps(float length, float spacing = Surface.Spacing) =>
        Math.Max(1, (int)MathF.Ceiling(length / spacing - 0.01f));

    /// <summary>How many sides make a circle look round.</summary>
    public static int Sides(float radius) => Math.Clamp((int)MathF.Round(MathF.Sqrt(radius) * 4.2f) * 4, 8, 64);

    private static Vector3 OnArc(Vector3 from, Vector3 corner, Vector3 to, float turn, float t)
    {
        var (start, middle, end) = ((1 - t) * (1 - t), 2 * t * (1 - t) * MathF.Cos(turn / 2), t * t);
        return (from * start + corner * middle + to * end) / (start + middle + end);
    }

    private static Vector3[] WithoutRepeats(IReadOnlyList<Vector3> points) =>
        [.. points.Where((point, i) => i == 0 ||
            (Apart(point, points[i - 1]) && (i < points.Count - 1 || Apart(point, points[0]))))];

    private static bool Apart(Vector3 a, Vector3 b) => Vector3.Distance(a, b) > 1e-3f;
}
