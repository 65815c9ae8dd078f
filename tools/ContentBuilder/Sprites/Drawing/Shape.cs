using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>An immutable outline, y down. Shapes are joined with +, cut with - and overlapped with &amp;.</summary>
internal sealed class Shape(SKPath path)
{
    // Shapes are authored on a small grid and drawn enlarged, so strokes are flattened finely.
    private const float StrokePrecision = 8;

    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    /// <summary>Reads SVG path data.</summary>
    public static Shape Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    /// <summary>A round-ended line of the given width along SVG path data.</summary>
    public static Shape Line(string data, double width) => Svg(data).Stroke(width);

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Oval(double x, double y, double radiusX, double radiusY) =>
        Build(builder => builder.AddOval(Rect(x - radiusX, y - radiusY, radiusX * 2, radiusY * 2)));

    public static Shape Box(double x, double y, double width, double height, double radius = 0) =>
        Build(builder => builder.AddRoundRect(Rect(x, y, width, height), (float)radius, (float)radius));

    public static Shape Polygon(params IEnumerable<(double X, double Y)> corners) =>
        Build(builder => builder.AddPoly(corners.Select(corner => new SKPoint((float)corner.X, (float)corner.Y)).ToArray()));

    /// <summary>A star with one tip straight up.</summary>
    public static Shape Star(double x, double y, int tips, double outer, double inner) =>
        Polygon(Enumerable.Range(0, tips * 2).Select(i =>
        {
            var (sin, cos) = Math.SinCos(i * Math.PI / tips);
            var radius = i % 2 == 0 ? outer : inner;
            return (x + sin * radius, y - cos * radius);
        }));

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public Shape Move(double x, double y) => Map(SKMatrix.CreateTranslation((float)x, (float)y));

    public Shape Turn(double degrees, double x = 50, double y = 50) =>
        Map(SKMatrix.CreateRotationDegrees((float)degrees, (float)x, (float)y));

    public Shape Scale(double factor, double x = 50, double y = 50) =>
        Map(SKMatrix.CreateScale((float)factor, (float)factor, (float)x, (float)y));

    /// <summary>The mirror image across the vertical line at <paramref name="x"/>.</summary>
    public Shape Flip(double x = 50) => Map(SKMatrix.CreateScale(-1, 1, (float)x, 0));

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired(double x = 50) => this + Flip(x);

    /// <summary>Copies of the shape spread evenly round a point.</summary>
    public Shape Around(int copies, double x = 50, double y = 50) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (all, i) => all + Turn(360.0 * i / copies, x, y));

    /// <summary>The shape made fatter on every side, which rounds its corners.</summary>
    public Shape Grow(double distance) => this + Stroke(distance * 2);

    /// <summary>The shape with its corners between straight edges rounded off, at the same size.</summary>
    public Shape Soften(double radius)
    {
        using var corners = SKPathEffect.CreateCorner((float)radius);
        using var paint = new SKPaint { PathEffect = corners };
        return new Shape(paint.GetFillPath(Path, StrokePrecision));
    }

    public Shape Stroke(double width)
    {
        using var paint = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = (float)width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return new Shape(paint.GetFillPath(Path, StrokePrecision));
    }

    private static SKRect Rect(double x, double y, double width, double height) =>
        SKRect.Create((float)x, (float)y, (float)width, (float)height);

    private static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Shape(builder.Detach());
    }

    private Shape Map(SKMatrix matrix)
    {
        var mapped = new SKPath();
        Path.Transform(matrix, mapped);
        return new Shape(mapped);
    }

    private Shape Combine(Shape other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"The {operation} of two shapes failed."));
}
