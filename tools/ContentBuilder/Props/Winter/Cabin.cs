using ContentBuilder.Modelling;
using ContentBuilder.Modelling.Geometry;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The shell of a log cabin that stands in the back corner of a wide, snowy base. Its walls' faces lie at -15.</summary>
internal static class Cabin
{
    public static readonly Paint Stone = 0xA58F93;

    private const double Face = -15, Middle = -3.6, Course = 1.9;

    public static Shape Floor(Paint wood, Paint logs) =>
    [
        Many(8, i => Plaque(23.6, 2.9, 0.9, wood.Varied(i)).TurnX(-90).At(Middle, -0.45, i * 2.95 - 12.45)),
        Log(26, logs).OnGable(Middle, 0.3),
        Log(26, logs).OnSideWall(Middle, 0.3),
    ];

    /// <summary>The back wall, under the edge of a snowy roof.</summary>
    public static Shape Gable(Paint logs, Paint roof, Paint snow) =>
    [
        Many(11, i => Log(i < 8 ? 26 - i % 2 : 21 - (i - 8) * 6.8, logs.Varied(i)).OnGable(Middle, 0.3 + (i + 1) * Course)),
        Group(Box(16.2, 0.9, 3.6, roof), Box(16, 1.3, 3.9, snow, 0.6).Lumpy(0.14).Up(0.7))
            .At(7.9, 0, -1).TurnZ(-29).MirrorX().OnGable(Middle, 22.9),
    ];

    public static Shape SideWall(Paint logs, Paint snow) =>
    [
        Many(8, i => Log(25 + i % 2, logs.Varied(i + 20)).OnSideWall(Middle, 0.3 + (i + 1) * Course)),
        Box(23.4, 1.3, 2.5, snow, 0.6).Lumpy(0.16).At(0, 16, -1).OnSideWall(-2.4, 0),
    ];

    /// <summary>A stone stack 27 high whose front is at z = 0.</summary>
    public static Shape Chimney(Paint snow) =>
    [
        Box(6.4, 26, 4, Stone, 0.3).At(0, -0.6, -2),
        Many(20, i => Plaque(Scatter.Between(1.6, 2.6, i), 1.1, 4.24, Stone.Varied(i, 1))
            .At((i % 2 * 2 - 1) * Scatter.Between(1.2, 1.8, i + 30), 1.5 + i * 1.15, -2)),
        Box(7.2, 0.9, 4.8, Stone.Dark, 0.3).At(0, 25, -2),
        Box(7, 0.8, 4.6, snow, 0.4).Lumpy(0.1).At(0, 25.7, -2),
        Cone(1.2, 1, 1.8, 0xC9705A).At(0, 26, -2),
    ];

    /// <summary>A hearth 10 wide with its back at z = 0 and its mantel at 8. It burns, and the chimney smokes.</summary>
    public static Shape Fireplace(Paint wood)
    {
        Shape Flame(double size, Paint paint, double ahead) =>
            Vase(paint, [(0, 0), (0.42, 0.3), (0.3, 0.9), (0, 1.6)]).Gradient(((Paint)0xFFE58A).Glowing, paint).Scale(size)
                .AsPart("Flame", Motion.Breathe(0.18, 0.9).Ahead(ahead));
        (double X, double Y)[] mouth = [.. Outlines.Arc(2.8, 0, 180, 8).Select(p => (p.X, p.Y + 2.8))];
        return
        [
            Box(10.4, 0.7, 4.4, Stone.Dark, 0.3).At(0, 0, 2.2),
            Extrude(2.8, Stone, [(-4.7, 0), (-4.7, 7.3), (4.7, 7.3), (4.7, 0), (2.8, 0), .. mouth, (-2.8, 0)], 0.1).At(0, 0, 1.4),
            Many(7, i => Box(1.3, 1.2, 0.5, Stone.Light.Varied(i, 1), 0.22).Up(2.8).TurnZ(i * 29 - 87).At(0, 2.8, 2.8)),
            Box(1.6, 1.2, 0.5, Stone.Light, 0.22).At(3.6, 0.8, 2.8).MirrorX(),
            Plaque(6, 5.6, 0.3, 0x5A4442).At(0, 0.4, 0.3),
            Box(10.6, 0.8, 3.4, wood, 0.25).At(0, 7.2, 1.7),
            Group(Billet(3.8).TurnY(78).Up(1.2), Billet(3.4).TurnY(110).Up(1.7)).At(0, 0, 2.2),
            Group(Flame(2.1, 0xFF8A3C, 0), Flame(1.4, 0xFF6F43, 0.4).At(-1.1, 0, 0.3), Flame(1.5, 0xFFA23F, 0.7).At(1.1, 0, 0.3),
                Ball(3.6, ((Paint)0xFFB562).Misty(0.55)).Up(1)).At(0, 1.8, 2.2).AfterSnap("Fire"),
            Effects.Steam(5, 1.2).At(0, 28, -2),
        ];
    }

    /// <summary>A piece of firewood centred on the origin, with an end to the viewer.</summary>
    public static Shape Billet(double length, double radius = 0.55) => Trunk(length, radius, Paints.Walnut);

    private static Shape Log(double length, Paint paint) => Trunk(length, 1.05, paint).TurnY(90).At(0, 0, -1.05);

    // There are dozens of these, so they have fewer sides than a cylinder and their cut ends are paint, not parts.
    private static Shape Trunk(double length, double radius, Paint bark)
    {
        var end = length / 2;
        (double, double)[] half = [(0, end), (radius * 0.72, end), (radius * 0.86, end), (radius, end - radius * 0.15)];
        return new Shape(Revolved.Make(Point.All([.. half.Select(p => (p.Item1, -p.Item2)), .. half.Reverse()]), bark, sides: 10))
            .Painted(p => float.Hypot(p.X, p.Z) < radius * 0.8 ? Paints.Wicker.Light : bark)
            .TurnX(90);
    }

    extension(Shape shape)
    {
        /// <summary>Mounts a shape whose back is at z = 0 on the back wall.</summary>
        public Shape OnGable(double x, double y) => shape.At(x, y, Face);

        /// <summary>Mounts a shape whose back is at z = 0 on the left wall.</summary>
        public Shape OnSideWall(double z, double y) => shape.TurnY(90).At(Face, y, z);
    }
}
