namespace Tolvo;

public static partial class Math3d
{
    /// <summary>A point of the Catmull-Rom spline that runs from the second to the last but one control point.</summary>
    /// <param name="percentage">The place on the spline, from 0 to 1.</param>
    /// <returns>Zero for fewer than four control points.</returns>
    public static Vector2 GetPointOnSpline(float percentage, Vector2[] cPoints)
    {
        var pieces = cPoints.Length - 3;
        if (pieces < 1)
            return Vector2.Zero;

        var piece = Math.Clamp((int)MathF.Floor(pieces * percentage), 0, pieces - 1);
        var u = pieces * percentage - piece;
        var (cube, square, linear, constant) = SplinePiece(cPoints, piece);
        return ((cube * u + square) * u + linear) * u + constant;
    }

    /// <summary>The places, as <see cref="GetPointOnSpline"/> counts them, at which a line crosses a spline.</summary>
    public static float[] GetLineSplineIntersections(Vector2[] linePoints, Vector2[] cPoints)
    {
        var normal = new Vector2(linePoints[0].Y - linePoints[1].Y, linePoints[1].X - linePoints[0].X);
        var pieces = cPoints.Length - 3;
        var crossings = new List<float>();
        for (var piece = 0; piece < pieces; piece++)
        {
            var (cube, square, linear, constant) = SplinePiece(cPoints, piece);
            SolveCubic(
                out _, out var x1, out var x2, out var x3, Vector2.Dot(normal, cube), Vector2.Dot(normal, square),
                Vector2.Dot(normal, linear), Vector2.Dot(normal, constant - linePoints[0]));
            foreach (var u in (ReadOnlySpan<float>)[x1, x2, x3])
            {
                if (u is >= 0 and <= 1)
                    crossings.Add((piece + u) / pieces);
            }
        }

        return [.. crossings];
    }

    /// <summary>The real roots of a u³ + b u² + c u + d. A repeated root is repeated; unused slots are not a number.</summary>
    public static void SolveCubic(out int nRoots, out float x1, out float x2, out float x3, float a, float b, float c, float d)
    {
        var roots = a == 0 ? QuadraticRoots(b, c, d) : CubicRoots((double)b / a, (double)c / a, (double)d / a);
        nRoots = roots.Length;
        (x1, x2, x3) = (Slot(0), Slot(1), Slot(2));

        float Slot(int index) => index < roots.Length ? (float)roots[index] : float.NaN;
    }

    /// <summary>The cube root, negative for a negative number.</summary>
    public static float CubeRoot(float d) => MathF.Cbrt(d);

    private static (Vector2 Cube, Vector2 Square, Vector2 Linear, Vector2 Constant) SplinePiece(Vector2[] points, int piece)
    {
        var (p0, p1, p2, p3) = (points[piece], points[piece + 1], points[piece + 2], points[piece + 3]);
        return ((3 * p1 - p0 - 3 * p2 + p3) / 2, (2 * p0 - 5 * p1 + 4 * p2 - p3) / 2, (p2 - p0) / 2, p1);
    }

    // Solves u³ + b u² + c u + d = 0.
    private static double[] CubicRoots(double b, double c, double d)
    {
        var q = (3 * c - b * b) / 9;
        var r = (9 * b * c - 27 * d - 2 * b * b * b) / 54;
        var shift = b / 3;

        // Equal to q³ + r², but without the sixth powers of b, which cancel and would drown the rest when b is large.
        var discriminant = (4 * b * b * b * d - b * b * c * c - 18 * b * c * d + 4 * c * c * c + 27 * d * d) / 108;
        if (discriminant == 0)
            return [2 * Math.Cbrt(r) - shift, -Math.Cbrt(r) - shift, -Math.Cbrt(r) - shift];
        if (discriminant > 0)
            return [Math.Cbrt(r + Math.Sqrt(discriminant)) + Math.Cbrt(r - Math.Sqrt(discriminant)) - shift];

        var angle = Math.Atan2(Math.Sqrt(-discriminant), r);
        return [Root(0), Root(1), Root(2)];

        double Root(int k) => 2 * Math.Sqrt(-q) * Math.Cos((angle + Math.Tau * k) / 3) - shift;
    }

    private static double[] QuadraticRoots(double a, double b, double c)
    {
        if (a == 0)
            return b == 0 ? [] : [-c / b];

        var discriminant = b * b - 4 * a * c;
        if (discriminant < 0)
            return [];

        return [(-b + Math.Sqrt(discriminant)) / (2 * a), (-b - Math.Sqrt(discriminant)) / (2 * a)];
    }
}
