/*
 * Builds garden furniture and ornaments from primitives, modelling one side and mirroring it where
 * a piece is symmetrical. Most stand on height 0, but Swing hangs downwards from its origin, so
 * its caller places it at the height of its support. Moving pieces become named parts before their
 * final move, which keeps the pivot at their own origin. Swing borrows Flowers.Blossom, while
 * Beehive and Gnome take their swarm and eyes from Wildlife.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Garden furniture, and homes for birds and bees.</summary>
internal static class GardenOrnaments
{
    /// <summary>A slatted bench, 9 wide.</summary>
    public static Shape Bench(Paint slats, Paint iron) =>
    [
        Box(9, 0.4, 1.15, slats).Row(3, 0, 0, 1.28).Up(2.6),
        Box(9, 1.05, 0.35, slats).Row(2, 0, 1.3).Up(1.6).TurnX(-12).At(0, 2.9, -1.7),
        Group(
            Tube(0.24, iron, [(0, 0.24, -2.2), (0, 2.5, -1.9), (0, 6.1, -2.7)]),
            Tube(0.24, iron, [(0, 0.24, 1.9), (0, 2.4, 1.6), (0, 4, 1.8), (0, 4.5, 0.6), (0, 4.3, -2.2)]),
            Pipe(0.22, iron, [(0, 2.45, -1.9), (0, 2.45, 1.6)])).At(4.2, 0, 0).MirrorX(),
    ];

    /// <summary>Hangs from the origin, and swings.</summary>
    public static Shape Swing(double length, Paint seat) => Group(
        Pipe(0.14, Paints.Wicker, [(1.6, 0.1, 0), (1.6, 2 - length, 0)]).MirrorX(),
        Pipe(0.14, Paints.Wicker, [(1.6, 2 - length, 0), (1.6, -length, 0.7)]).MirrorX().MirrorZ(),
        Flowers.Blossom(0.6, Paints.Cream, Paints.Brass).TurnX(80).At(1.6, 2 - length, 0.15).MirrorX(),
        Slab(4.2, 0.55, 2.2, 0.5, seat).Up(-length - 0.3)).AsPart("Swing", Motion.Sway(8, 0, 0, 3.4), Motion.Wiggle(5));

    /// <summary>On a post, about 11 high.</summary>
    public static Shape Birdhouse(Paint walls, Paint roof) =>
    [
        Cone(0.4, 0.3, 7, Paints.Cream),
        Box(3.2, 0.35, 3.2, roof).At(0, 6.8, 0.2),
        Extrude(2.3, walls, [(-1.1, 7), (1.1, 7), (1.45, 9.2), (0, 10.5), (-1.45, 9.2)]),
        Extrude(3.1, roof, Outlines.Stroke([(-2, 8.9), (0, 10.7), (2, 8.9)], 0.45, 0.3), 0),
        Egg(0.55, 0.55, 0.1, Paints.Ink).At(0, 8.8, 1.15),
        Ring(0.58, 0.1, Paints.Cream).TurnX(90).At(0, 8.8, 1.15),
        Pipe(0.1, Paints.Walnut, [(0, 7.8, 1), (0, 7.8, 1.8)]),
    ];

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 4.4 and drops into the bowl, stopping at
    /// radius 1.7. The water disc closes the middle: its top is at 4.2, where the bowl is about
    /// 1.82 wide from the axis, so its 1.95 radius buries the edge in the stone and leaves no gap.
    /// </summary>
    public static Shape BirdBath(Paint stone, Paint water) =>
    [
        Lathe(stone, [(1.5, 0), (1.5, 0.5), (0.55, 0.9), (0.8, 1.8), (0.45, 3), (2.2, 3.7), (2.4, 4.4), (1.9, 4.4), (1.7, 3.9)],
            0.3),
        Cylinder(1.95, 0.2, water.Glossy, 0).Up(4),
    ];

    /// <summary>A straw hive on a stool, about 6 high. Bees come out.</summary>
    public static Shape Beehive(Paint straw, Paint stand)
    {
        // The bee lies along X, so the flat ring is turned on edge to circle its body as a stripe.
        // One wing is built and mirrored across Z.
        Shape bee =
        [
            Egg(0.42, 0.3, 0.3, straw),
            Ring(0.26, 0.07, Paints.Ink).TurnZ(90),
            Egg(0.16, 0.26, 0.08, Paints.Porcelain).At(0, 0.42, 0.12).MirrorZ(),
        ];
        // Ring radii follow a dome: 1.45, 1.41, 1.28, 1.03 and 0.48, rising 0.68 a step. The
        // square root needs i * i to stay within 18, so five is the most rings this formula
        // allows; a sixth would give NaN. The 18.0 keeps the division from being done in whole
        // numbers.
        return
        [
            Cone(0.25, 0.3, 1.8, stand).Corners(1.3, 1.3),
            Box(4, 0.45, 4, stand).Up(1.7),
            Many(5, i => Ring(1.45 * Math.Sqrt(1 - i * i / 18.0), 0.45, straw.Varied(i)).Up(2.55 + i * 0.68)),
            Ball(0.42, straw).Up(5.75),
            Egg(0.5, 0.6, 0.2, Paints.Ink).At(0, 2.65, 1.76),
            Wildlife.Swarm(4, 2.6, bee).Up(4.4),
        ];
    }

    /// <summary>About 5.5 high, most of it hat and beard.</summary>
    public static Shape Gnome(Paint hat, Paint coat) => Group(
        Egg(0.48, 0.35, 0.7, Paints.Soil).Row(2, 1.1).At(0, 0.35, 0.4),
        Vase(coat, [(0, 0.3), (1.15, 0.5), (1.15, 1.5), (0.7, 2.5)]),
        Group(Pipe(0.3, coat, [(0.85, 2, 0), (1.4, 1.4, 0.3)]), Ball(0.3, Paints.Blush.Light).At(1.45, 1.15, 0.5)).MirrorX(),
        Ball(0.85, Paints.Blush.Light).Up(2.8),
        Vase(Paints.Cream, [(0, 1), (0.6, 1.6), (0.85, 2.3), (0, 2.8)]).Scale(1, 1, 0.65).At(0, 0, 0.7),
        Ball(0.28, Paints.Blush).At(0, 2.7, 0.98),
        Wildlife.Eyes(0.66, 0.1).At(0, 2.98, 0.76),
        Cone(1, 0.06, 2.7, hat).Bend(-25).TurnX(-10).Up(3.15)).AsPart("Gnome", pickUp: Motion.Wiggle());

    /// <summary>A cockerel on an arrow, about 5 high. It veers.</summary>
    public static Shape WeatherVane(Paint metal, Paint comb)
    {
        // The arrow's shaft runs through the origin, which is where the bird turns. The head and
        // arrow point to +X, and the three tail leaves fan back towards -X at 0, 25 and 50
        // degrees.
        Shape cockerel =
        [
            Pipe(0.12, metal, [(-1.8, 0, 0), (1.6, 0, 0)]),
            Cone(0.4, 0, 0.8, metal, 0).TurnZ(-90).At(1.5, 0, 0),
            Egg(0.95, 0.68, 0.4, metal).Up(1.1),
            Tube(0.42, metal, [(0.5, 1.3, 0), (0.8, 2.2, 0)], tip: 0.36),
            Cone(0.16, 0, 0.45, comb, 0).TurnZ(-90).At(1.1, 2.2, 0),
            Ball(0.2, comb).Row(3, 0.24).At(0.75, 2.65, 0),
            Many(3, i => Leaf(1.7, 0.6, comb, 60).TurnY(-90).Scale(1, 1, 0.6).TurnZ(i * 25).At(-0.6, 1.2, 0)),
        ];
        // Only the cockerel is a part; the foot and pin stay still. It is raised after AsPart, so
        // it turns about the pin's axis. The pin ends at 2.4, inside the body, which starts near
        // 2.02.
        return
        [
            Cone(0.5, 0.12, 0.7, metal),
            Pipe(0.12, metal, [(0, 0.3, 0), (0, 2.4, 0)]),
            cockerel.AsPart("Cockerel", Motion.Sway(0, 40, 0, 6), Motion.Spin(0, 1, 0, 0.8)).Up(1.6),
        ];
    }
}
