/*
 * Builds the scenery and small creatures of a park, one Shape per call, with no state between
 * calls. Copies are placed by index, and counts go with angles: the pond's 18 stones turn by 20
 * degrees each to close the ring, so change both together. The order of moves matters too: a stone
 * is pushed out to the radius before it is turned about the centre, and the parasol is tilted
 * before Grounded, as tilting changes its lowest point. Signpost reads three arrows, so a shorter
 * array fails; the second is flipped to point left. CherryTree, PaperBoat and Frog have moving
 * parts.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The park that a fair is held in.</summary>
internal static class Park
{
    /// <summary>Still water in a ring of stones. The water's face is at 0.15.</summary>
    public static Shape Pond(double radius, Paint water, Paint stone) =>
    [
        Cylinder(radius, 0.15, water.Glossy, 0.03),
        Many(18, i => Box(2, 0.6, 1, stone.Varied(i, 0.8), 0.3).At(0, -0.1, radius).TurnY(i * 20)),
    ];

    /// <summary>A humped footbridge, 11 long.</summary>
    public static Shape Bridge(Paint rails)
    {
        // Height of the deck at x: 2 in the middle and about 0.62 at x = 4.8 on either side.
        // Planks, rails and posts all take their height from here, so a new curve carries them
        // along, but the plank tilt and the height of the brass balls are fixed numbers that must
        // be adjusted by hand.
        static double Hump(double x) => 2 - x * x * 0.06;
        // The nine planks run from x = -4.8 to 4.8 and tilt from 32 to -32 degrees, with the
        // middle one flat. That follows the curve closely: at x = -4.8 its slope is 0.576, or
        // about 30 degrees. The end posts start 0.3 below the deck and rise 2.5, so they stop near
        // 2.82, just where a ball of radius 0.32 centred at 3 can cap them.
        return
        [
            Many(9, i => Box(1.2, 0.35, 2.8, Paints.Oak.Varied(i), 0.1).TurnZ((4 - i) * 8)
                .At(i * 1.2 - 4.8, Hump(i * 1.2 - 4.8), 0)),
            Tube(0.2, rails, [.. Enumerable.Range(-2, 5).Select(i => (i * 2.4, Hump(i * 2.4) + 1.8, 1.3))]).MirrorZ(),
            Many(4, i => Cylinder(0.22, 2.5, rails, 0.05).At(i * 3.2 - 4.8, Hump(i * 3.2 - 4.8) - 0.3, 1.3)).MirrorZ(),
            Ball(0.32, Paints.Brass).Up(3).Corners(4.8, 1.3),
        ];
    }

    /// <summary>In bloom, 13 high.</summary>
    public static Shape CherryTree(Paint blossom) =>
    [
        Tube(0.75, Paints.Walnut, [(0, 0.6, 0), (0.4, 3.5, 0), (-0.2, 6.5, 0), (0, 9, 0)], tip: 0.4),
        Cone(1.2, 0.6, 1, Paints.Walnut),
        Tube(0.35, Paints.Walnut, [(0.2, 4.5, 0), (1.4, 6, 0.4), (1.8, 8, 0.6)]),
        Group(
            Egg(2.3, 1.9, 2.3, blossom.Light).Up(3.2),
            Many(4, i => Egg(1.8, 1.5, 1.8, blossom.Varied(i)).At(0, 1 + i % 2 * 0.6, 1.7).TurnY(i * 90 + 70)))
            .Lumpy(0.18, 1.5).AsPart("Crown", Motion.Sway(1, 2, 1.5, 5), Motion.Wiggle(5)).Up(7.6),
    ];

    /// <summary>A low bench under a cloth, 7 wide and 2.6 high.</summary>
    public static Shape Bench(Paint cloth) =>
    [
        Box(0.6, 2.1, 0.6, Paints.Walnut).Corners(2.9, 1.3),
        Box(7, 0.5, 3.7, Paints.Oak).Up(2),
        Drape(5.6, 0.16, cloth, [(-1.95, 1.3), (-1.95, 2.56), (1.95, 2.56), (1.95, 1.3)], 0.25),
    ];

    /// <summary>Open and lying on its rim.</summary>
    public static Shape Parasol(Paint paper) => Group(
        Cone(2.4, 0.1, 1, paper, 0.05).Up(3),
        Pipe(0.06, Paints.Cream, [(0, 4.02, 0), (0, 3.06, 2.42)]).Around(10),
        Ball(0.28, Paints.Cream).Up(4.05),
        Pipe(0.12, Paints.Oak, [(0, 0, 0), (0, 3.2, 0)])).Up(-2).TurnX(52).Grounded();

    /// <summary>Three arrows on a post, 7 high.</summary>
    public static Shape Signpost(Paint[] arrows) =>
    [
        Box(0.5, 7, 0.5, Paints.Cream),
        Many(3, i => Extrude(0.3, arrows[i], [(-1.4, -0.5), (1.3, -0.5), (2.1, 0), (1.3, 0.5), (-1.4, 0.5)], 0.1)
            .Scale(i % 2 == 0 ? 1 : -1, 1, 1).TurnZ(i * 6 - 6).At(0, 6 - i * 1.3, 0.35)),
    ];

    /// <summary>On a tripod, 6 high, looking up to the right.</summary>
    public static Shape Telescope(Paint paint) =>
    [
        Pipe(0.15, Paints.Oak, [(0, 0.15, 1.5), (0, 3.7, 0.1)]).Around(3),
        Group(Cone(0.4, 0.6, 3.2, paint.Glossy), Cylinder(0.72, 0.6, Paints.Brass).Up(3),
            Cylinder(0.22, 1, Paints.Brass).Up(-0.9))
            .Up(-1.4).TurnZ(-58).Up(4.1),
    ];

    /// <summary>Folded from paper, 3.6 long. It rocks.</summary>
    public static Shape PaperBoat(Paint paper) => Group(
        Extrude(1.2, paper, [(-1, 0), (1, 0), (1.9, 1.1), (0, 0.75), (-1.9, 1.1)], 0.05, 0.06),
        Extrude(0.3, paper.Light, [(-0.95, 0.6), (0.95, 0.6), (0, 2.1)], 0.05, 0.06)).AsPart("Hull", Motion.Sway(4, 8, 3));

    /// <summary>Wearing a crown, 2.8 high. It puffs.</summary>
    public static Shape Frog() => Group(
        Egg(1.15, 0.95, 1.05, Paints.Green).Up(0.9), Egg(0.8, 0.55, 0.5, Paints.Lamplight).At(0, 0.7, 0.62),
        Group(
            Egg(0.45, 0.42, 0.75, Paints.Green.Dark).At(1, 0.4, 0.1), Ball(0.38, Paints.Green).At(0.55, 1.7, 0.45),
            Ball(0.17, Paints.Ink).At(0.58, 1.76, 0.74)).MirrorX(),
        Cone(0.3, 0.5, 0.75, Paints.Brass, 0.04).At(0, 1.8, -0.15)).AsPart("Body", Motion.Breathe(0.06, 1.5), Motion.Wiggle());
}
