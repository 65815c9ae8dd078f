using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Windows and what is seen through them, made to be mounted on a wall.</summary>
internal static class Windows
{
    /// <summary>A four-paned window with a sill, whose top is 0.1 above the origin.</summary>
    public static Shape Window(double width, double height, Paint frame, Paint skyLow, Paint skyHigh) =>
    [
        Box(width - 0.4, height - 0.4, 0.2, skyLow).Gradient(skyLow.Glowing, skyHigh).At(0, 0.2, 0.1),
        Frame(width, height, 0.8, 0.65, frame).At(0, 0, 0.4),
        Box(0.35, height - 0.6, 0.4, frame).At(0, 0.3, 0.45),
        Box(width - 0.6, 0.35, 0.38, frame).At(0, height * 0.55, 0.45),
        Box(width + 1.2, 0.6, 1.7, frame, 0.25).At(0, -0.5, 0.85),
    ];

    public static Shape Cloud() =>
    [
        Egg(0.75, 0.7, 0.08, Paints.Cream.Glowing).At(-0.1, 0.35, 0.24),
        Egg(1.3, 0.42, 0.08, Paints.Cream.Glowing).At(0, 0, 0.24),
    ];

    public static Shape Star(double size, Paint paint, double depth = 0.1) =>
        Extrude(depth, paint, Outlines.Star(5, size, size * 0.52), size * 0.18, Math.Min(depth / 2, size * 0.1));

    public static Shape Moon(double size, Paint paint, double depth = 0.1) => Extrude(
        depth,
        paint,
        [.. Outlines.Arc(size, 55, 305), .. Outlines.Arc(size * 0.8, 280, 80, 10).Select(p => (p.X + size * 0.4, p.Y * 0.88))],
        0.05,
        0.04);

    /// <summary>A rail at the origin with a gathered curtain hanging at each end.</summary>
    public static Shape Curtains(double width, double length, Paint cloth, Paint rail)
    {
        Shape Fold(int i) => Tube(0.5, i % 2 == 0 ? cloth : cloth.Light,
        [
            (-i * 0.8, -0.1, 0), (-i * 0.68, -length * 0.3, 0), (-i * 0.27, -length * 0.62, 0.1), (-i * 0.5, -length, 0),
        ], tip: 0.44);
        Shape side =
        [
            Many(4, Fold),
            Ring(0.8, 0.2, rail).Scale(1.15, 1, 0.8).At(-0.4, -length * 0.62, 0.1),
            Ball(0.5, rail).At(1.1, 0, 0),
            Pipe(0.16, rail, [(0.6, 0, 0), (0.6, 0, -1.3)]),
        ];
        return Group(Pipe(0.2, rail, [(-width / 2 - 1, 0, 0), (width / 2 + 1, 0, 0)]), side.At(width / 2, 0, 0).MirrorX())
            .At(0, 0, 1.3);
    }

    /// <summary>A striped, scalloped valance whose top is at the origin.</summary>
    public static Shape Valance(int scallops, Paint one, Paint other) => Many(scallops, i =>
        Extrude(0.35, i % 2 == 0 ? one : other, Outlines.Arch(1.3, 2.3), 0.1).TurnZ(180)
            .TurnX(-18).At((i - (scallops - 1) / 2.0) * 1.3, 0, 0.75));
}
