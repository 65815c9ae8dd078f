/*
 * Models beach props by composing primitives into one Shape per call, with y upwards and +z
 * towards the viewer. The methods share no fields; paints, and for the deck its dimensions, come
 * from the caller. Repeated pieces take place and colour from the index that Many passes to a
 * lambda, such as i % 2 for stripes. Moving pieces are mostly built about their own pivot, named
 * with AsPart and then put in place: the lifeguard's flag, 2.6 wide, is first shifted by 1.3 so
 * that its edge meets the pole. Offsets are literal numbers, so resizing a piece means moving its
 * neighbours by hand.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The fixtures of a beach.</summary>
internal static class Seaside
{
    /// <summary>A platform of boards 2 high, with steps down at its front.</summary>
    public static Shape Deck(double width, double depth, Paint wood) =>
    [
        Many(9, i => Box(width, 0.45, depth / 9 - 0.08, wood.Varied(i), 0.1).At(0, 1.55, (i - 4) * depth / 9)),
        Box(width - 1, 1.6, depth - 1, wood.Dark.Dark, 0.1),
        Cylinder(0.5, 2.7, wood.Dark).Corners(width / 2 - 0.2, depth / 2 - 0.2),
        Many(2, i => Box(4.6, 1.3 - i * 0.65, 1.2, wood.Varied(i)).At(-1.2, 0, depth / 2 + 0.5 + i * 1.1)),
    ];

    /// <summary>About 17 high. Its beam goes round.</summary>
    public static Shape Lighthouse(Paint band)
    {
        // Held in a variable because it is used twice below, once as the visible glass and once as
        // the shape that Effects.Lit works from. It is raised before either use, so both agree on
        // the height. It stands on the gallery, whose top is 11.7 + 0.7 = 12.4, and its own top at
        // 14.4 goes 0.1 into the roof that starts at 14.3.
        var lamp = Cylinder(1.1, 2, 0xBFE6F5).Up(12.4);
        // One lobe is pushed 3.4 out along x and mirrored, which gives two opposite lobes balanced
        // about the y axis. That balance matters, since the part later spins about (0, 1, 0) and
        // an uneven pair would swing round off centre. The height is left out here and added after
        // AsPart, at 13.6, within the lamp's span of 12.4 to 14.4.
        var beam = Egg(3, 0.8, 0.8, Paints.Lamplight.Misty(0.8)).At(3.4, 0, 0).MirrorX();
        // The tower is five cones whose radii run on from one another: the first narrows from 2.7
        // to 2.48, and the second starts at 2.7 - 0.22 = 2.48. Each is 2.42 high but set 2.4 above
        // the last, so a 0.02 overlap closes the joints. The windows are two sections apart, 4.8
        // up, and so step back by 2 * 0.22 = 0.44 to follow the taper. Rail posts rise from 12.3
        // to 13.3, where the ring of the same radius, 2.2, rests on them.
        return
        [
            Many(5, i => Cone(2.7 - i * 0.22, 2.48 - i * 0.22, 2.42, i % 2 == 0 ? band : Paints.Cream, 0).Up(i * 2.4)),
            Cone(1.7, 2.4, 0.7, Paints.Cream).Up(11.7),
            Ring(2.2, 0.11, band).Up(13.3),
            Cylinder(0.09, 1, band, 0).At(0, 12.3, 2.2).Around(8),
            lamp,
            Cone(1.7, 0.1, 1.8, band, 0.25).Up(14.3),
            Ball(0.35, Paints.Brass).Up(16.2),
            Many(2, i => Extrude(0.5, Paints.Ink.Light, Outlines.Arch(0.9, 1.4), 0).At(0, 2.9 + i * 4.8, 2.25 - i * 0.44)),
            Effects.Lit(lamp, 2.6),
            beam.AsPart("Beam", Motion.Spin(0, 1, 0, 8)).Up(13.6).AfterSnap("Beam"),
        ];
    }

    /// <summary>9.5 across and 11 high. It turns in the breeze.</summary>
    public static Shape Parasol(Paint one, Paint other)
    {
        // A gore is a flat fan pulled down over the ribs.
        Shape Gore(int i) => Extrude(0.16, i % 2 == 0 ? one : other,
            [(0, 0), (1.47, 4.5), (0.8, 5.1), (-0.8, 5.1), (-1.47, 4.5)], 0.3, 0.04)
            .TurnX(90).Warp(p => p with { Y = p.Y - (p.X * p.X + p.Z * p.Z) * 0.095f }).TurnY(i * 36);
        // Ten gores at 36 degrees close the circle, and as ten is even the two paints still
        // alternate where the last meets the first. A gore's edge runs to (1.47, 4.5), about 18.1
        // degrees off its middle, so neighbours just overlap. The warp lowers a point by 0.095
        // times its squared distance from the pole: at (0.8, 5.1) that is 26.65 * 0.095, or about
        // 2.5. As only distance counts, the seams drop alike. The canopy is named as a part before
        // it is raised, which keeps its pivot at the crown.
        return
        [
            Cone(1.2, 0.5, 0.7, one, 0.25),
            Pipe(0.19, Paints.Cream, [(0, 0.4, 0), (0, 10.5, 0)]),
            Ball(0.4, one).Up(10.8),
            Many(10, Gore).AsPart("Canopy", Motion.Sway(0, 12, 0, 6), Motion.Spin(0, 1, 0, 1)).Up(10.3),
        ];
    }

    /// <summary>A slatted sunbed with a mattress, 3.8 wide and 8 long.</summary>
    public static Shape Lounger(Paint cloth) =>
    [
        Box(0.45, 1.4, 0.45, Paints.Oak).Corners(1.6, 2.8),
        Box(3.8, 0.4, 7.6, Paints.Oak).Up(1.2),
        Pipe(0.16, Paints.Oak, [(1.4, 1.4, -3.4), (1.4, 3.4, -3.2)]).MirrorX(),
        Many(5, i => Drape(0.72, 0.55, i % 2 == 0 ? cloth : Paints.Cream, [(3.2, 1.85), (-1.1, 1.85), (-3.4, 4.2)])
            .At((i - 2) * 0.68, 0, 0)),
        Pipe(0.5, cloth.Light, [(-1, 4.35, -2.7), (1, 4.35, -2.7)]),
    ];

    /// <summary>A high seat with a ladder and a flag, about 12 high.</summary>
    public static Shape LifeguardChair(Paint paint, Paint flag) =>
    [
        Pipe(0.24, Paints.Cream, [(1.9, 0.24, 1.9), (1.3, 6, 1.1)]).MirrorX().MirrorZ(),
        Many(3, i => Box(3.6 - i * 0.3, 0.3, 0.7, Paints.Oak).At(0, 1.3 + i * 1.5, 1.8 - i * 0.21)),
        Box(3.6, 0.5, 3, paint).Up(5.8),
        Box(3.4, 2.6, 0.4, paint).At(0, 6.2, -1.3),
        Group(Box(1.5, 0.5, 0.5, Paints.Cream, 0.05).Up(0.5), Box(0.5, 1.5, 0.52, Paints.Cream, 0.05)).At(0, 6.8, -1.3),
        Pipe(0.17, Paints.Cream, [(1.6, 6.2, 1.1), (1.6, 7.4, 1.1), (1.6, 7.4, -1.2)], 0.4).MirrorX(),
        Pipe(0.12, Paints.Oak, [(-1.5, 6, -1.6), (-1.5, 12, -1.6)]),
        Group(Box(2.6, 0.85, 0.14, paint, 0.05), Box(2.6, 0.85, 0.14, flag, 0.05).Up(0.85)).At(1.3, 0, 0)
            .AsPart("Flag", Motion.Sway(0, 18, 0, 2), Motion.Wiggle()).At(-1.5, 10.1, -1.6),
    ];

    /// <summary>6 long, under a giant cone that turns.</summary>
    public static Shape IceCreamCart(Paint paint, Paint scoop) =>
    [
        Box(5.4, 3, 3.2, paint.Glossy, 0.5).Up(1.2),
        Box(5.8, 0.45, 3.6, Paints.Cream, 0.2).Up(4.1),
        Many(6, i => Extrude(0.15, i % 2 == 0 ? scoop : Paints.Cream, Outlines.Arch(0.9, 1), 0, 0.04).TurnZ(180)
            .At((i - 2.5) * 0.9, 4.2, 1.72))
            .MirrorZ(),
        GardenTools.Wheel(1.35, scoop).At(1, 1.35, 1.95).MirrorZ(),
        Pipe(0.17, Paints.Steel, [(-2, 1.4, 1.1), (-2, 0.17, 1.1)]).MirrorZ(),
        Pipe(0.15, Paints.Steel, [(-2.6, 3.2, 1.1), (-3.9, 3.8, 1.1), (-3.9, 3.8, -1.1), (-2.6, 3.2, -1.1)]),
        Egg(0.85, 0.5, 0.85, Paints.Steel).At(-1.5, 4.55, 0),
        Group(
            Cone(0.25, 1, 2.3, Paints.Wicker),
            Ball(1.1, scoop).Up(2.7),
            Ball(0.9, Paints.Lamplight).Up(3.9),
            Ball(0.32, 0xE8554E).Up(4.95)).AsPart("Cone", Motion.Sway(3, 0, 3), Motion.Wiggle()).At(1.2, 4.5, 0),
    ];

    /// <summary>Facing the viewer, centred on the origin, with its back at z = 0.</summary>
    public static Shape Lifebuoy(Paint band) => Group(
        Ring(1.2, 0.45, Paints.Cream),
        Cylinder(0.54, 0.75, band, 0.1).Up(-0.375).TurnZ(90).At(0, 0, 1.18).Around(4).TurnY(45),
        Ring(1.78, 0.07, Paints.Wicker)).Up(0.45).TurnX(90);

    /// <summary>On a post, about 6.5 high. It turns to and fro.</summary>
    public static Shape ShipsWheel(Paint wood)
    {
        // Built lying flat about the y axis, because Ring lies flat and Around repeats the spoke
        // about y. Spokes run from 0.3, inside the hub, to 2.5, well past the rim at 1.7, and the
        // overhang forms the handles. The hub is lowered by half its height of 0.8 to centre it on
        // the rim. The type is written out since a collection expression cannot be assigned to
        // var.
        Shape wheel =
        [
            Ring(1.7, 0.26, wood),
            Tube(0.13, wood.Light, [(0, 0, 0.3), (0, 0, 2.5)], tip: 0.22).Around(8),
            Cylinder(0.55, 0.8, Paints.Brass).Up(-0.4),
        ];
        // AsPart comes before TurnX so that the motions about y are about the hub; once the wheel
        // is stood up, that same axis points at the viewer. Turning it first would make it swing
        // like a door. At 3.9 up, the spokes reach 3.9 + 2.5 = 6.4. The hub's back is at 0.9 - 0.4
        // = 0.5 in z, just where the tapering post has its surface at that height.
        return
        [
            Cone(0.8, 0.45, 4.4, wood.Dark, 0.25),
            wheel.AsPart("Wheel", Motion.Sway(0, 30, 0, 5), Motion.Spin(0, 1, 0, 1)).TurnX(90).At(0, 3.9, 0.9),
        ];
    }

    /// <summary>Two crossed, centred on the origin, with their backs at z = 0.</summary>
    public static Shape Oars(Paint one, Paint other) => Many(2, i => Group(
        Pipe(0.2, Paints.Oak, [(0, -3, 0), (0, 1.2, 0)]),
        Extrude(0.3, i == 0 ? one : other, [(-0.25, 0.8), (0.25, 0.8), (0.7, 1.7), (0.6, 3.4), (-0.6, 3.4), (-0.7, 1.7)], 0.4),
        Box(1.36, 0.3, 0.36, Paints.Cream, 0.05).Up(2.3)).TurnZ(i * 70 - 35).At(0, 0, 0.2 + i * 0.3));

    /// <summary>Upright, 6 high.</summary>
    public static Shape Anchor(Paint iron) =>
    [
        Pipe(0.32, iron, [(0, 0.4, 0), (0, 4.8, 0)]),
        Tube(0.36, iron, [(0, 0.36, 0), (1.3, 0.75, 0), (2, 1.8, 0)], tip: 0.26).MirrorX(),
        Cone(0.6, 0, 1.1, iron, 0.1).Scale(1, 1, 0.6).TurnZ(-22).At(1.95, 1.6, 0).MirrorX(),
        Pipe(0.28, Paints.Walnut, [(-1.3, 4, 0), (1.3, 4, 0)]),
        Ring(0.55, 0.18, iron).TurnX(90).Up(5.4),
    ];

    /// <summary>Open and heaped with gold, 4.6 wide. It glitters.</summary>
    public static Shape TreasureChest(Paint wood) =>
    [
        Box(4.6, 2.2, 3, wood),
        Box(0.5, 2.26, 3.14, Paints.Brass, 0.08).Row(2, 3),
        Box(0.8, 0.9, 0.25, Paints.Brass).At(0, 1.1, 1.5),
        Egg(2, 0.8, 1.25, Paints.Brass).Up(2.2),
        Many(6, i => Cylinder(0.38, 0.14, Paints.Brass.Light, 0).TurnX(25).TurnY(i * 80)
            .At(i * 0.55 - 1.4, 2.85, Scatter.Signed(i) * 0.5)),
        Group(Extrude(4.6, wood, Outlines.Arc(1.5, 0, 180, 8), 0), Extrude(0.5, Paints.Brass, Outlines.Arc(1.58, 0, 180, 8), 0)
            .Row(2, 0, 0, 3))
            .TurnY(90).At(0, 0, 1.5).TurnX(-68).At(0, 2.2, -1.5),
        Effects.Halo(2.2, 0.6).Up(2.8).AfterSnap("Glitter"),
    ];

    /// <summary>With a bell in a cage, 5.5 high. It rolls on the swell.</summary>
    public static Shape Buoy(Paint paint) => Group(
        Cylinder(1.5, 1.1, paint.Glossy, 0.45),
        Pipe(0.13, Paints.Cream, [(0, 1, 1.1), (0, 4, 0.5)]).TurnY(45).Around(4),
        Lathe(Paints.Brass, [(0, 2.3), (0.62, 2.3), (0.38, 2.7), (0.34, 3.4), (0, 3.9)], 0.2),
        Cone(0.85, 0.6, 0.55, paint).Up(3.9),
        Ball(0.42, Paints.Lamplight).Up(4.75),
        Effects.Halo(1.2).Up(4.75).AfterSnap("Glow")).AsPart("Buoy", Motion.Sway(3, 0, 6), Motion.Wiggle());

    /// <summary>Adrift, with a letter in its neck.</summary>
    public static Shape MessageBottle(Paint glass) => Group(
        Lathe(glass.Glossy, [(0, 0), (0.85, 0), (0.85, 2.2), (0.35, 2.8), (0.35, 3.5), (0, 3.5)], 0.3),
        Cylinder(0.88, 1, Paints.Cream, 0).Up(0.7),
        Ring(0.38, 0.1, 0xE8554E).Up(3.1),
        Cone(0.26, 0.34, 0.7, Paints.Oak).Up(3.4)).TurnZ(-62)
        .AsPart("Bottle", Motion.Sway(0, 8, 5), Motion.Wiggle()).At(-1.4, 0.5, 0);
}
