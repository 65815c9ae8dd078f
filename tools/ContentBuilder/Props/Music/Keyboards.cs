/*
 * Models keyed and barred instruments and a few things that stand near them. Piano and Accordion
 * both take their keys from the private Keys helper, the accordion scaling and turning a row of
 * five upright, and Piano adds the score and drifting notes from Notes. The accordion's six folds
 * fan out because they are raised 2.5, turned by 11.25 down to -11.25 degrees and lowered again,
 * so they turn about a point well below them. The candle flames are wrapped in AfterSnap, as are
 * the piano's notes, which keeps them apart from the solid shape.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Instruments with keys or bars, and what stands by a piano.</summary>
internal static class Keyboards
{
    /// <summary>10 wide, 5 deep and 9 high, with its back at z = 0. It plays.</summary>
    public static Shape Piano(Paint wood) =>
    [
        Box(9.6, 8.6, 2.8, wood.Glossy, 0.3).At(0, 0, 1.4),
        Box(10.2, 0.5, 3.3, wood.Light.Glossy, 0.22).At(0, 8.5, 1.6),
        Box(9.6, 0.8, 2.6, wood.Glossy).At(0, 3.7, 3.8),
        Box(0.6, 1.5, 2.7, wood.Light.Glossy, 0.28).At(4.6, 3.7, 3.8).MirrorX(),
        Lathe(wood, [(0.4, 0), (0.22, 0.8), (0.5, 2.8), (0.3, 3.8)]).At(4.4, 0, 4.5).MirrorX(),
        Keys(14).At(0, 4.5, 4),
        Box(8, 2.4, 0.2, wood.Dark, 0.08).At(0, 5.6, 2.8),
        Notes.Score().Scale(0.85).TurnX(-8).At(0, 5.6, 3.2),
        Egg(0.22, 0.12, 0.6, Paints.Brass).Row(3, 0.8).At(0, 0.5, 3.1),
        Notes.Rising(Paints.Lamplight).At(0, 6, 4.6),
    ];

    /// <summary>
    /// The pieces overlap on purpose of a closed join: the legs reach 2.4 but the seat starts at
    /// 2.2, and the cushion starts at 2.55 inside a seat that ends at 2.7. The buttons sit at 3.45,
    /// exactly the cushion's top, so they move with any change to its height.
    /// </summary>
    public static Shape PianoBench(Paint plush, Paint wood) =>
    [
        Cone(0.2, 0.36, 2.4, wood).Corners(2, 0.9),
        Box(5, 0.5, 2.6, wood).Up(2.2),
        Box(4.9, 0.9, 2.5, plush, 0.42).Up(2.55),
        Egg(0.17, 0.08, 0.17, plush.Dark).Row(3, 1.3).Up(3.45),
    ];

    /// <summary>On its stand, 7 long, with two mallets.</summary>
    public static Shape Xylophone(Paint[] bars) =>
    [
        Pipe(0.2, Paints.Ink.Light, [(-3.3, 0.2, 1.4), (-3.1, 2.8, 1.1), (3.1, 2.8, 0.6), (3.3, 0.2, 1)], 0.3).MirrorZ(),
        Many(7, i => Box(0.76, 0.32, 3.6 - i * 0.25, bars[i % bars.Length].Glossy, 0.12).At((i - 3) * 0.88, 2.95, 0)),
        Many(2, i => Group(Pipe(0.08, Paints.Cream, [(0, 0, 0), (0, -0.2, 2.4)]), Ball(0.32, Paints.Cream))
            .AsPart("Mallet", Motion.Bob(0.12, 0.8).Ahead(i * 0.5)).TurnY(i * 60 - 30).At(i * 1.2 - 0.6, 3.62, -0.3)),
    ];

    /// <summary>4.8 wide. Its bellows breathe.</summary>
    public static Shape Accordion(Paint paint) =>
    [
        Many(6, i => Box(0.44, 2.8, 2.1, i % 2 == 0 ? Paints.Cream : Paints.Ink.Light, 0.2).Up(2.5).TurnZ((2.5 - i) * 4.5)
            .Up(-2.4).At((i - 2.5) * 0.2, 0, 0))
            .AsPart("Bellows", Motion.Breathe(0.04, 2)),
        Group(Box(1.3, 3.2, 2.3, paint.Glossy, 0.35), Keys(5).Scale(0.85, 0.8, 0.5).TurnX(90).TurnZ(90).At(0, 1.6, 1.05))
            .TurnZ(12).At(-1.55, 0.1, 0),
        Group(Box(1.2, 3.2, 2.3, paint.Glossy, 0.35), Ball(0.14, Paints.Cream).Row(4, 0, 0.55).Row(2, 0.4).At(0, 1.6, 1.15))
            .TurnZ(-12).At(1.5, 0.1, 0),
    ];

    /// <summary>3.2 high. It ticks.</summary>
    public static Shape Metronome(Paint wood) =>
    [
        Box(2, 3.2, 1.6, wood).Taper(0.38),
        Extrude(0.1, Paints.Cream, [(-0.55, 0), (0.55, 0), (0.2, 2), (-0.2, 2)], 0, 0.03).TurnX(-8.8).At(0, 0.9, 0.68),
        Group(Pipe(0.07, Paints.Ink, [(0, 0, 0), (0, 2.4, 0)]), Box(0.5, 0.4, 0.2, Paints.Brass, 0.06).Up(1.5))
            .AsPart("Arm", Motion.Sway(0, 0, 28, 1.2), Motion.Wiggle(30)).TurnX(-8).TurnZ(-10).At(0, 0.8, 0.9),
    ];

    /// <summary>Three candles, about 4 high. They light.</summary>
    public static Shape Candelabra(Paint wax) =>
    [
        Lathe(Paints.Brass, [(0, 0), (0.85, 0), (0.7, 0.3), (0.16, 0.55), (0.16, 2), (0, 2)]),
        Pipe(0.12, Paints.Brass, [(-1.1, 2, 0), (-1.1, 1.1, 0), (1.1, 1.1, 0), (1.1, 2, 0)], 0.7),
        Group(Cone(0.2, 0.42, 0.25, Paints.Brass, 0), Cylinder(0.22, 1.4, wax, 0.08)).Row(3, 1.1).Up(1.9),
        Group(Egg(0.18, 0.36, 0.18, Paints.Lamplight.Glowing).AsPart("Flame", Motion.Breathe(0.2, 0.7)), Effects.Halo(0.8))
            .Row(3, 1.1).Up(3.65).AfterSnap("Flames"),
    ];

    /// <summary>
    /// A row of count white keys centred on x = 0, with black keys over the gaps between them. Gap
    /// i lies at (i + 1 - count / 2.0) * 0.6, and the 2.0 keeps the half when count is odd. Gaps 2
    /// and 6 of every seven stay empty, as between E and F and between B and C, so the row starts
    /// on C. For 14 keys there are 13 gaps, of which 2, 6 and 9 are skipped, leaving 10 black keys
    /// from x = -3.6.
    /// </summary>
    private static Shape Keys(int count) =>
    [
        Box(0.56, 0.3, 2, Paints.Porcelain, 0.06).Row(count, 0.6),
        Many(count - 1, i => i % 7 is 2 or 6 ? [] : Box(0.32, 0.5, 1.1, Paints.Ink, 0.06)
            .At((i + 1 - count / 2.0) * 0.6, 0, -0.42)),
    ];
}
