/*
 * Builds the outdoor winter props: trees, figures, animals, tools and street furniture. Each is
 * assembled from overlapping solids with the ground at y = 0, and paired features are modelled on
 * the +x side and mirrored. Anything that moves is built around its own joint, named with AsPart
 * and only then moved into place, so the order of those calls matters. Boughs supplies the tiers
 * of Fir, and Antler serves both Reindeer and the wall ornament in Lodge.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What stands out in the snow.</summary>
internal static class Snowscape
{
    /// <summary>
    /// Shared by the snowy parts of this class, so that caps, heaps and tiers match. Cabin takes
    /// its snow as a parameter, and the two agree only if the caller passes this paint.
    /// </summary>
    public static readonly Paint Snow = 0xF2F8FF;

    /// <summary>One scalloped tier of a fir.</summary>
    public static Shape Boughs(double radius, double height, Paint paint) =>
        Lathe(paint, [(0, 0.3), (radius, 0), (radius * 0.5, height * 0.5), (0, height)], 0.35)
            .Warp(p =>
                p with { Y = p.Y + MathF.Cos(MathF.Atan2(p.Z, p.X) * 7) * (p.X * p.X + p.Z * p.Z) * 0.06f / (float)radius });

    /// <summary>13 high, with snow on every tier.</summary>
    public static Shape Fir(Paint needles) =>
    [
        Cone(0.8, 0.6, 2.4, Paints.Walnut),
        Many(4, i => Group(Boughs(3.5 - i * 0.62, 4, needles), Boughs(2.75 - i * 0.52, 3.3, Snow).Up(0.95)).Up(1.8 + i * 2.4)),
    ];

    /// <summary>9.5 high. It waves.</summary>
    public static Shape Snowman(Paint scarf)
    {
        // The shoulder is at the origin, so that the arm can wave or be turned there. The twig
        // starts at (1.3, 0.8), which lies almost exactly on the line of the arm.
        Shape arm =
            [Pipe(0.12, Paints.Walnut, [(0, 0, 0), (2, 1.2, 0)]), Pipe(0.1, Paints.Walnut, [(1.3, 0.8, 0), (1.4, 1.6, 0)])];
        // The balls overlap, and the scarf at 5.6 covers the joint under the head. The arm rises
        // at about 31 degrees, so turning it by -40 leaves the still one about 9 below level; the
        // scale of -1 then flips it to the other side. That turn must come before the flip, or the
        // arm would point up.
        return
        [
            Egg(2.2, 1.9, 2.2, Snow).Up(1.8), Ball(1.65, Snow).Up(4.3), Ball(1.3, Snow).Up(6.6),
            Ring(1.1, 0.36, scarf).Up(5.6),
            Box(0.7, 1.9, 0.3, scarf, 0.12).TurnX(-14).At(0.8, 3.8, 1.65),
            Cone(0.26, 0.04, 1.2, 0xF28443, 0.05).TurnX(90).At(0, 6.6, 1.2),
            Ball(0.16, Paints.Ink).Row(2, 0.9).At(0, 7, 1.15),
            Ball(0.19, Paints.Ink).Row(2, 0, 0.75).At(-0.1, 4.3, 1.6),
            Group(Cylinder(1.4, 0.2, Paints.Ink, 0.06), Cone(0.85, 0.95, 1.6, Paints.Ink), Ring(0.85, 0.14, scarf).Up(0.35))
                .TurnZ(-9).At(0.1, 7.6, 0),
            arm.AsPart("Arm", Motion.Sway(0, 0, 12, 1.8), Motion.Wiggle(20)).At(1.4, 4.6, 0),
            arm.TurnZ(-40).Scale(-1, 1, 1).At(-1.4, 4.6, 0),
        ];
    }

    /// <summary>
    /// The lower three are about 1.25 apart and the top one about 1.23 from each, both under the
    /// diameter of 1.3, so they touch with no gaps. Their centres are at 0.6 with a radius of 0.65,
    /// which sinks them slightly into the ground.
    /// </summary>
    public static Shape Snowballs() => [Ball(0.65, Snow).At(0, 0.6, 0.72).Around(3), Ball(0.65, Snow).Up(1.6)];

    /// <summary>A right antler, 3 high, growing from the origin.</summary>
    public static Shape Antler(Paint paint) =>
    [
        Tube(0.2, paint, [(0, 0, 0), (0.9, 1, 0), (1.1, 2.8, 0)], tip: 0.14),
        Pipe(0.14, paint, [(0.7, 0.8, 0), (0.1, 1.7, 0.2)]),
        Pipe(0.14, paint, [(1, 1.5, 0), (1.8, 2.1, 0.1)]),
    ];

    /// <summary>5.4 long and 4 wide at the antlers, facing the viewer. It nods.</summary>
    public static Shape Reindeer(Paint coat, Paint collar)
    {
        // Modelled around its own centre, with the nose in the collar's paint. Eye, ear and antler
        // share one mirrored group, so they are placed for the +x side only.
        Shape head =
        [
            Egg(0.95, 0.9, 1, coat), Egg(0.6, 0.52, 0.7, Paints.Cream).At(0, -0.25, 0.85),
            Ball(0.3, collar.Glossy).At(0, -0.05, 1.5),
            Group(Ball(0.13, Paints.Ink).At(0.5, 0.3, 0.78), Egg(0.55, 0.25, 0.14, coat.Dark).TurnZ(20).At(1.2, 0.4, -0.2),
                Antler(Paints.Wicker.Light).Scale(0.8).At(0.3, 0.7, -0.1)).MirrorX(),
        ];
        // The head is moved twice: the first move sets it above and ahead of the neck joint, the
        // second carries that joint to (0, 5.1, 1.8), by the end of the neck at (0, 5, 1.8).
        // Merging them would make the nod turn about another point. The legs reach 2.9, well
        // inside the body.
        return
        [
            Group(Cone(0.24, 0.42, 2.9, coat), Cylinder(0.3, 0.4, Paints.Ink, 0.08)).Corners(0.65, 1.3),
            Egg(1.25, 1.2, 2.2, coat).Up(3.3),
            Pipe(0.65, coat.Light, [(0, 3.6, 1.3), (0, 5, 1.8)]),
            Ring(0.7, 0.18, collar).TurnX(22).At(0, 4.55, 1.65),
            Ball(0.28, Paints.Brass).At(0, 4.1, 2.45),
            Egg(0.3, 0.45, 0.3, Paints.Cream).At(0, 4, -2.1),
            head.At(0, 0.6, 0.2).AsPart("Head", Motion.Sway(6, 8, 0, 4), Motion.Wiggle()).At(0, 5.1, 1.8),
        ];
    }

    /// <summary>Sitting up, 3.8 high.</summary>
    public static Shape Fox(Paint coat) =>
    [
        Egg(0.95, 1.25, 0.95, coat).Up(1.15), Egg(0.6, 0.85, 0.5, Paints.Cream).At(0, 1.35, 0.55),
        Egg(1, 0.78, 0.8, coat).At(0, 2.7, 0.2),
        Cone(0.5, 0.1, 0.9, Paints.Cream, 0.08).TurnX(95).At(0, 2.5, 0.6),
        Ball(0.14, Paints.Ink).At(0, 2.43, 1.5),
        Group(Cone(0.4, 0.04, 0.95, coat.Dark).TurnZ(-18).At(0.5, 3.1, 0.1), Ball(0.11, Paints.Ink).At(0.42, 2.85, 0.9),
            Egg(0.25, 0.3, 0.35, Paints.Ink).At(0.35, 0.28, 0.8)).MirrorX(),
        Group(Tube(0.3, coat, [(0, 0, 0), (1, 0.1, 0), (1.5, 0.9, 0)], tip: 0.55),
            Egg(0.42, 0.55, 0.42, Paints.Cream).At(1.6, 1.4, 0))
            .AsPart("Tail", Motion.Sway(0, 16, 0, 2), Motion.Wiggle()).At(0.5, 0.5, -0.4),
    ];

    /// <summary>Crouching, 3.4 high to the tips of its ears.</summary>
    public static Shape Hare(Paint coat) =>
    [
        Egg(0.95, 0.9, 1.15, coat).Up(0.85), Egg(0.72, 0.64, 0.7, coat).At(0, 1.7, 0.8),
        Ball(0.4, Paints.Cream).At(0, 0.7, -1.2), Ball(0.12, Paints.Blush).At(0, 1.65, 1.5),
        Group(Ball(0.1, Paints.Ink).At(0.36, 1.88, 1.35), Egg(0.26, 0.2, 0.45, Paints.Cream).At(0.4, 0.18, 0.95)).MirrorX(),
        Group(Egg(0.26, 0.8, 0.16, coat), Egg(0.14, 0.58, 0.1, Paints.Blush).At(0, 0, 0.1)).Up(0.7).TurnZ(-16).At(0.2, 0, 0)
            .MirrorX().AsPart("Ears", Motion.Sway(8, 0, 0, 2), Motion.Wiggle()).At(0, 2.1, 0.7),
    ];

    /// <summary>In a bobble hat, 4.4 high. It twirls.</summary>
    public static Shape Penguin(Paint hat)
    {
        // The first paint covers the body and flippers, the second the beak and feet.
        Paint back = 0x46506E, beak = 0xF7A541;
        // The whole bird, hat included, is one part, so everything twirls together about the
        // vertical axis through the origin. Keep it centred there, or it will circle instead of
        // turning on the spot. The pale belly reaches z = 1.2, only 0.1 ahead of the body, and is
        // narrower, so the dark sides frame it.
        return Group(
            Egg(1.2, 1.7, 1.1, back).Up(1.8), Egg(0.92, 1.3, 0.7, Paints.Cream).At(0, 1.75, 0.5),
            Cone(0.24, 0.04, 0.55, beak, 0.05).TurnX(90).At(0, 2.4, 1),
            Group(Ball(0.12, Paints.Ink).At(0.33, 2.62, 0.98), Egg(0.9, 0.18, 0.42, back).TurnZ(-25).At(1.5, 1.9, 0),
                Egg(0.36, 0.18, 0.6, beak).At(0.45, 0.18, 0.4)).MirrorX(),
            Cone(0.8, 0.2, 0.95, hat, 0.3).Up(3.1), Ball(0.3, Paints.Cream).Up(4.15))
            .AsPart("Skater", Motion.Sway(0, 50, 5, 4), Motion.Spin(0, 1, 0, 0.8));
    }

    /// <summary>7 long, heading right.</summary>
    public static Shape Sledge(Paint runners) =>
    [
        Pipe(0.2, runners, [(-3.2, 0.2, 1.3), (3.6, 0.2, 1.3), (3.6, 2.4, 1.3), (2.2, 2.4, 1.3)], 1.2).MirrorZ(),
        Cylinder(0.17, 1.2, runners, 0.05).Up(0.2).Corners(1.6, 1.3),
        Box(0.5, 0.25, 3, runners, 0.08).Row(2, 3.2).Up(1.2),
        Box(5.4, 0.25, 0.8, Paints.Oak, 0.1).Row(3, 0, 0, 0.95).At(-0.3, 1.4, 0),
    ];

    /// <summary>Stuck in a heap of snow with their poles, 8.5 high.</summary>
    public static Shape Skis(Paint paint) =>
    [
        Egg(1.9, 0.6, 1.2, Snow).Up(0.4),
        Many(2, i => Group(
            Extrude(0.22, paint, [(-0.4, 0), (0.4, 0), (0.45, 7.4), (0, 8.4), (-0.45, 7.4)], 0.3, 0.06),
            Box(0.6, 1.2, 0.4, Paints.Cream).At(0, 3.4, 0.15)).TurnZ(i * 18 - 9).At(i * 0.9 - 0.45, 0.2, i * 0.3)),
        Group(Pipe(0.09, Paints.Steel, [(1.3, 0.4, 0), (1.9, 5, 0)]), Pipe(0.19, Paints.Ink, [(1.88, 4.8, 0), (2, 5.6, 0)]))
            .MirrorX(),
    ];

    /// <summary>12 high.</summary>
    public static Shape LampPost(Paint iron, Paint bow)
    {
        // Tapered while its foot is still at the origin, then raised. It is drawn and also given
        // to Effects.Lit.
        var glass = Box(1.3, 1.9, 1.3, Paints.Cream.Glossy, 0.1).Taper(1.4).Up(8.6);
        // The pieces are stacked with small overlaps: post to 8.7, glass from 8.6 to 10.5, roof
        // from 10.45 to 11.35, snow centred on 11.3. A change to one height means shifting
        // everything above it.
        return
        [
            Lathe(iron, [(0, 0), (0.95, 0), (0.8, 1), (0.3, 1.6), (0.24, 8), (0.8, 8.6), (0, 8.7)]),
            Ring(0.3, 0.2, bow).Up(7),
            Egg(0.55, 0.32, 0.2, bow).TurnZ(20).At(0.55, 7.15, 0.35).MirrorX(),
            glass,
            Box(2.5, 0.9, 2.5, iron, 0.1).Taper(0.4).Up(10.45),
            Egg(0.85, 0.45, 0.85, Snow).Up(11.3),
            Effects.Lit(glass, 3.2),
        ];
    }

    /// <summary>6 wide and 3.8 high, under a cap of snow.</summary>
    public static Shape Woodpile() =>
    [
        Many(3, row => Cabin.Billet(2.8, 0.7).Row(4 - row, 1.42).Up(0.7 + row * 1.2)),
        Egg(1.7, 0.5, 1.4, Snow).Up(3.7),
    ];

    /// <summary>
    /// The pale disc ends 0.06 above the block and is 0.2 narrower than its top, which leaves a rim
    /// of bark. Head and handle are turned together about the axe's own origin: the lower left
    /// corner of the blade lands at about 1.23, below the top at 1.8, so the axe looks stuck in the
    /// wood while its handle rises to about 4.
    /// </summary>
    public static Shape ChoppingBlock(Paint head) =>
    [
        Cone(1.4, 1.2, 1.8, Paints.Walnut), Cylinder(1, 0.1, Paints.Wicker.Light, 0.03).Up(1.76),
        Group(
            Extrude(0.36, head, [(-0.8, -0.9), (0.8, -0.9), (0.4, 0.6), (-0.4, 0.6)], 0.15),
            Pipe(0.18, Paints.Oak, [(-0.6, 0.2, 0), (3, 0.2, 0)])).TurnZ(28).At(-0.3, 2.4, 0),
    ];

    /// <summary>On a post, 5.6 high, with its flag up.</summary>
    public static Shape Mailbox(Paint paint) =>
    [
        Box(0.6, 3.4, 0.6, Paints.Walnut),
        Extrude(2.8, paint.Glossy, Outlines.Arch(1.8, 1.9), 0.15, 0.15).Up(3.3),
        Plaque(1.1, 0.7, 0.2, Paints.Cream).TurnX(50).At(0, 3.9, 1.3),
        Egg(0.8, 0.4, 1.35, Snow).Up(5.1),
        Group(Pipe(0.08, Paints.Brass, [(0, 0, 0), (0, 1.9, 0)]), Box(0.12, 0.6, 0.9, Paints.Brass, 0.05).At(0, 1.3, -0.45))
            .AsPart("Flag", null, Motion.Wiggle()).At(1, 4, 0.4),
    ];

    /// <summary>Standing on its blade, 6.4 high.</summary>
    public static Shape Shovel(Paint blade) =>
    [
        Extrude(0.3, blade, [(-1.1, 0), (1.1, 0), (1, 2.2), (-1, 2.2)], 0.4),
        Pipe(0.16, Paints.Oak, [(0, 1.4, 0.1), (0, 5.4, 0.1)]),
        Ring(0.5, 0.14, blade).TurnX(90).At(0, 5.9, 0.1),
    ];
}
