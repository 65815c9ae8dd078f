/*
 * Builds camp furniture and shelters by joining primitives into one Shape per call, with y = 0 as
 * the ground and +z towards the viewer. The methods share no state and can be called in any order.
 * Caravan, Tent and Lanterns carry a second, lit layer marked AfterSnap("Glow"), which is slightly
 * bigger than the unlit pieces it covers and sits at the same place. Move one layer and the other
 * has to move with it.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What campers sleep in and sit on.</summary>
internal static class Shelters
{
    /// <summary>With its door to the viewer, 13 long, 6.4 deep and 10 high. Its windows light up.</summary>
    public static Shape Caravan(Paint lower, Paint door)
    {
        var cream = Paints.Cream;
        // Makes both the blue pane, 0.5 deep, and the lit one, 0.58 deep. The extra 0.08 puts the
        // lit faces outside the blue ones, so the two don't fight for the same surface.
        Shape Pane(Paint paint, double depth) => Extrude(depth, paint, Outlines.Rectangle(3.8, 2.2), 0.7, 0.05);
        Shape window =
        [
            Extrude(0.4, lower.Dark, Outlines.Rectangle(4.4, 2.8), 0.95),
            Pane(0x8FB6DE, 0.5),
            Box(0.2, 2.3, 0.7, lower.Dark, 0.05).Up(-1.15),
            Windows.Valance(4, door, cream).Scale(0.9, 0.55, 1).TurnX(-25).At(0, 1.7, -0.3),
        ];
        // Mirrored in z below, so window and wheel also appear at the back, while the door stays
        // at the front. The window spans x from -4.4 to 0 and the door from 1.1 to 4.3, which
        // keeps them apart.
        Shape side = [window.At(-2.2, 6.9, 3.15), GardenTools.Wheel(1.5, door).At(-2.2, 1.5, 3.3)];
        // Depths grow from 6.4 for the shell to 6.6 for the lower panel and 6.8 for the stripe, so
        // each stands proud of the last. The glow repeats the window's offset from side.
        return
        [
            Extrude(6.4, cream.Glossy, [(-6.2, 1.6), (6.2, 1.6), (6.1, 9.8), (-5.9, 9.8)], 2.8, 0.6),
            Box(12.7, 3.9, 6.6, lower.Glossy, 0.8).Up(1.4),
            Slab(13, 0.4, 6.8, 0.9, door).Up(4.6),
            side.MirrorZ(),
            Group(
                Extrude(0.5, door, Outlines.Arch(3.2, 6.6), 0.3),
                Ring(0.8, 0.16, cream).TurnX(90).At(0, 4.9, 0.25),
                Egg(0.8, 0.8, 0.1, 0x8FB6DE).At(0, 4.9, 0.22),
                Ball(0.25, Paints.Steel).At(-1, 2.9, 0.35),
                Box(3.2, 0.35, 1.6, Paints.Steel).At(0, -0.7, 0.4)).At(2.7, 1.9, 3.25),
            Pipe(0.22, Paints.Ink.Light, [(5.5, 1.7, 1.4), (8, 1.7, 0), (8, 0.22, 0)], 0.2).MirrorZ(),
            Group(Pane(Paints.Lamplight.Glowing, 0.58), Effects.Halo(2.8, 0.35)).At(-2.2, 6.9, 3.15).MirrorZ().AfterSnap("Glow"),
        ];
    }

    /// <summary>A ridge tent, 9.5 wide, 8 deep and 8 high. A lamp comes on inside.</summary>
    public static Shape Tent(Paint cloth, Paint trim)
    {
        (double X, double Y)[] slope = [(-4.6, 0.2), (-2, 3.6), (0, 7.4), (2, 3.6), (4.6, 0.2)];
        // The inner cloth ends at z = 3.5. Centred on 3.52, the dark doorway reaches 3.57 and the
        // lit one 3.62, so the lit one hides the dark.
        Shape Doorway(Paint paint, double depth) => Extrude(depth, paint, [(-2.3, 0.1), (2.3, 0.1), (0, 5.6)], 0.1, 0.03);
        return
        [
            Extrude(8, cloth, Outlines.Stroke(slope, 0.4, 0.5), 0, 0.15),
            Extrude(0.7, trim, Outlines.Stroke(slope, 0.55, 0.5), 0, 0.2).At(0, 0, 3.8).MirrorZ(),
            Extrude(7, cloth.Light, [(-4.4, 0), (4.4, 0), (1.9, 3.5), (0, 7.1), (-1.9, 3.5)], 0),
            Doorway(Paints.Soil, 0.1).At(0, 0, 3.52),
            Tube(0.16, trim, [(0, 5.7, 3.6), (1.2, 2.6, 3.7), (2.5, 0.5, 3.7)], tip: 0.45).MirrorX(),
            Group(
                Pipe(0.16, Paints.Oak, [(0, 6.5, 3.9), (0, 8.5, 3.9)]),
                Pipe(0.07, Paints.Cream, [(2, 3.7, 3.9), (4.4, 0.4, 5.4)]).MirrorX(),
                Cone(0.1, 0.22, 0.9, Paints.Oak, 0).At(4.4, 0, 5.4).MirrorX()).MirrorZ(),
            Extrude(0.12, trim, [(0, -0.6), (2, 0), (0, 0.6)], 0.1, 0.04)
                .AsPart("Pennant", Motion.Sway(0, 20, 0, 2)).At(0, 8.1, 3.9),
            Group(Doorway(cloth, 0.2).Gradient(Paints.Lamplight.Glowing, 0xFFB95E), Effects.Halo(3.2, 0.4).Up(2)).At(0, 0, 3.52)
                .AfterSnap("Glow"),
        ];
    }

    /// <summary>A folding canvas chair, 6 wide.</summary>
    public static Shape Chair(Paint canvas, Paint frame) =>
    [
        Group(
            Pipe(0.2, frame, [(0, 0.2, 2), (0, 3, -1.8), (0, 6.6, -2.6)], 0.4),
            Pipe(0.2, frame, [(0, 0.2, -2), (0, 2.8, 2), (0, 3.9, 2)], 0.4),
            Box(0.7, 0.3, 4.4, Paints.Oak).At(0, 3.9, 0.1)).At(2.8, 0, 0).MirrorX(),
        Many(5, i => Drape(1.12, 0.25, i % 2 == 0 ? canvas : Paints.Cream, [(2.1, 2.7), (-1.7, 2.5), (-2.6, 6.5)], 0.9)
            .At((i - 2) * 1.1, 0, 0)),
    ];

    /// <summary>A folding table, 7 wide and 4 high.</summary>
    public static Shape Table(Paint top, Paint legs) =>
    [
        Box(7, 0.4, 1, top).Row(4, 0, 0, 1.06).Up(3.6),
        Pipe(0.22, legs, [(2.7, 0.22, 1.7), (2.7, 3.5, -1.6)]).MirrorZ().MirrorX(),
        Pipe(0.18, legs, [(-2.7, 1.85, 0), (2.7, 1.85, 0)]),
    ];

    /// <summary>Paper lanterns on a line between two poles, 13 high.</summary>
    public static Shape Lanterns(double span, Paint[] papers)
    {
        // Gives 12.8 at both poles and 11.05 halfway. Cord and lanterns both use it, which keeps
        // the lanterns on the line.
        double Sag(double t) => 12.8 - 7 * t * (1 - t);
        Shape Each(Func<Paint, Shape> make) => Many(papers.Length, i =>
        {
            // Leaves 0.8 of a step between a pole and its nearest lantern. Four papers give 0.17,
            // 0.39, 0.61 and 0.83, and a single one hangs at 0.5.
            var t = (i + 0.8) / (papers.Length + 0.6);
            return make(papers[i]).At((t - 0.5) * span, Sag(t) - 1.1, 0);
        });
        return
        [
            Cone(0.32, 0.24, 13.3, Paints.Oak).Row(2, span),
            Tube(0.09, Paints.Cream, [.. Enumerable.Range(0, 5).Select(i => ((i / 4.0 - 0.5) * span, Sag(i / 4.0), 0.0))]),
            Each(paper => [Egg(0.95, 0.85, 0.95, paper), Cylinder(0.36, 2, Paints.Walnut, 0).Up(-0.95)]),
            Each(paper => [Egg(1.02, 0.9, 1.02, paper).Gradient(Paints.Lamplight.Glowing, paper), Effects.Halo(1.9, 0.5)])
                .AfterSnap("Glow"),
        ];
    }
}
