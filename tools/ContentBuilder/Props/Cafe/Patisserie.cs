/*
 * Models baked goods and ices from a few shared paints, with local functions for pieces that recur
 * inside a prop, such as a cake layer or a loaf. Items rest on y = 0, which lets the pastry case
 * set cupcakes and slices straight onto its shelves. Doughnuts and Sundae index three entries of
 * their arrays, so callers must pass at least three paints.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Bread, cakes and ices.</summary>
internal static class Patisserie
{
    /// <summary>
    /// Cherry needs the cast because Glossy is a member of Paint, not of an integer; the other two
    /// convert on assignment.
    /// </summary>
    private static readonly Paint Crust = 0xE5A254, Crumb = 0xFBE0AA, Cherry = ((Paint)0xDB4455).Glossy;

    /// <summary>
    /// The icing starts at 0.65, just below the case's rim at 0.7, and is wider, 0.85 against 0.75,
    /// so it covers the edge. The cherry's underside, 1.72 - 0.22 = 1.5, sits 0.1 deep in the
    /// icing.
    /// </summary>
    public static Shape Cupcake(Paint icing) =>
    [
        Cone(0.5, 0.75, 0.7, Crust, 0.05),
        Lathe(icing, [(0.85, 0.65), (0.8, 1.05), (0.5, 1.1), (0.45, 1.45), (0, 1.6)], 0.1),
        Ball(0.22, Cherry).Up(1.72),
    ];

    /// <summary>A wedge of layer cake that points to the right.</summary>
    public static Shape Slice(Paint icing)
    {
        // Here y is the layer's underside. Extrude centres its thickness, hence the added half
        // height: y 0.6 and height 0.35 give a centre of 0.775 and a span of 0.6 to 0.95.
        Shape Layer(double y, double height, Paint paint) =>
            Extrude(height, paint, [(1.1, 0), (-0.8, 0.75), (-0.8, -0.75)], 0.1, 0.04).TurnX(-90).Up(y + height / 2);
        // Each y is the sum of the heights below it, ending at 0.95 + 0.3 = 1.25, so a new height
        // shifts the layers above.
        return [Layer(0, 0.4, Crumb), Layer(0.4, 0.2, icing), Layer(0.6, 0.35, Crumb), Layer(0.95, 0.3, icing)];
    }

    /// <summary>On a plate 3.6 across.</summary>
    public static Shape Croissant() =>
    [
        Crockery.Plate(1.8, Paints.Porcelain),
        Many(5, i => Egg(0.45, 0.66 - Math.Abs(i - 2) * 0.14, 0.75 - Math.Abs(i - 2) * 0.16, i % 2 == 0 ? Crust : Crust.Light)
            .At(0, 0.7 - Math.Abs(i - 2) * 0.08, -1.1).TurnY(i * 36 - 72)).At(0, 0, 0.7),
    ];

    /// <summary>Iced rings hung on a wooden tree, 5 high.</summary>
    public static Shape Doughnuts(Paint[] icings) =>
    [
        Cylinder(1.2, 0.3, Paints.Walnut),
        Pipe(0.16, Paints.Walnut, [(0, 0.2, 0), (0, 4.3, 0)]),
        Pipe(0.13, Paints.Walnut, [(-1, 1.9, 0), (1, 1.9, 0)]),
        Many(3, i => Group(Ring(0.6, 0.34, Crust), Ring(0.6, 0.31, icings[i].Glossy).Up(0.12)).TurnX(90)
            .At(i == 2 ? 0 : i * 2 - 1, i == 2 ? 3.5 : 1.65, 0.35)),
    ];

    /// <summary>Three scoops in a tall glass, 4.4 high.</summary>
    public static Shape Sundae(Paint[] scoops) =>
    [
        Lathe(((Paint)0xBFE3EE).Glossy, [(0, 0), (0.8, 0), (0.18, 0.35), (0.2, 0.9), (1.1, 2.4), (0, 2.4)]),
        Many(2, i => Ball(0.66, scoops[i]).At(i * 0.9 - 0.45, 2.7, 0)),
        Ball(0.62, scoops[2]).Up(3.4),
        Ball(0.26, Cherry).Up(4.15),
        Pipe(0.13, Crust, [(0.4, 2.8, -0.3), (1.2, 4.3, -0.4)]),
    ];

    /// <summary>Open shelves of loaves, 7.4 wide, 3 deep and 14 high.</summary>
    public static Shape BreadRack(Paint wood, Paint back)
    {
        // The length is half the loaf's real length, as Egg takes radii. The three cuts are spaced
        // by 0.45 of it, 0.63 for a length of 1.4, so they spread with the loaf. Each is slanted
        // before Row, about its own middle.
        Shape Loaf(double length, Paint crust) =>
        [
            Egg(length, 0.75, 0.85, crust).Up(0.6),
            Egg(0.15, 0.2, 0.6, Crumb).TurnY(20).Row(3, length * 0.45).Up(1.15),
        ];
        // Row centres the four shelves on 5.8, giving undersides at 0.85, 4.15, 7.45 and 10.75.
        // With 0.4 of thickness their tops are 1.25, 4.55, 7.85 and 11.15, the heights used for
        // the basket and the loaves.
        return
        [
            Box(0.5, 12.4, 3, wood).At(3.45, 0, 0).MirrorX(),
            Extrude(0.3, back, [(-3.4, 0.4), (3.4, 0.4), (3.4, 12.4), (0, 14.2), (-3.4, 12.4)], 1).At(0, 0, -1.3),
            Box(6.8, 0.4, 3, wood.Light).Row(4, 0, 3.3).Up(5.8),
            Loaf(1.4, Crust).Row(2, 3.1).At(0, 11.15, 0.3),
            Loaf(0.95, Crust.Dark).Row(3, 2.1).At(0, 7.85, 0.4),
            Loaf(2.6, Crust.Light).At(0, 4.55, 0.4),
            Box(5.6, 1.8, 2.6, Paints.Wicker, 0.3).At(0, 1.25, 0.2),
        ];
    }

    /// <summary>Long loaves upright in a basket, 7 high.</summary>
    public static Shape Baguettes() =>
    [
        Cup(1.2, 1.6, 3.2, Paints.Wicker),
        Many(3, i => Ring(1.3 + i * 0.15, 0.14, Paints.Wicker.Dark).Up(0.8 + i * 1.2)),
        Many(3, i => Group(
            Pipe(0.48, Crust.Varied(i), [(0, 0.9, 0), (0, 5.8 + i * 0.5, 0)]),
            Egg(0.34, 0.12, 0.16, Crumb).TurnZ(35).Row(3, 0, 0.8).At(0, 4.8 + i * 0.5, 0.4))
            .TurnZ(10 - i * 10).At(i * 0.1 - 0.1, 0, i % 2 - 0.5)),
    ];
}
