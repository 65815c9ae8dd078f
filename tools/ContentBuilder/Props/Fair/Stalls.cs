/*
 * Builds two full stalls, a booth, a cart and the goods, each call returning a fresh Shape.
 * NoodleBar and ToyStall stand on the shared Counter and Posts and add their own roof at y = 11;
 * the goods rest on y = 0 and know nothing of the counter's height. The popcorn relies on
 * whole-number division: the first eight balls form two rows of four at y = 4.1 and the last three
 * a row at 4.7, so ball 5 lands at (-0.35, 4.1, 0.5). Skewers reads three sweets by index, while
 * Balloons wraps its paints and needs at least one.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The stalls of a fair and the food that they sell. A stall is 12 wide and its counter is 4.6 high.</summary>
internal static class Stalls
{
    /// <summary>With a tiled roof and a row of short curtains.</summary>
    public static Shape NoodleBar(Paint roof, Paint cloth) =>
    [
        Counter(Paints.Walnut, Paints.Oak),
        Posts(Paints.Walnut),
        Extrude(12.4, roof, [(-2.9, 0), (2.9, 0), (3.1, 0.6), (1.3, 1.1), (0, 2.3), (-1.3, 1.1), (-3.1, 0.6)], 0.15)
            .TurnY(90).At(0, 11, -1.2),
        Pipe(0.2, roof.Light, [(0, 11.65, 1.8), (0, 12.15, 0.1), (0, 13.2, -1.2), (0, 12.15, -2.5), (0, 11.65, -4.2)], 0)
            .Row(6, 2.3),
        Tube(0.36, Paints.Brass, [(-6.5, 13.9, -1.2), (-5, 13.4, -1.2), (5, 13.4, -1.2), (6.5, 13.9, -1.2)]),
        Plaque(2, 1.3, 0.12, cloth).Row(5, 2.15).At(0, 9.75, 0.6),
    ];

    /// <summary>With a striped awning and a star on top.</summary>
    public static Shape ToyStall(Paint stripe, Paint body) =>
    [
        Counter(body, body.Light),
        Posts(Paints.Cream),
        Plaque(10.8, 7, 0.25, body.Dark).At(0, 4.4, -2.3),
        Many(7, i => Group(
            Extrude(1.75, i % 2 == 0 ? stripe : Paints.Cream, [(-2.9, 0), (0.9, 0), (-2.9, 2)], 0.2).TurnY(-90),
            Extrude(0.2, i % 2 == 0 ? stripe : Paints.Cream, Outlines.Arc(0.86, 180, 360, 6), 0, 0.05).At(0, 0.1, 0.65))
            .At(i * 1.72 - 5.16, 11, 0)),
        Windows.Star(1.3, Paints.Brass, 0.5).At(0, 13.4, -2),
    ];

    /// <summary>A kiosk with a pointed roof, 9.5 high.</summary>
    public static Shape TicketBooth(Paint paint, Paint roof) =>
    [
        Box(3.8, 6.4, 3.4, paint, 0.3),
        Extrude(0.2, Paints.Lamplight.Glowing, Outlines.Arch(2.2, 2.6), 0, 0.05).At(0, 3.2, 1.7),
        Box(3, 0.3, 1, Paints.Cream).At(0, 2.9, 1.9),
        Plaque(1.8, 1, 0.15, Paints.Cream).TurnZ(10).At(0, 1.1, 1.72),
        Box(4.8, 2.2, 4.4, roof).Taper(0.1).Up(6.3),
        Ball(0.42, Paints.Brass).Up(8.7),
    ];

    /// <summary>8.4 high.</summary>
    public static Shape PopcornCart(Paint paint) =>
    [
        Box(4, 2.6, 2.8, paint, 0.3).Up(1.2),
        Group(Ring(1.15, 0.18, Paints.Cream).TurnX(90), Extrude(0.14, Paints.Brass, Outlines.Star(6, 1.2, 0.25), 0, 0.03))
            .At(-0.7, 1.33, 1.6).MirrorZ(),
        Pipe(0.15, Paints.Brass, [(1.6, 0.15, 0), (1.6, 3, 0), (3, 3.5, 0)], 0.2),
        Cylinder(0.12, 3.2, Paints.Brass, 0.03).Up(3.7).Corners(1.7, 1.15),
        Many(11, i => Ball(0.3, Paints.Lamplight.Varied(i, 1)).Scale(1.7)
            .At(i % 4 * 0.75 - 1.1, 4.1 + i / 8 * 0.6, i < 8 ? i / 4 - 0.5 : 0)),
        Many(5, i => Extrude(0.9, i % 2 == 0 ? paint : Paints.Cream, [(-1.8, 0), (1.8, 0), (0, 1.4)], 0.25)
            .TurnY(90).At(i * 0.88 - 1.76, 6.8, 0)),
    ];

    /// <summary>A bowl with an egg and chopsticks. It steams.</summary>
    public static Shape Noodles(Paint bowl) =>
    [
        Lathe(bowl.Glossy, [(0, 0), (0.7, 0), (0.7, 0.25), (1.3, 0.8), (1.5, 1.6), (1.35, 1.6), (1.25, 1.2), (0, 1.2)], 0.1),
        Egg(1.25, 0.4, 1.25, Paints.Lamplight).Up(1.35),
        Egg(0.45, 0.2, 0.36, Paints.Porcelain).At(-0.4, 1.7, 0.4),
        Egg(0.22, 0.12, 0.2, 0xF5A23A).At(-0.4, 1.83, 0.4),
        Many(2, i => Pipe(0.08, Paints.Walnut, [(0, 1.5, 0), (1.3 + i * 0.4, 3.1 - i * 0.3, -0.3)])),
        Effects.Steam(2.4, 0.45).Up(1.9),
    ];

    /// <summary>Two baskets, the upper one open on three buns.</summary>
    public static Shape Dumplings() =>
    [
        Cylinder(1.45, 1.8, Paints.Wicker, 0.08),
        Ring(1.45, 0.13, Paints.Wicker.Dark).Row(2, 0, 0.9).Up(1.3),
        Vase(Paints.Cream, [(0.5, 0), (0.58, 0.45), (0, 1.05)]).At(0, 1.75, 0.7).Around(3),
    ];

    /// <summary>Three skewers of coloured sweets in a pot.</summary>
    public static Shape Skewers(Paint pot, Paint[] sweets) =>
    [
        Cone(0.7, 0.9, 1.3, pot),
        Many(3, i => Group(Pipe(0.06, Paints.Oak, [(0, 0, 0), (0, 3.2, 0)]),
            Many(3, n => Ball(0.34, sweets[n]).Up(1.5 + n * 0.62)))
            .TurnZ(i * 20 - 20).Up(0.6)),
    ];

    /// <summary>A whole one and a slice, on a crate.</summary>
    public static Shape Melons(Paint flesh) =>
    [
        Box(4, 1.3, 2.8, Paints.Oak),
        Egg(1.15, 1.1, 1.1, Paints.Green).Painted(p => MathF.Cos(MathF.Atan2(p.Z, p.X) * 8) > 0 ? Paints.Green : 0x3A7F55)
            .At(-0.8, 2.3, -0.2),
        Group(
            Extrude(0.5, Paints.Green, Outlines.Arc(1.2, 180, 360, 8), 0),
            Extrude(0.6, flesh, Outlines.Arc(0.98, 180, 360, 8), 0).Up(0.03)).At(0.9, 2.48, 0.9),
    ];

    /// <summary>A vendor's giant cone in a stand, 6 high.</summary>
    public static Shape IceCream(Paint stand, Paint lower, Paint upper) =>
    [
        Cone(1.1, 0.5, 0.8, stand),
        Cone(0.25, 1.1, 2.8, Paints.Oak).Up(0.5),
        Ring(1, 0.3, lower).Up(3.3),
        Ball(1.1, lower).Up(3.7),
        Ball(0.9, upper).At(0.1, 4.9, 0),
        Ball(0.3, stand.Glossy).At(0.15, 5.95, 0),
    ];

    /// <summary>Five on strings, tied to a weight, 13 high.</summary>
    public static Shape Balloons(Paint[] paints) =>
    [
        Cone(0.9, 0.5, 1, Paints.Brass),
        Many(5, i => Group(
            Pipe(0.05, Paints.Cream, [(0, 0, 0), (0, 7 + i * 0.8, 0)]),
            Egg(1.05, 1.3, 1.05, paints[i % paints.Length].Glossy).Up(8.2 + i * 0.8)).TurnX(11 - i * 1.6).TurnY(i * 140))
            .AsPart("Bunch", Motion.Sway(2, 6, 3, 4), Motion.Wiggle(6)).Up(0.9),
    ];

    /// <summary>
    /// The top board runs from y = 4.1 to 4.6, sinking 0.1 into the body so that no gap shows.
    /// Shifted forward by 0.3, it overhangs the front by 0.8 but the back by just 0.2. The six
    /// front boards are 1.5 wide at steps of 1.8, which leaves gaps of 0.3 and ends them at x =
    /// 5.25, inside the body's edge at 5.6. Their z of 2.3 is half the body's depth, so change the
    /// two together.
    /// </summary>
    private static Shape Counter(Paint body, Paint boards) =>
    [
        Box(11.2, 4.2, 4.6, body),
        Plaque(1.5, 3.2, 0.24, boards).Row(6, 1.8).At(0, 0.5, 2.3),
        Box(12, 0.5, 5.6, Paints.Oak.Light).At(0, 4.1, 0.3),
    ];

    /// <summary>
    /// Two posts at the back corners; the front is left open. They start at 4.4, which buries their
    /// feet 0.2 deep in the counter top, and end at 11.2, just inside a roof set at 11. A change to
    /// the counter's height or to either roof therefore has to be matched here. At x = 5.5 their
    /// outer faces reach 5.775, short of the counter's edge at 6.
    /// </summary>
    private static Shape Posts(Paint paint) => Box(0.55, 6.8, 0.55, paint).At(5.5, 4.4, -2.1).MirrorX();
}
