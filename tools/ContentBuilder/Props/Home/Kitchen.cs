/*
 * Builds the large kitchen pieces from primitives, with their fronts towards +Z. Sink and Counter
 * share the private Door, and Fridge and Stove share Handle, so a change to either helper shows in
 * both users. Worktops end at about 7, which lets these pieces stand in a line; keep that height
 * when changing one. Hood is made for a wall and is moved forward at the end so that its back lies
 * near Z 0. Table gets its base from Tables.Pedestal and lays the cloth over it.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The kitchen's large pieces. Worktops are 7 high and 5.6 deep.</summary>
internal static class Kitchen
{
    /// <summary>
    /// Handles are modelled lying along X and turned upright. The lower one spans 6.3 to 8.9 and
    /// the upper 10.8 to 12.6, keeping each on its own door, as the doors part between 9.7 and
    /// 9.95. The note is turned while the magnet is at the origin, so it tilts about the magnet.
    /// </summary>
    public static Shape Fridge(Paint paint, Paint magnet) =>
    [
        Cylinder(0.45, 0.7, Paints.Steel).Corners(2.3, 1.7),
        Box(6.6, 14.6, 5, paint.Glossy, 1.2).At(0, 0.5, -0.3),
        Extrude(1, paint.Glossy, Outlines.Rectangle(6.3, 8.8), 0.9, 0.45).At(0, 5.3, 2.3),
        Extrude(1, paint.Glossy, Outlines.Rectangle(6.3, 4.8), 1.1, 0.45).At(0, 12.35, 2.3),
        Handle(2.6).TurnZ(90).At(2.2, 7.6, 2.8),
        Handle(1.8).TurnZ(90).At(2.2, 11.7, 2.8),
        Group(
            Box(1.9, 2.3, 0.08, Paints.Cream).Up(-2),
            Ball(0.26, magnet),
            Decor.Sprig(Paints.Green).Scale(0.5).At(0, -1.1, 0.08))
            .TurnZ(7).At(-1, 8, 2.84),
        Windows.Star(0.6, magnet, 0.25).At(-1.3, 12.8, 2.85),
    ];

    /// <summary>
    /// The glow is 0.04 further forward than the black glass and slightly thicker, so it isn't
    /// hidden, and 0.4 smaller each way, which leaves a dark frame. The first colour needs its cast
    /// because a plain number has no Glowing; the second converts by itself.
    /// </summary>
    public static Shape Stove(Paint paint) =>
    [
        Box(6.4, 6.6, 5.4, paint.Glossy, 0.5),
        Box(6.6, 0.6, 5.6, Paints.Porcelain, 0.25).Up(6.3),
        Box(6.6, 1.6, 0.6, Paints.Porcelain, 0.28).At(0, 6.5, -2.5),
        Group(Cylinder(1, 0.22, Paints.Ink, 0.08), Ring(1.02, 0.1, Paints.Steel).Up(0.06))
            .Up(6.85).Corners(1.6, 1.2).At(0, 0, 0.25),
        Box(5.5, 4, 0.4, Paints.Porcelain, 0.2).At(0, 0.8, 2.7),
        Extrude(0.2, Paints.Ink.Glossy, Outlines.Rectangle(4, 2.1), 0.5).At(0, 2.4, 2.9),
        Extrude(0.22, Paints.Ink, Outlines.Rectangle(3.6, 1.7), 0.4)
            .Gradient(((Paint)0xFFD477).Glowing, 0xF08A45).At(0, 2.4, 2.94).AfterSnap("Glow"),
        Handle(4).At(0, 4.1, 2.9),
        Cylinder(0.36, 0.4, Paints.Cream).TurnX(90).Row(4, 1.3).At(0, 5.55, 2.65),
    ];

    /// <summary>A cupboard with a deep white sink and a tap.</summary>
    public static Shape Sink(Paint paint, Paint top) =>
    [
        Box(10.6, 4.9, 5.2, paint.Dark).At(0, 0, -0.1),
        Door(paint).Row(2, 5.1).At(0, 0.7, 2.55),
        Ball(0.28, Paints.Brass).Row(2, 1.3).At(0, 3.7, 3),
        Group(Box(2.3, 1.9, 5.4, paint).Up(4.7), Box(2.6, 0.6, 5.8, top, 0.22).Up(6.4)).At(4.2, 0, 0).MirrorX(),
        Box(6, 2.3, 1.2, top).At(0, 4.7, -2.3),
        Cup(2.35, 2.4, 2.4, Paints.Porcelain, 0.4).Squared(9).Scale(1.27, 1, 1).At(0, 4.8, 0.65),
        Slab(5, 0.2, 3.9, 0.8, ((Paint)0x9ADBEA).Glossy).At(0, 6.1, 0.65),
        Pipe(0.26, Paints.Brass, [(0, 7, -2.2), (0, 10, -2.2), (0, 10, -0.1), (0, 8.9, -0.1)], 1.05),
        Group(Cylinder(0.24, 0.7, Paints.Brass), Ball(0.38, Paints.Porcelain).Up(0.85)).Row(2, 2.2).At(0, 7, -2.2),
    ];

    /// <summary>A plain fitted cupboard with a door for about every five units of width.</summary>
    public static Shape Counter(double width, Paint paint, Paint top)
    {
        // Rounds to the nearest whole door: width 10.5 gives 2.28 and so 2. Width must be over
        // 2.3, because exactly half rounds to the even 0 and the count is used as a divisor below.
        var doors = (int)Math.Round(width / 4.6);
        // One unit of door, drawer and knob at its natural width of 4.8, meant for a spacing of
        // 5.1.
        Shape front =
        [
            Door(paint).Up(0.7),
            Box(4.8, 1.3, 0.4, paint).Up(4.9),
            Ball(0.28, Paints.Brass).At(0, 5.55, 0.4),
        ];
        // The front is shared out in equal steps of (width - 0.3) / doors, and units stretch in X
        // alone to suit, so heights stay the same. Width 10.5 gives two steps of 5.1 and a scale
        // of 1, with gaps of 0.3. The knobs stretch with their unit.
        return
        [
            Box(width, 6.5, 5.2, paint.Dark).At(0, 0, -0.1),
            Box(width + 0.1, 0.6, 5.8, top, 0.22).Up(6.4),
            front.Scale((width - 0.3) / doors / 5.1, 1, 1).Row(doors, (width - 0.3) / doors).At(0, 0, 2.55),
        ];
    }

    /// <summary>A cooker hood for a wall, 7 high.</summary>
    public static Shape Hood(Paint paint, Paint trim) => Group(
        Box(6.4, 2.6, 4.2, paint, 0.3).Taper(0.48).Up(0.7).Warp(p => p with { Z = p.Z - (p.Y - 0.7f) * 0.4f }),
        Box(6.8, 0.9, 4.4, trim, 0.3),
        Box(2.9, 3.2, 2, paint, 0.3).At(0, 3, -1.2),
        Ball(0.18, Paints.Brass).Row(3, 0.8).At(0, 0.45, 2.2)).At(0, 0, 2.2);

    /// <summary>A round table under a scalloped cloth, 6 high.</summary>
    public static Shape Table(Paint cloth, Paint hem, Paint wood) =>
    [
        Tables.Pedestal(4.3, 5.8, wood, wood),
        Cylinder(4.55, 0.9, cloth, 0.3).Up(5.1),
        Egg(0.85, 0.7, 0.14, hem).At(0, 5, 4.28).Around(17),
        Ring(3.7, 0.14, hem).Scale(1, 0.4, 1).Up(6),
    ];

    /// <summary>
    /// The steel rings use the body's radius near the heights where they sit, 1.66 low down and
    /// 1.85 near the top, so they need changing with its taper. The lid is an egg centred on the
    /// rim, with its lower half hidden inside.
    /// </summary>
    public static Shape Bin(Paint paint) =>
    [
        Cone(1.6, 1.85, 4.2, paint.Glossy, 0.3),
        Ring(1.66, 0.2, Paints.Steel).Up(0.2),
        Ring(1.85, 0.18, Paints.Steel).Up(4.1),
        Egg(1.8, 0.95, 1.8, paint.Glossy).Up(4.2),
        Box(1.1, 0.28, 1, Paints.Ink).At(0, 0.3, 2),
    ];

    /// <summary>
    /// The panel is raised 0.65, half of 3.9 - 2.6, to leave equal borders above and below. It
    /// stands 0.1 proud of the door.
    /// </summary>
    private static Shape Door(Paint paint) => [Box(4.8, 3.9, 0.4, paint), Box(3.5, 2.6, 0.2, paint.Light, 0.1).At(0, 0.65, 0.2)];

    /// <summary>
    /// Lies along X, centred, with both ends at Z 0 and the grip 0.55 in front. Callers put the
    /// origin on the door's face, and turn it about Z for an upright handle.
    /// </summary>
    private static Shape Handle(double length) =>
        Pipe(0.2, Paints.Steel, [(-length / 2, 0, 0), (-length / 2, 0, 0.55), (length / 2, 0, 0.55), (length / 2, 0, 0)], 0.3);
}
