using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Modelling;

/// <summary>Common outlines for <see cref="Shapes.Extrude"/>, centred on the origin unless they say otherwise.</summary>
internal static class Outlines
{
    public static (double X, double Y)[] Rectangle(double width, double height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>A doorway with a half-round top, standing on the origin.</summary>
    public static (double X, double Y)[] Arch(double width, double height) =>
        [(-width / 2, 0), (width / 2, 0), .. Arc(width / 2, 0, 180).Select(p => (p.X, p.Y + height - width / 2))];

    /// <summary>Points on a circle between two angles, anticlockwise from the right.</summary>
    public static (double X, double Y)[] Arc(double radius, double from, double to, int steps = 14) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, double.Lerp(from, to, (double)i / steps)))];

    /// <summary>A star, or with well rounded corners a flower or a cog.</summary>
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180.0 * i / points))];

    /// <summary>The edge of a thick line drawn through the corners.</summary>
    public static (double X, double Y)[] Stroke((double X, double Y)[] corners, double thickness, double round)
    {
        var line = Curves.Profile(Curves.Rounded(Point.All(corners), (float)round), closed: false);
        var half = (float)thickness / 2;
        var edge = Side(line, half).Concat(Side([.. line.Reverse()], -half));
        return [.. edge.Select(p => ((double)p.X, (double)p.Y))];
    }

    private static IEnumerable<Vector3> Side((Vector3 Position, Vector3 Normal)[] line, float offset) => line
        .Select(point => point.Position + point.Normal * offset)
        .Append(line[^1].Position + Vector3.Normalize(line[^1].Position - line[^2].Position) * MathF.Abs(offset));

    private static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * double.CosPi(degrees / 180), radius * double.SinPi(degrees / 180));
}
