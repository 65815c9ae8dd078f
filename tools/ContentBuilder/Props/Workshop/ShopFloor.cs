/*
 * Builds the furniture and machines of a workshop, standing on y = 0 except for the wall-mounted
 * pegboard. Corners sets four copies at plus and minus the given x and z, and Row centres its
 * copies, so the position after it is the middle of the row: the tool chest's four drawers at 3.3
 * start at 1.35, 2.65, 3.95 and 5.25. Sloping legs are tilted, spread and only then grounded,
 * since tilting shifts their lower edges. The drill's bit and feed and the grindstone's wheel
 * become parts before they are placed. Rack reuses its paints in turn and needs at least one.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The benches and machines of a workshop.</summary>
internal static class ShopFloor
{
    /// <summary>
    /// Shared by the drill's table, the grindstone's hub and crank, the anvil and the tyres, so a
    /// change here recolours them all. The anvil and tyres take no paint from the caller, which
    /// makes this the one place to adjust their metal or rubber tone. The number becomes a Paint by
    /// implicit conversion, as the grindstone's stone colour does inline.
    /// </summary>
    private static readonly Paint Iron = 0x76808F;

    /// <summary>16 wide and 8.6 high, to be mounted on a wall.</summary>
    public static Shape Pegboard(Paint board, Paint frame) =>
    [
        Plaque(15.6, 8.2, 0.2, board).At(0, 0.2, 0.1),
        Frame(16, 8.6, 0.4, 0.4, frame).At(0, 0, 0.2),
        Extrude(0.04, board.Dark.Dark, Outlines.Star(2, 0.16, 0.16), 0, 0.01).Row(10, 1.5).Row(5, 0, 1.5).At(0, 4.3, 0.2),
    ];

    /// <summary>16 wide, 5.4 deep and 6.4 high, with drawers on the left and room under the right.</summary>
    public static Shape Workbench(Paint top, Paint frame) =>
    [
        Box(0.9, 5.6, 0.9, frame).Corners(7, 1.9),
        Box(14.4, 0.9, 4.4, frame).Up(4.7),
        Box(6, 3.8, 4.3, frame).At(-3.8, 1, 0),
        Group(Plaque(5.2, 1.6, 0.3, frame.Light), Pipe(0.14, Paints.Brass, [(-0.8, 0.8, 0.3), (0.8, 0.8, 0.3)]))
            .Row(2, 0, 1.8).At(-3.7, 2.2, 2.2),
        Box(16, 0.9, 5.4, top, 0.25).Up(5.5),
    ];

    /// <summary>Drawers on castors, 6.4 wide and 7 high.</summary>
    public static Shape ToolChest(Paint paint) =>
    [
        Roller(0.5, 0.5, Paints.Ink).Up(0.5).Corners(2.4, 1.4),
        Box(6.4, 5.9, 4, paint.Glossy, 0.3).Up(0.9),
        Box(6, 0.3, 3.6, Paints.Ink.Light, 0.1).Up(6.7),
        Group(Plaque(5.6, 1.1, 0.3, paint.Light), Pipe(0.13, Paints.Steel, [(-1.9, 0.65, 0.25), (1.9, 0.65, 0.25)]))
            .Row(4, 0, 1.3).At(0, 3.3, 2),
        Pipe(0.15, Paints.Steel, [(3.1, 5.8, -1.2), (3.9, 5.8, -1.2), (3.9, 5.8, 1.2), (3.1, 5.8, 1.2)], 0.4),
    ];

    /// <summary>Two open shelves with boxes below, 9 wide and 6.4 high.</summary>
    public static Shape Rack(Paint posts, Paint[] boxes) =>
    [
        Box(0.45, 6.3, 0.45, posts, 0.1).Corners(4.2, 1.5),
        Box(9, 0.4, 3.6, Paints.Oak.Light).Row(3, 0, 2.7).Up(3.3),
        Many(5, i => Group(Box(2.2, 1.6, 2.8, boxes[i % boxes.Length]), Plaque(1.1, 0.55, 0.1, Paints.Cream).At(0, 0.6, 1.42))
            .At(i % 3 * 2.55 - 2.55, i < 3 ? 3.7 : 1, 0)),
    ];

    /// <summary>A pillar drill, 12.5 high. Its bit spins.</summary>
    public static Shape Drill(Paint paint, Paint knobs) =>
    [
        Box(3.6, 0.7, 4.4, paint.Dark, 0.3),
        Cylinder(0.45, 10, Paints.Steel).At(0, 0.5, -1.3),
        Box(3.2, 0.5, 3.6, Iron).At(0, 5.2, 0.1),
        Box(2.2, 2.4, 4, paint.Glossy, 0.5).Up(9),
        Box(2.5, 1.1, 4.6, paint.Light, 0.34).Up(11.2),
        Roller(0.4, 0.3, knobs).At(0, 10.3, 2),
        Group(Cone(0.3, 0.55, 1, Paints.Ink).Up(-1), Box(0.34, 1.5, 0.14, Paints.Steel, 0.05).Up(-2.4))
            .AsPart("Bit", Motion.Spin(0, 1, 0, 0.6)).At(0, 9.1, 1.1),
        Group(Pipe(0.1, Paints.Steel, [(0, 0, 0), (0, 0.6, 1.6)]), Ball(0.34, knobs).At(0, 0.6, 1.6)).Around(3)
            .AsPart("Feed", Motion.Sway(0, 30, 0), Motion.Spin(0, 1, 0, 0.8)).TurnZ(-90).At(1.1, 10, 0.4),
    ];

    /// <summary>A stone wheel on a trestle, 6 high. It turns.</summary>
    public static Shape Grindstone(Paint wood) =>
    [
        Pipe(0.28, wood, [(-1.9, 0.28, 1.3), (0, 3.9, 0.9), (1.9, 0.28, 1.3)], 0.3).MirrorZ(),
        Box(3.2, 1, 2.2, wood.Dark).Up(0.8),
        Group(
            Roller(2, 1, 0xC9C2B8, 0.25),
            Roller(0.6, 1.2, Iron),
            Pipe(0.14, Iron, [(0, 0, -1.2), (0, 0, 1.6), (1.2, 0, 1.6), (1.2, 0, 2)], 0.2),
            Pipe(0.25, Paints.Walnut, [(1.2, 0, 1.9), (1.2, 0, 2.5)])).AsPart("Wheel", Motion.Spin(0, 0, -1)).Up(3.9),
    ];

    /// <summary>On a stump, 4.6 high.</summary>
    public static Shape Anvil() =>
    [
        Cone(1.9, 1.65, 2.1, Paints.Walnut, 0.25),
        Cylinder(1.45, 0.1, Paints.Wicker, 0.03).Up(2.05),
        Extrude(1.4, Iron.Glossy, [(-1.2, 0), (1.2, 0), (0.5, 0.9), (1, 1.6), (1, 2.4), (-2, 2.4), (-2, 1.9), (-0.5, 1)]).Up(2.1),
        Cone(0.55, 0.1, 1.9, Iron.Glossy).TurnZ(-86).At(0.9, 3.9, 0),
    ];

    /// <summary>A trestle with a plank across it, 8 long and 4.2 high.</summary>
    public static Shape Sawhorse(Paint paint) =>
    [
        Box(0.6, 3.6, 0.5, paint).TurnX(-19).Corners(2.3, 1.4).Grounded(),
        Box(0.3, 0.6, 2, paint.Dark).At(2.7, 1.3, 0).MirrorX(),
        Box(6.2, 0.7, 0.9, paint).Up(3),
        Box(8, 0.5, 2.2, Paints.Oak.Light, 0.1).Up(3.7),
    ];

    /// <summary>8 high, with its steps to the viewer.</summary>
    public static Shape Stepladder(Paint paint) =>
    [
        Box(0.4, 7.9, 0.7, paint).TurnX(-13).Corners(1.5, 2.1).Grounded(),
        Box(2.9, 0.3, 1, Paints.Oak.Light, 0.1).Row(3, 0, 1.9, -0.44).At(0, 3.8, 1.25),
        Box(2.9, 0.5, 0.3, paint.Dark, 0.1).At(0, 2.6, -1.5),
        Box(3.8, 0.45, 2.4, Paints.Oak.Light).Up(7.6),
    ];

    /// <summary>Offcuts standing in a drum, 9 high.</summary>
    public static Shape Timber(Paint drum) =>
    [
        Cup(1.5, 1.5, 4, drum),
        Ring(1.52, 0.12, drum.Light).Row(2, 0, 1.6).Up(2),
        Many(4, i => Box(0.9, 5.6 + i, 0.4, Paints.Oak.Varied(i, 1.4), 0.08).TurnX(4).At(0, 0.25, 0.45).TurnY(i * 95 + 20)),
    ];

    /// <summary>A jointed lamp, 6.5 high, that shines to the right.</summary>
    public static Shape BenchLamp(Paint paint)
    {
        // Gives the shade and the lit bulb the same pose, so they cannot drift apart. The shade is
        // drawn with its mouth down at the origin; turning it 35 degrees points the mouth down and
        // to the right, and only then is it moved. The arm's end at (1.2, 5.8) falls on the
        // shade's axis about 1.36 above the mouth, inside the neck, so a new angle or position
        // means moving that point too. The lit ball of 0.52 encloses the plain one of 0.5.
        Shape Aimed(Shape shape) => shape.TurnZ(35).At(2, 4.7, 0);
        return
        [
            Cone(1.2, 0.9, 0.45, paint),
            Pipe(0.16, Paints.Steel, [(0, 0.3, 0), (-1.1, 3.2, 0), (1.2, 5.8, 0)], 0.1),
            Roller(0.36, 0.55, paint).At(-1.1, 3.2, 0),
            Aimed([Lathe(paint.Glossy, [(0, 0.3), (1.35, 0), (0.55, 1.1), (0.5, 1.8), (0, 1.8)], 0.25), Ball(0.5, Paints.Cream)]),
            Aimed(Effects.Lit(Ball(0.52, Paints.Cream), 2.6)),
        ];
    }

    /// <summary>
    /// The first tyre is raised by its own thickness of 0.65 to rest on the floor. The second sits
    /// 1.25 higher and 0.35 to the side; as 1.25 is less than the full 1.3, the two sink slightly
    /// into each other and leave no gap. The cream band reaches 0.72 above the tyre's middle, so it
    /// shows just above the rubber.
    /// </summary>
    public static Shape Tyres() => Many(2, i => Group(
        Ring(1.5, 0.65, Paints.Ink.Mix(Iron, 0.5)),
        Ring(1.4, 0.16, Paints.Cream).Up(0.56)).At(i * 0.35, 0.65 + i * 1.25, 0));

    /// <summary>A slatted crate with a coil of rope on it.</summary>
    public static Shape Crate(Paint wood) =>
    [
        Box(3.4, 2.5, 3.4, wood.Dark),
        Plaque(3.6, 0.95, 0.2, wood).Row(2, 0, 1.3).At(0, 0.8, 1.75).Around(4),
        Ring(1, 0.22, Paints.Cream.Dark).Row(2, 0.1, 0.38).Up(2.9),
    ];
}
