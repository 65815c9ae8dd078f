/*
 * Models percussion from simple solids, with two helpers doing the repeated work: Shell makes the
 * drum bodies for BassDrum and Snare, and Stand makes the post and feet for Snare and Cymbal, and
 * also for the music desk in Notes. Moving pieces are built round the point they should move
 * about, named with AsPart, and only then tilted and lifted into place; the triangle, for example,
 * hangs down from its own origin so that its sway pivots at the peg. Where a method makes a pair,
 * the loop index picks the paint and offsets the second piece.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Things to hit and to shake.</summary>
internal static class Drums
{
    /// <summary>With two toms on it, about 7 high. It thumps.</summary>
    public static Shape BassDrum(Paint shell, Paint star) =>
    [
        Group(Shell(2.3, 2.6, shell).Up(-1.3).TurnX(90), Windows.Star(1.3, star).At(0, 0, 1.34))
            .AsPart("Drum", Motion.Breathe(0.015, 0.6), Motion.Wiggle(5)).Up(2.45),
        Pipe(0.12, Paints.Steel, [(1.9, 1.6, 0.6), (2.6, 0.12, 1.2)]).MirrorX(),
        Pipe(0.14, Paints.Steel, [(0, 4.6, 0), (0, 5.5, 0), (0.8, 5.6, 0)], 0.2).MirrorX(),
        Shell(1.1, 1.3, shell).TurnX(-14).TurnZ(6).At(1.4, 5, 0).MirrorX(),
    ];

    /// <summary>On its stand, with a pair of sticks, about 4.5 high.</summary>
    public static Shape Snare(Paint shell) =>
    [
        Stand(3.2),
        Shell(1.5, 1.1, shell).Up(3.1),
        Tube(0.12, Paints.Oak, [(1.3, 4.45, 1.1), (-0.5, 4.35, -1.3)], tip: 0.08).MirrorX(),
    ];

    /// <summary>About 8 high. It shimmers.</summary>
    public static Shape Cymbal() =>
    [
        Stand(7.8),
        Lathe(Paints.Brass, [(0, 0), (1.9, -0.25), (1.9, -0.13), (0.55, 0.12), (0.35, 0.4), (0, 0.42)], 0.05)
            .AsPart("Cymbal", Motion.Sway(4, 0, 5, 1.4), Motion.Wiggle(18)).TurnX(14).Up(7.3),
    ];

    /// <summary>A tall drum and a shorter one.</summary>
    public static Shape Congas(Paint one, Paint other) => Many(2, i => Group(
        Vase((i == 0 ? one : other).Glossy, [(0.75, 0), (1.05, 1.2), (1.25, 2.8), (1.05, 4)]),
        Ring(0.8, 0.14, Paints.Steel).Up(0.14),
        Ring(1.14, 0.12, Paints.Steel).Up(3.6),
        Cylinder(1.1, 0.45, Paints.Wicker.Light).Up(3.7)).Scale(1 - i * 0.18).At(i * 2.3 - 1.15, 0, 0));

    /// <summary>Centred on the origin, with its back at z = 0.</summary>
    public static Shape Tambourine(Paint hoop) => Group(
        Cylinder(1.4, 0.6, Paints.Wicker.Light, 0),
        Lathe(hoop, [(1.55, 0), (1.55, 0.75), (1.3, 0.75), (1.3, 0.5)], 0.08),
        Egg(0.42, 0.16, 0.42, Paints.Brass).At(0, 0.4, 1.6).Around(6)).AsPart("Hoop", pickUp: Motion.Wiggle(14)).TurnX(90);

    /// <summary>A crossed pair, lying down.</summary>
    public static Shape Maracas(Paint one, Paint other) => Many(2, i => Group(
        Tube(0.22, Paints.Cream, [(0, -2, 0), (0, 0.4, 0)], tip: 0.15),
        Egg(0.78, 0.95, 0.78, (i == 0 ? one : other).Glossy).Up(1.2),
        Ring(0.73, 0.11, Paints.Cream).Up(1.2)).TurnX(-80).TurnY(i * 70 - 35).Up(0.6 + i * 0.06))
        .AsPart("Pair", pickUp: Motion.Wiggle(16));

    /// <summary>Hangs from a peg at the origin, and swings.</summary>
    public static Shape Triangle(Paint cord) =>
    [
        Pipe(0.18, Paints.Walnut, [(0, 0, 0), (0, 0, 0.7)]),
        Group(
            Pipe(0.08, cord, [(0, 0, 0), (0, -0.9, 0)]),
            Pipe(0.17, Paints.Steel, [(-1.3, -2.8, 0), (0, -0.5, 0), (1.6, -3.3, 0), (-1.2, -3.3, 0)], 0.4))
            .AsPart("Triangle", Motion.Sway(0, 0, 6, 2), Motion.Wiggle(15)).At(0, 0, 0.5),
    ];

    /// <summary>A steel post on three feet.</summary>
    public static Shape Stand(double height) =>
    [
        Pipe(0.12, Paints.Steel, [(0, 0.12, 1.3), (0, 1.4, 0)]).Around(3),
        Pipe(0.14, Paints.Steel, [(0, 1.2, 0), (0, height, 0)]),
        Ball(0.24, Paints.Ink).Up(height * 0.55),
    ];

    /// <summary>
    /// A drum standing on y = 0, so a caller that lays it down must centre it first, as BassDrum
    /// does by lowering its 2.6 by 1.3 before turning. The cream cylinder is 0.1 slimmer but 0.1
    /// taller than the painted one, so it shows only as a skin standing 0.05 out at either end. The
    /// hoops come from a centred row of two, which puts them at 0.05 and height - 0.05, and six
    /// rods run between them just outside the wall. Both radius and height must be greater than
    /// 0.1.
    /// </summary>
    private static Shape Shell(double radius, double height, Paint paint) =>
    [
        Cylinder(radius, height - 0.1, paint.Glossy, 0).Up(0.05),
        Cylinder(radius - 0.1, height, Paints.Cream, 0),
        Ring(radius, 0.15, Paints.Brass).Row(2, 0, height - 0.1).Up(height / 2),
        Cylinder(0.08, height - 0.1, Paints.Brass, 0).At(0, 0.05, radius + 0.05).Around(6),
    ];
}
