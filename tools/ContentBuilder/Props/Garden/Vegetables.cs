/*
 * Builds vegetable beds, crops and a scarecrow from primitives. Round crops repeat one segment or
 * leaf with Many, turning it about Y by an equal share of the circle. AppleBasket reuses Apple,
 * which is centred on its origin rather than standing on the ground, so callers must lift it.
 * Scarecrow prepares a wisp of straw and a head first, then stacks them on the body.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The kitchen garden and its harvest.</summary>
internal static class Vegetables
{
    /// <summary>A frame of boards filled with soil to a height of 1.</summary>
    public static Shape Bed(double width, double depth, Paint wood) =>
    [
        Box(width - 0.4, 1, depth - 0.4, Paints.Soil.Mix(wood, 0.2), 0.1),
        Box(width, 1.3, 0.5, wood).At(0, 0, depth / 2 - 0.25).MirrorZ(),
        Box(0.5, 1.3, depth - 0.5, wood).At(width / 2 - 0.25, 0, 0).MirrorX(),
        Box(0.8, 1.7, 0.8, wood.Dark).Corners(width / 2 - 0.25, depth / 2 - 0.25),
    ];

    /// <summary>
    /// Leaves alternate between 78 and 58 degrees of tilt, so loose outer ones lie between steeper
    /// ones. They move 0.15 outwards before TurnY, which spreads that offset round the heart.
    /// </summary>
    public static Shape Cabbage(Paint paint) =>
    [
        Ball(0.95, paint.Light).Up(1.05),
        Many(6, i => Leaf(1.9, 1.7, paint, -55).TurnX(i % 2 == 0 ? 78 : 58).At(0, 0.1, 0.15).TurnY(i * 60)),
    ];

    /// <summary>A row of three, half out of the ground.</summary>
    public static Shape Carrots() => Many(3, n => Group(
        Lathe(0xF58A3C, [(0, 0), (0.42, 0), (0.68, 1.3), (0, 1.4)], 0.3),
        Many(3, i => Leaf(2, 0.8, Paints.Green, 50).TurnX(8).TurnY(i * 120 + n * 40)).Up(1.25)).At((n - 1) * 2, 0, 0));

    /// <summary>
    /// Segments sit 0.62 out and reach 0.75 further, so the widest radius is 1.37, the number
    /// radius is divided by. They also reach 0.13 past the axis, which leaves no hole in the
    /// middle. Height scales too: radius 2.74 doubles everything.
    /// </summary>
    public static Shape Pumpkin(double radius, Paint paint) => Group(
        Many(8, i => Egg(0.62, 0.95, 0.75, paint.Varied(i)).At(0, 0.95, 0.62).TurnY(i * 45)),
        Tube(0.2, Paints.Green.Dark, [(0, 1.5, 0), (0, 2.1, 0), (0.3, 2.4, 0)], tip: 0.14),
        Leaf(1.2, 0.9, Paints.Green, 50).TurnX(50).TurnY(-40).Up(1.8)).Scale(radius / 1.37);

    /// <summary>Centred on the origin.</summary>
    public static Shape Apple(Paint paint) =>
        [Egg(0.66, 0.6, 0.66, paint.Glossy), Pipe(0.07, Paints.Soil, [(0, 0.5, 0), (0.1, 0.85, 0)])];

    /// <summary>
    /// The hoops widen 1.52, 1.70, 1.88 to follow the basket's flare from 1.4 to 1.9. The handle is
    /// a half circle stretched by 1.3, starting at the rim's height of 1.8 and peaking near 4.2.
    /// </summary>
    public static Shape AppleBasket(Paint fruit) =>
    [
        Cup(1.4, 1.9, 1.8, Paints.Wicker),
        Many(3, i => Ring(1.52 + i * 0.18, 0.17, Paints.Wicker.Dark).Up(0.4 + i * 0.7)),
        Tube(0.17, Paints.Wicker.Dark, [.. Outlines.Arc(1.85, 0, 180, 4).Select(p => (p.X, 1.8 + p.Y * 1.3, 0.0))]),
        Many(5, i => Apple(fruit.Varied(i, 1)).At(0, 1.85, 1).TurnY(i * 72)),
        Apple(fruit).Up(2.5),
    ];

    /// <summary>About 11 high, with its arms out.</summary>
    public static Shape Scarecrow(Paint shirt, Paint scarf, Paint straw)
    {
        // Used for both hands, turned to point outwards, and for the coat's hem, turned upside
        // down.
        var wisp = Many(4, i => Cone(0.24, 0, 1.1, straw, 0).TurnX(24).TurnY(i * 90));
        // The origin is the neck, with the ball's centre 0.9 above it, so the head turns from
        // below. The mouth's depths of 1.02 to 1.04 follow the surface of the 1.2 ball; move its
        // points and they need new depths.
        Shape head =
        [
            Ball(1.2, Paints.Wicker.Light).Up(0.9),
            Wildlife.Eyes(0.9, 0.16).At(0, 1, 1.08),
            Cone(0.2, 0, 0.8, 0xF58A3C, 0).TurnX(90).At(0, 0.7, 1.1),
            Tube(0.05, Paints.Ink, [(-0.5, 0.5, 1.02), (0, 0.28, 1.04), (0.5, 0.5, 1.02)]),
            Group(Lathe(straw, [(0, 0), (2.1, -0.1), (2.1, 0.1), (1.05, 0.3), (0.8, 1.4), (0, 1.5)], 0.2),
                Ring(1, 0.17, scarf).Up(0.45)).TurnX(-20).At(0, 1.65, -0.25),
        ];
        // The coat runs from 3.6 to 7.2, and the scarf at 7.3 hides the join with the head. The
        // upper button is set 0.08 further back because the coat narrows as it rises.
        return
        [
            Cone(0.3, 0.3, 5, Paints.Walnut),
            Cone(1.55, 1.05, 3.6, shirt, 0.4).Scale(1, 1, 0.65).Up(3.6),
            Group(Pipe(0.6, shirt, [(0.6, 6.5, 0), (2.7, 6.6, 0)]), wisp.TurnZ(-90).At(3.1, 6.6, 0)).MirrorX(),
            wisp.TurnZ(180).Row(3, 0.9).Up(3.8),
            Box(0.85, 0.85, 0.2, scarf, 0.05).TurnZ(12).At(0.6, 4.1, 0.82),
            Ball(0.15, Paints.Cream).Row(2, 0, 0.8, -0.08).At(0, 5.8, 0.82),
            Ring(0.75, 0.3, scarf).Up(7.3),
            head.AsPart("Head", Motion.Sway(0, 6, 6, 4), Motion.Wiggle()).Up(7.5),
        ];
    }
}
