/*
 * Builds two boats on the shared Hull helper, then wraps each whole boat in one part so that hull,
 * fittings and sail rock together. The dinghy's sail is four strips, 1.45 high, whose slanting
 * edge moves in by 0.87 per strip; the top corner of one is therefore the bottom corner of the
 * next.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What floats. Bows point to the right.</summary>
internal static class Boats
{
    /// <summary>10 long, with a paddle across it. It rocks.</summary>
    public static Shape Canoe(Paint paint) => Group(
        Hull(paint, Paints.Oak.Light, 5, 1.6, 0.9),
        Box(0.8, 0.22, 2.3, Paints.Oak).Row(2, 3.8).Up(1.15),
        Group(Pipe(0.14, Paints.Cream, [(-2.2, 0, 0), (1, 0, 0)]), Egg(1.2, 0.12, 0.55, Paints.Brass).At(1.8, 0, 0))
            .TurnY(-42).Up(1.85)).AsPart("Boat", Motion.Sway(3, 0, 1, 4), Motion.Wiggle(6));

    /// <summary>7 long and 9.5 high. It rocks.</summary>
    public static Shape Dinghy(Paint paint, Paint sail) => Group(
        Hull(paint, Paints.Oak.Light, 3.6, 1.8, 0.35),
        Box(1, 0.25, 3, Paints.Oak).At(0.5, 1.1, 0),
        Pipe(0.17, Paints.Oak, [(0.5, 0.4, 0), (0.5, 9.3, 0)]),
        Pipe(0.14, Paints.Oak, [(0.5, 2.7, 0), (-3.4, 2.7, 0)]),
        Many(4, i => Extrude(
            0.2, i % 2 == 0 ? Paints.Cream : sail, [(0.3, 0), (0.3, 1.45), (i * 0.87 - 2.43, 1.45), (i * 0.87 - 3.3, 0)], 0, 0.03)
            .Up(2.9 + i * 1.45)),
        Extrude(0.2, Paints.Lamplight, [(0.8, 2.6), (3.4, 2.3), (0.8, 7.8)], 0.1, 0.05),
        Extrude(0.14, paint, [(0.5, 8.6), (2, 9), (0.5, 9.4)], 0.05, 0.04))
        .AsPart("Boat", Motion.Sway(4, 0, 2, 4), Motion.Wiggle(6));

    /// <summary>
    /// Turns a round bowl of radius 2 into a hull. The warp lifts the ends and narrows them: at x =
    /// 2 the rim rises from 1.6 to 1.6 + sheer, 2.5 for the canoe, and Z shrinks to 0.56, while the
    /// middle keeps its shape. Scaling must come last, because the warp's numbers assume that
    /// radius of 2.
    /// </summary>
    private static Shape Hull(Paint outside, Paint inside, double halfLength, double halfBeam, double sheer) => Group(
        Lathe(outside.Glossy, [(0, 0), (1.6, 0), (2, 1.6)], 0.8),
        Lathe(inside, [(1.85, 1.6), (1.45, 0.45), (0, 0.45)], 0.6),
        Ring(1.93, 0.16, Paints.Cream).Up(1.6))
        .Warp(p => Point.Of(p.X, p.Y * (1 + sheer * Math.Pow(p.X / 2, 4) / 1.6), p.Z * (1 - p.X * p.X * 0.11)))
        .Scale(halfLength / 2, 1, halfBeam / 2);
}
