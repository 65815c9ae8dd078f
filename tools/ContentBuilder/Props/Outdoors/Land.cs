using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The ground of an outdoor level and what lies about on it.</summary>
internal static class Land
{
    /// <summary>A round base of this radius is as wide on the screen as a room seen from its corner.</summary>
    public const double Radius = 19.6;

    /// <summary>The round plinth under an outdoor level. Its top is one below the ground.</summary>
    public static Shape Plinth(Paint paint, Paint rim) =>
    [
        Lathe(paint, [(Radius - 2, -4.2), (Radius - 0.2, -4.2), (Radius - 0.2, -2)], 0.8),
        Lathe(rim, [(Radius - 1, -2.1), (Radius + 0.6, -2.1), (Radius + 0.6, -1), (Radius - 1, -1)], 0.5),
    ];

    /// <summary>A flat piece of ground or water with an (x, z) outline, whose top is at the origin's height.</summary>
    public static Shape Patch((double X, double Z)[] outline, double depth, Paint paint, double round = 0.3) =>
        Extrude(depth, paint, outline, 1, round).TurnX(90).Up(-depth / 2);

    /// <summary>An outline that strays from a circle by up to the given share of its radius.</summary>
    public static (double X, double Z)[] Blob(double radius, double stray, int seed, int corners = 32) =>
    [
        .. Outlines.Arc(1, 0, 360, corners).SkipLast(1).Select(p =>
        {
            var reach = radius * (1 + stray * Scatter.Waves(Point.Of(p.X, p.Y, 0), seed));
            return (p.X * reach, p.Y * reach);
        }),
    ];

    /// <summary>The rim of the island between two angles (from +x towards +z), closed by a curve through the points.</summary>
    public static (double X, double Z)[] Coast(double from, double to, params (double X, double Z)[] shore)
    {
        var rim = Outlines.Arc(Radius - 0.2, from, to, (int)((to - from) / 5));
        var curve = Curves.Smooth(Point.All([rim[^1], .. shore, rim[0]]));
        return [.. rim[1..^1], .. curve.Where((_, i) => i % 2 == 0).Select(p => ((double)p.X, (double)p.Y))];
    }

    /// <summary>Paints ground in broad, soft patches of two colours.</summary>
    public static Shape Mottled(this Shape ground, Paint one, Paint other) =>
        ground.Painted(p => one.Mix(other, 0.5 + Scatter.Waves(p / 8, 3) * 0.6));

    /// <summary>A boulder, half buried.</summary>
    public static Shape Rock(double size, Paint paint, int seed) =>
        Egg(size, size * 0.72, size * 0.85, paint.Varied(seed, 0.8)).Lumpy(size * 0.12, size * 1.5, seed).TurnY(seed * 67)
            .Up(size * 0.25);

    public static Shape Bush(double size, Paint paint, int seed) => Many(3, i =>
        Ball(1 - i * 0.17, paint).Gradient(paint.Dark, paint.Light).Up(0.55 - i * 0.12).At(i == 0 ? 0 : 0.85, 0, 0)
            .TurnY(seed * 50 + i * 150)).Scale(size);

    public static Shape Tuft(Paint paint) =>
        Many(3, i => Cone(0.2, 0, 1.3 - i * 0.2, paint.Varied(i, 1), 0).TurnX(18).At(0, -0.1, 0.14).TurnY(i * 120));

    /// <summary>Copies of a shape at (x, z) spots, each turned its own way.</summary>
    public static Shape Strewn(this Shape shape, params (double X, double Z)[] spots) =>
        Many(spots.Length, i => shape.TurnY(i * 77).At(spots[i].X, 0, spots[i].Z));

    /// <summary>Pointed boards along an arc round the origin, between two angles from the front.</summary>
    public static Shape PicketFence(double radius, double from, double to, Paint paint)
    {
        var count = (int)(Point.Radians(to - from) * radius / 1.75);
        var picket = Extrude(0.35, paint, [(-0.6, -0.1), (0.6, -0.1), (0.6, 3.7), (0, 4.5), (-0.6, 3.7)], 0, 0.1);
        var rail = Pipe(0.22, paint.Dark, [.. Outlines.Arc(radius + 0.3, from, to, count).Select(p => (p.Y, 0.0, p.X))]);
        return [Many(count + 1, i => picket.At(0, 0, radius).TurnY(from + (to - from) * i / count)), rail.Row(2, 0, 1.8).Up(2)];
    }

    /// <summary>Cattails, about 4.5 high.</summary>
    public static Shape Reeds(Paint leaf) => Many(3, i => Group(
        Pipe(0.08, leaf, [(0, 0, 0.2), (0, 3.6 + i * 0.5, 0.7)]),
        Pipe(0.26, Paints.Walnut, [(0, 2.5 + i * 0.5, 0.56), (0, 3.2 + i * 0.5, 0.65)]),
        Leaf(3.2, 0.6, leaf, 45).At(0, -0.1, 0.2).TurnY(60)).TurnY(i * 120));
}
