/*
 * Models coffee-making props, each method returning one Shape that stands on y = 0, save for the
 * mug rail, which hangs on a wall at z = 0. Pieces are sunk slightly into each other so that no
 * gaps show, and repeated ones are built once at the origin and then spread with Row or Many. The
 * grinder and the sack share the Roast paint for their beans. MugRail reads the first three
 * entries of its array, so a shorter one fails with an index error.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What a barista works with.</summary>
internal static class Coffee
{
    /// <summary>
    /// Shared by the beans heaped in the grinder and the sack, by the bean mark on the sack's front
    /// and, lightened, by the loose beans, so one change recolours them together.
    /// </summary>
    private static readonly Paint Roast = 0x7A4A32;

    /// <summary>6.4 wide and 6 high, with two cups under its spouts. It steams.</summary>
    public static Shape Machine(Paint paint)
    {
        // One brewing head with its handle and cup, centred on x = 0 so that Row can set out two
        // copies evenly. The cup starts at 0.6, the top of the base plate, and ends at 1.5, which
        // leaves 0.6 clear below the head at 2.1.
        Shape spout =
        [
            Cylinder(0.55, 0.7, Paints.Steel).Up(2.1),
            Pipe(0.18, Paints.Ink, [(0, 2.3, 0.4), (0.3, 2.2, 1.6)]),
            Cone(0.42, 0.6, 0.9, Paints.Porcelain).Up(0.6),
        ];
        // Row centres its copies, so the two spouts land at x = -1.3 and 1.3. The painted body
        // starts at 2.7 and hides the top 0.1 of the heads, which end at 2.8. Steam is placed by
        // hand near the wand's end at (3.8, 1.4, 1.4), so move both together.
        return
        [
            Box(6.2, 0.6, 3.8, Paints.Steel),
            Box(5.8, 3, 1.8, Paints.Steel).At(0, 0.3, -0.9),
            Box(6.4, 2.2, 3.5, paint.Glossy, 0.7).At(0, 2.7, -0.1),
            spout.Row(2, 2.6).At(0, 0, 0.9),
            Group(Roller(0.6, 0.3, Paints.Brass), Roller(0.44, 0.4, Paints.Cream)).Row(3, 1.7).At(0, 3.8, 1.62),
            Vase(Paints.Brass, [(1.2, 0), (0.95, 0.8), (0.25, 1.3), (0.3, 1.7), (0, 1.9)]).Up(4.8),
            Pipe(0.12, Paints.Steel, [(3, 3.4, 0.8), (3.7, 3.2, 1), (3.8, 1.4, 1.4)]),
            Effects.Steam().At(3.8, 1.8, 1.6),
        ];
    }

    /// <summary>A mill with a crank that turns, 5 high.</summary>
    public static Shape Grinder(Paint wood, Paint knob) =>
    [
        Box(2.7, 0.35, 2.7, wood.Dark).Row(2, 0, 2.2).Up(1.1),
        Box(2.3, 2.2, 2.3, wood).Up(0.2),
        Plaque(1.6, 1, 0.2, wood.Light).At(0, 0.7, 1.18),
        Ball(0.22, Paints.Brass).At(0, 1.2, 1.4),
        Cone(0.55, 1.35, 1.3, Paints.Brass).Up(2.5),
        Egg(1.1, 0.3, 1.1, Roast).Up(3.8),
        Group(Pipe(0.13, Paints.Ink, [(0, 0, 0), (0, 0.8, 0), (1.6, 0.8, 0)], 0.3), Egg(0.34, 0.45, 0.34, knob).At(1.6, 1.25, 0))
            .AsPart("Crank", Motion.Spin(0, 1, 0, 3), Motion.Spin(0, 1, 0, 0.8)).Up(3.8),
    ];

    /// <summary>An old till with round keys, 3.6 wide.</summary>
    public static Shape Till(Paint paint) =>
    [
        Box(3.7, 0.9, 3.2, paint.Dark),
        Ball(0.2, Paints.Brass).At(0, 0.45, 1.65),
        Extrude(3.2, paint.Glossy, [(-1.4, 0), (1.4, 0), (1.4, 0.4), (-0.3, 2), (-1.4, 2)], 0.3, 0.2).TurnY(-90).Up(0.85),
        Ball(0.25, Paints.Cream).Row(4, 0.68).Row(3, 0, 0.46, -0.48).At(0, 2.1, 0.62),
        Box(2.4, 1.2, 0.7, Paints.Brass).At(0, 2.8, -0.85),
        Plaque(1.8, 0.65, 0.8, Paints.Cream).At(0, 3.1, -0.85),
        Pipe(0.12, Paints.Brass, [(1.5, 1.7, -0.3), (2.1, 1.7, -0.3), (2.1, 2.7, 0.2), (2.5, 2.7, 0.2)], 0.2),
    ];

    /// <summary>
    /// Seen from the side, with the spout to the right and the handle to the left. The handle's
    /// ring is stood upright and centred at -1.45, so its inner half sinks into the belly, 1.35 at
    /// its widest. The steam starts 0.2 above the spout's tip at (2.1, 2, 0) and has to follow it.
    /// </summary>
    public static Shape Teapot(Paint paint) =>
    [
        Vase(paint.Glossy, [(0, 0), (0.85, 0.05), (1.35, 1), (0.8, 1.95), (0, 2.2)]).Grounded(),
        Ring(0.75, 0.1, Paints.Cream).Up(2.05),
        Ball(0.26, Paints.Cream).Up(2.45),
        Tube(0.32, paint.Glossy, [(1.1, 0.8, 0), (1.75, 1.2, 0), (2.1, 2, 0)], tip: 0.18),
        Ring(0.6, 0.15, Paints.Cream).TurnX(90).At(-1.45, 1.2, 0),
        Effects.Steam(2.4, 0.5).At(2.1, 2.2, 0),
    ];

    /// <summary>An open sack of beans with a scoop in it, 4.6 high.</summary>
    public static Shape Sack(Paint cloth) =>
    [
        Vase(cloth, [(0, 0), (1.7, 0.1), (2.1, 1.6), (1.7, 3.5)]).Lumpy(0.08).Grounded(),
        Ring(1.7, 0.36, cloth.Light).Lumpy(0.08).Up(3.6),
        Egg(1.55, 0.6, 1.55, Roast).Up(3.7),
        Many(8, i => Egg(0.34, 0.2, 0.25, Roast.Light).At(0.35 + i * 0.11, 4.32 - i * 0.04, 0).TurnY(i * 137.5)),
        Egg(0.5, 0.7, 0.14, Roast).TurnZ(-25).At(0, 1.9, 2.05),
        Tube(0.42, Paints.Steel, [(0.3, 4, 0), (1.3, 5.4, -0.3)], tip: 0.16),
    ];

    /// <summary>A board of pegs with three mugs on it, to be mounted on a wall.</summary>
    public static Shape MugRail(Paint wood, Paint[] mugs) =>
    [
        Box(6.4, 0.9, 0.4, wood).At(0, -0.3, 0.2),
        Many(3, i => Group(
            Pipe(0.12, Paints.Brass, [(0, 0, 0.2), (0, 0.1, 1.2)]),
            Crockery.Mug(mugs[i]).At(-1.2, -0.8, 0).TurnZ(65).AsPart("Mug", null, Motion.Wiggle(14)).At(0, 0, 1))
            .At(i * 2.1 - 2, 0, 0)),
    ];
}
