/*
 * Builds toys from primitives, one Shape per call and with nothing shared between calls. A moving
 * piece is modelled round its own pivot, given its motion with AsPart, and then carried to its
 * place: the cat's paw starts at the shoulder, and the pinwheel's sails meet at the origin before
 * they go up the stick. Keep that order when editing. Pinwheel needs at least four paints and uses
 * the first for its pot as well. Locomotive and Mask have no moving parts.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Toys to be won at a fair.</summary>
internal static class Prizes
{
    /// <summary>Sitting with a coin, 4 high. It beckons.</summary>
    public static Shape LuckyCat(Paint collar) =>
    [
        Egg(1.1, 1.25, 0.95, Paints.Cream).Up(1.15),
        Ring(0.75, 0.16, collar).Up(2),
        Cats.Head(Paints.Cream).Scale(0.75).Up(2.8),
        Egg(0.45, 0.62, 0.15, Paints.Brass).At(-0.1, 1.1, 0.95),
        Pipe(0.32, Paints.Cream, [(0, 0, 0), (0.4, 1.1, 0.3)]).AsPart("Paw", Motion.Sway(22, 0, 0, 1.4)).At(1, 1.6, 0.2),
    ];

    /// <summary>It spins.</summary>
    public static Shape SpinningTop(Paint paint, Paint band) => Group(
        Lathe(paint.Glossy, [(0, 0), (0.4, 0.6), (1.45, 1.4), (0.3, 2.2), (0, 2.2)], 0.25),
        Ring(1.3, 0.17, band).Up(1.4),
        Ball(0.17, Paints.Cream).At(0, 1.85, 0.8).Around(5),
        Pipe(0.2, band, [(0, 2, 0), (0, 3, 0)])).TurnZ(7).AsPart("Top", Motion.Spin(0, 1, 0, 1.5));

    /// <summary>3.6 long, heading right.</summary>
    public static Shape Locomotive(Paint boiler, Paint cab) =>
    [
        Roller(0.45, 1.7, Paints.Brass, 0.06).Row(3, 1.1).Up(0.45),
        Roller(0.68, 2.2, boiler).TurnY(90).At(0.7, 1.35, 0),
        Box(1.3, 1.9, 1.5, cab).At(-1, 0.6, 0),
        Plaque(0.7, 0.6, 1.6, Paints.Cream).At(-1, 1.55, 0),
        Box(1.7, 0.3, 1.8, boiler).At(-1, 2.45, 0),
        Cone(0.22, 0.45, 1, Paints.Ink, 0.06).At(1.2, 1.9, 0),
    ];

    /// <summary>A fox's face, centred on the origin of a wall.</summary>
    public static Shape Mask(Paint marks) =>
    [
        Egg(1.25, 1.2, 0.5, Paints.Cream).At(0, 0, 0.3),
        Cone(0.55, 0.12, 0.8, Paints.Cream).TurnX(105).At(0, -0.4, 0.5),
        Ball(0.15, Paints.Ink).At(0, -0.6, 1.25),
        Group(
            Extrude(0.3, marks, [(0.25, 0.9), (1.15, 0.5), (1.1, 1.9)], 0.15).At(0, 0, 0.3),
            Egg(0.34, 0.1, 0.1, Paints.Ink).TurnZ(25).At(0.5, 0.2, 0.74),
            Egg(0.26, 0.1, 0.1, marks).At(0.8, -0.3, 0.64)).MirrorX(),
    ];

    /// <summary>5 high. It bounces.</summary>
    public static Shape JackInTheBox(Paint box, Paint hat) =>
    [
        Box(2.3, 2.1, 2.3, box),
        Windows.Star(0.7, Paints.Lamplight).At(0, 1.05, 1.17),
        Box(2.3, 2.1, 0.2, box.Light, 0.08).TurnX(-25).At(0, 2, -1.1),
        Group(
            Ring(0.4, 0.12, Paints.Steel).Row(3, 0, 0.38).Up(0.5),
            Extrude(0.2, hat, Outlines.Star(7, 1, 0.65), 0, 0.05).TurnX(90).Up(1.1),
            Ball(0.72, Paints.Cream).Up(1.8), Ball(0.2, hat).At(0, 1.75, 0.72),
            Ball(0.09, Paints.Ink).Row(2, 0.55).At(0, 2.02, 0.63),
            Cone(0.6, 0.05, 1.1, hat, 0.08).Up(2.25)).AsPart("Jack", Motion.Sway(5, 0, 9, 1.2), Motion.Wiggle(20)).Up(2),
    ];

    /// <summary>In a pot, 6.6 high. It turns.</summary>
    public static Shape Pinwheel(Paint[] sails) =>
    [
        Cone(0.7, 0.9, 1.2, sails[0]),
        Pipe(0.11, Paints.Cream, [(0, 1, 0), (0, 4.8, 0)]),
        Group(
            Many(4, i => Extrude(0.2, sails[i], [(0, 0), (1, 0.9), (0, 1.9)], 0.08, 0.05).TurnZ(i * 90)),
            Ball(0.25, Paints.Brass)).AsPart("Sails", Motion.Spin(0, 0, -1, 2), Motion.Spin(0, 0, -1, 0.8)).At(0, 4.8, 0.22),
    ];

    /// <summary>A paper dragon carried on poles, 9 long, with its head to the left. It dances.</summary>
    public static Shape Dragon(Paint scales, Paint fins)
    {
        // Modelled round its own origin with the snout towards -x, so that it can nod and sway
        // before it is set on the neck. The eye and horn are built on the +z side and mirrored to
        // the other.
        Shape head =
        [
            Egg(1.15, 1, 1, scales), Box(1.6, 0.6, 1.3, scales, 0.28).At(-1.2, -0.15, 0),
            Box(1.4, 0.3, 1.1, Paints.Cream).TurnZ(18).At(-1, -0.8, 0),
            Group(Ball(0.34, Paints.Cream).At(-0.5, 0.55, 0.62), Ball(0.17, Paints.Ink).At(-0.65, 0.6, 0.82),
                Tube(0.18, fins, [(0.3, 0.7, 0.4), (0.7, 1.5, 0.6), (1.3, 1.8, 0.7)], tip: 0.1)).MirrorZ(),
            Extrude(0.3, fins, Outlines.Star(8, 1.6, 1), 0, 0.06).TurnY(90).At(0.6, 0, 0),
        ];
        // A wave between 2.4 and 4.2 that starts on a crest at x = -2.6 and has the next one near
        // x = 2.23. Body and fins share it, which keeps the fins on the back.
        static double Height(double x) => 3.3 + Math.Cos((x + 2.6) * 1.3) * 0.9;
        // The poles stand at x = -2.4 and 2.2, close to the crests, where the body's underside is
        // near 3.4 and hides their tops at 3.8. Under a trough they would stick out through the
        // back, so shift them if the wave changes. Fins start at the body's centre line, so with a
        // radius of 0.8 there, the first, 1.35 tall, shows by about 0.55.
        return
        [
            Many(2, i => Group(Cone(0.7, 0.3, 0.4, fins), Pipe(0.11, Paints.Oak, [(0, 0.2, 0), (0, 3.8, 0)]))
                .At(i * 4.6 - 2.4, 0, 0)),
            Tube(0.8, scales, [.. Enumerable.Range(0, 7).Select(i => (i * 1.2 - 2.6, Height(i * 1.2 - 2.6), 0.0))], tip: 0.3),
            Many(7, i => Extrude(0.2, fins, [(-0.45, 0), (0.45, 0), (0.15, 1.35 - i * 0.05)], 0, 0.05)
                .At(i - 1.6, Height(i - 1.6), 0)),
            head.TurnY(25).AsPart("Head", Motion.Sway(0, 14, 7, 2), Motion.Wiggle(14)).At(-3.1, 4.7, 0),
        ];
    }
}
