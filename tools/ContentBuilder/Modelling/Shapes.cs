using ContentBuilder.Modelling.Geometry;

namespace ContentBuilder.Modelling;

/// <summary>The basic forms, all with soft edges. Unless its summary says otherwise, a form stands on the origin.</summary>
internal static class Shapes
{
    public static Shape Group(params ReadOnlySpan<Shape> shapes)
    {
        var all = shapes.ToArray();
        return new([.. all.SelectMany(s => s.Surfaces)], [.. all.SelectMany(s => s.Parts)],
            [.. all.SelectMany(s => s.Behaviours)]);
    }

    /// <summary>Joins the shapes made for 0, 1, ... up to the count.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group([.. Enumerable.Range(0, count).Select(make)]);

    public static Shape Box(double width, double height, double depth, Paint paint, double round = 0.18) =>
        new Shape(RoundedBox.Make(Point.Of(width, height, depth), (float)round, paint)).Up(height / 2);

    /// <summary>A plump pillow lying flat, thinner towards its seam.</summary>
    public static Shape Cushion(double width, double height, double depth, Paint paint)
    {
        var pad = new Shape(RoundedBox.Make(new Vector3(4, 1.6f, 4), 0.8f, paint, spacing: 0.5f));
        return pad.Warp(p => p with { Y = p.Y * (1 - p.X * p.X * 0.11f) * (1 - p.Z * p.Z * 0.11f) })
            .Warp(p => new(p.X * (0.94f + p.Z * p.Z * 0.035f), p.Y, p.Z * (0.94f + p.X * p.X * 0.035f)))
            .Scale(width / 4, height / 1.6, depth / 4)
            .Up(height / 2);
    }

    /// <summary>A flat piece whose corners are rounder than its edges: a table top, a rug, a base.</summary>
    public static Shape Slab(double width, double height, double depth, double corner, Paint paint, double round = 0.18) =>
        Extrude(height, paint, Outlines.Rectangle(width, depth), corner, round).TurnX(-90).Up(height / 2);

    /// <summary>A thin upright rectangle with a quarter of a box's triangles: a brick, a label, a door panel.</summary>
    public static Shape Plaque(double width, double height, double depth, Paint paint) =>
        Extrude(depth, paint, Outlines.Rectangle(width, height), 0, Math.Min(0.08, depth / 3)).Up(height / 2);

    /// <summary>A cylinder centred on the origin with an end to the viewer: a dial, a wheel, a log.</summary>
    public static Shape Roller(double radius, double length, Paint paint, double round = 0.1) =>
        Cylinder(radius, length, paint, round).Up(-length / 2).TurnX(90);

    public static Shape Cylinder(double radius, double height, Paint paint, double round = 0.15) =>
        Cone(radius, radius, height, paint, round);

    public static Shape Cone(double bottom, double top, double height, Paint paint, double round = 0.15) =>
        Lathe(paint, [(0, 0), (bottom, 0), (top, height), (0, height)], round);

    /// <summary>
    /// Spins (radius, height) corners round the y axis. List them from the bottom, up the outside, down any inside.
    /// </summary>
    public static Shape Lathe(Paint paint, (double Radius, double Y)[] corners, double round = 0.15) =>
        new(Revolved.Make(Curves.Rounded(Point.All(corners), (float)round), paint));

    /// <summary>As <see cref="Lathe"/>, but in one flowing curve through the points.</summary>
    public static Shape Vase(Paint paint, (double Radius, double Y)[] points) =>
        new(Revolved.Make(Curves.Smooth(Point.All(points)), paint));

    /// <summary>An open vessel with a floor: a cup, a pot, a bucket.</summary>
    public static Shape Cup(double bottom, double top, double height, Paint paint, double wall = 0.2, double round = 0.25) =>
        Lathe(paint, [(0, 0), (bottom, 0), (top, height), (top - wall, height), (bottom - wall, wall), (0, wall)], round);

    /// <summary>A sphere centred on the origin.</summary>
    public static Shape Ball(double radius, Paint paint) => Egg(radius, radius, radius, paint);

    /// <summary>A sphere with three radii, centred on the origin.</summary>
    public static Shape Egg(double x, double y, double z, Paint paint)
    {
        var radius = Math.Max(x, Math.Max(y, z));
        return new Shape(Revolved.Sphere((float)radius, paint)).Scale(x / radius, y / radius, z / radius);
    }

    /// <summary>A hoop lying flat, centred on the origin.</summary>
    public static Shape Ring(double radius, double thickness, Paint paint) =>
        new(Revolved.Hoop((float)radius, (float)thickness, paint));

    /// <summary>
    /// A round-ended tube in one flowing curve through the points; it narrows to <paramref name="tip"/> if given.
    /// </summary>
    public static Shape Tube(double radius, Paint paint, (double X, double Y, double Z)[] points, double? tip = null) =>
        new(Swept.Make(Curves.Smooth(Point.All(points)), (float)radius, (float)(tip ?? radius), paint));

    /// <summary>A round-ended tube that runs straight between the points and turns in elbows.</summary>
    public static Shape Pipe(double radius, Paint paint, (double X, double Y, double Z)[] points, double elbow = 0.6) =>
        new(Swept.Make(Curves.Rounded(Point.All(points), (float)elbow), (float)radius, (float)radius, paint));

    /// <summary>An (x, y) outline, which may be concave, given depth about z = 0, with rounded corners and edges.</summary>
    public static Shape Extrude(double depth, Paint paint, (double X, double Y)[] outline,
        double corner = 0.2, double round = 0.1) =>
        new(Extruded.Make(Curves.Rounded(Point.All(outline), (float)corner, closed: true), (float)depth, (float)round, paint));

    /// <summary>Four bars round an opening, facing the viewer. The sizes are the outer ones.</summary>
    public static Shape Frame(double width, double height, double depth, double bar, Paint paint) =>
    [
        Box(bar, height - bar, depth * 0.94, paint).At((width - bar) / 2, bar / 2, 0).MirrorX(),
        Box(width, bar, depth, paint).Row(2, 0, height - bar).Up((height - bar) / 2),
    ];

    /// <summary>Cloth of some width along x that follows (z, y) corners: a blanket over an edge, a towel on a rail.</summary>
    public static Shape Drape(double width, double thickness, Paint paint, (double Z, double Y)[] corners, double round = 0.6) =>
        Extrude(width, paint, Outlines.Stroke(corners, thickness, round), 0, thickness * 0.4).TurnY(-90);

    /// <summary>A pointed leaf growing upwards with its face to the viewer, curling forwards by the given degrees.</summary>
    public static Shape Leaf(double length, double width, Paint paint, double curl = 40) =>
        new Shape(Revolved.Make(Curves.Smooth(Point.All([(0, 0), (0.42, 0.5), (0.44, 1.1), (0, 2)])), paint, sides: 8))
            .Scale(width, length / 2, Math.Min(0.3, width * 0.3))
            .Warp(p => p with { Z = p.Z - p.X * p.X * 0.5f / (float)width })
            .Gradient(paint.Dark, paint.Mix(paint.Light, 0.5))
            .Bend(curl);
}
