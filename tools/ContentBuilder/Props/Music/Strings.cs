/*
 * Models stringed instruments with their bodies drawn as flat outlines in X and Y and extruded
 * along Z, so the front faces positive Z. Mirrored completes the symmetrical outlines from their
 * right half, while Neck adds fingerboard, strings, head and pegs to the guitars and the banjo.
 * Fiddle builds its own neck but shares Wires with Neck. Heights passed to these helpers are
 * measured from the instrument's foot, not from the piece before.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Stringed instruments, upright and facing the viewer.</summary>
internal static class Strings
{
    /// <summary>
    /// Shared by the fingerboards, bridges and small fittings, so a change here recolours them all.
    /// </summary>
    private static readonly Paint Ebony = 0x5E4440;

    /// <summary>About 9 high.</summary>
    public static Shape Guitar(Paint top, Paint sides)
    {
        // Body and top use the same outline. The body's front is at z = 0.5 and the top reaches
        // 0.6, which is why the sound hole, its ring and the neck are placed at 0.6.
        var outline = Mirrored([(1.1, 0), (2.1, 1.1), (1.9, 2.3), (1.15, 3), (1.65, 3.9), (0.9, 4.8)]);
        return
        [
            Extrude(1, sides, outline, 1, 0.15),
            Extrude(0.2, top.Glossy, outline, 1).At(0, 0, 0.5),
            Egg(0.62, 0.62, 0.06, Ebony).At(0, 3.1, 0.6),
            Ring(0.68, 0.07, Paints.Cream).TurnX(90).At(0, 3.1, 0.6),
            Neck(1.3, 3.9, 7.8, sides).At(0, 0, 0.6),
        ];
    }

    /// <summary>About 9.5 high, with two horns.</summary>
    public static Shape ElectricGuitar(Paint paint) =>
    [
        Extrude(0.7, paint.Glossy,
        [
            (1.4, 0), (2.1, 1.3), (1.2, 2.7), (1.8, 4.6), (0.4, 3.6),
            (-0.4, 3.7), (-1.8, 5.3), (-1.2, 2.8), (-2.1, 1.4), (-1.4, 0),
        ], 0.8, 0.15),
        Extrude(0.12, Paints.Cream, [(-0.7, 1.3), (1.5, 0.7), (0.9, 2.6), (1.1, 3.6), (-0.7, 3.3)], 0.5, 0.04).At(0, 0, 0.36),
        Box(1, 0.3, 0.15, Ebony, 0.04).Row(2, 0, 0.8).At(0, 2.2, 0.42),
        Neck(1, 3.4, 8.2, Paints.Oak).At(0, 0, 0.4),
    ];

    /// <summary>About 8.5 high.</summary>
    public static Shape Banjo(Paint rim) =>
    [
        Group(Cylinder(1.7, 0.8, Paints.Cream), Ring(1.7, 0.24, rim).Up(0.7), Ball(0.17, Paints.Steel).At(0, 0.6, 1.95)
            .Around(10))
            .Up(-0.4).TurnX(90).Up(2.1),
        Neck(1.3, 3.6, 7.4, rim).At(0, 0, 0.48),
    ];

    /// <summary>7 high, as a violin; at twice the size it is a double bass.</summary>
    public static Shape Fiddle(Paint wood) =>
    [
        Extrude(0.85, wood.Glossy,
            Mirrored([(0.9, 0), (1.65, 0.8), (1.5, 1.8), (0.85, 1.9), (0.8, 2.7), (1.3, 2.8), (1.25, 3.7), (0.5, 4.2)]),
            0.6, 0.16),
        Tube(0.06, Ebony, [(0.85, 1.1, 0.42), (0.62, 1.3, 0.42), (0.55, 2.1, 0.42), (0.4, 2.3, 0.42)]).MirrorX(),
        Extrude(0.16, Ebony, [(-0.12, 0.2), (0.12, 0.2), (0.3, 1.3), (-0.3, 1.3)], 0.1, 0.05).At(0, 0, 0.48),
        Box(0.75, 0.12, 0.3, Paints.Oak.Light, 0.04).At(0, 1.7, 0.52),
        Box(0.45, 3.5, 0.3, Ebony, 0.08).At(0, 2.6, 0.45),
        Wires(1.2, 6).At(0, 0, 0.66),
        Pipe(0.2, wood, [(0, 4, 0.2), (0, 6.6, 0.25)]),
        Egg(0.28, 0.38, 0.38, wood).At(0, 6.8, 0.4),
        Pipe(0.09, Ebony, [(-0.5, 0, 0), (0.5, 0, 0)]).Row(2, 0, 0.3).At(0, 6.25, 0.25),
    ];

    /// <summary>About 11 high, side on.</summary>
    public static Shape Harp(Paint wood, Paint gilt)
    {
        (double X, double Y, double Z)[] neck = [(-2.2, 10.2, 0), (-1, 10.3, 0), (0.4, 9, 0), (1.8, 8.2, 0), (3.2, 8.6, 0)];
        // String i starts 0.95 higher than the one before, following the sloping body, and ends
        // under the curved neck. The tops fall from 10.3 through 10.05, 9.7, 9.25 and 8.7; the
        // last two would drop to 8.05 and 7.3, so Math.Max holds them at 8.2, the neck's lowest
        // point.
        return
        [
            Slab(3.6, 0.8, 2.4, 0.9, wood, 0.25).At(-1.3, 0, 0),
            Lathe(gilt, [(0.6, 0.7), (0.32, 1.6), (0.32, 9.4), (0.65, 10.2), (0.65, 10.9), (0, 11.2)], 0.2).At(-2.3, 0, 0),
            Tube(0.9, wood.Glossy, [(-1, 1.2, 0), (3.2, 8.4, 0)], tip: 0.42),
            Tube(0.44, wood.Glossy, neck),
            Many(7, i => Pipe(0.06, Paints.Cream, [(0, 1 + i * 0.95, 0), (0, Math.Max(8.2, 10.3 - i * (i + 4) * 0.05), 0)])
                .At(i * 0.58 - 1.4, 0, 0)),
        ];
    }

    /// <summary>A guitar's case, 9 long, lying open with its neck to the right.</summary>
    public static Shape OpenCase(Paint shell, Paint plush)
    {
        var outline = Mirrored([(1.3, 0), (2.3, 1.3), (2.1, 3), (1.7, 3.6), (1.8, 4.6), (0.8, 5.6), (0.8, 9)]);
        // Makes a shell with its lining upwards, resting on y = 0. Lowering by 4 puts the turning
        // point near the middle of the 9 length, and the two turns lay it flat with the neck to
        // the right. The lining is drawn in 0.3 at the sides and runs from 0.3 to 8.67, leaving a
        // rim all round.
        Shape Half(double depth) => Group(
            Extrude(depth, shell, outline, 0.9, 0.2),
            Extrude(0.2, plush, [.. outline.Select(p => (p.X - Math.Sign(p.X) * 0.3, p.Y * 0.93 + 0.3))], 0.8)
                .At(0, 0, depth / 2))
            .Up(-4).TurnX(-90).TurnY(-90).Up(depth / 2);
        // The first move brings the lid's open face and front edge close to the X axis, so that
        // TurnX(70) swings it there like a hinge. The second lifts it to the base's rim at 1.1 and
        // back to the rear edge.
        var lid = Half(0.5).At(0, -0.5, -2.1).TurnX(70).At(0, 1.1, -1.9);
        return [Half(1.1), lid, Box(0.6, 0.5, 0.3, Paints.Brass, 0.08).At(-2.2, 0.4, 2.2)];
    }

    /// <summary>
    /// Takes the right half from bottom to top and appends its mirror image from top to bottom, so
    /// the points run once round the shape: (1.1, 0) first and (-1.1, 0) last. A point at x = 0
    /// would appear twice.
    /// </summary>
    private static (double X, double Y)[] Mirrored((double X, double Y)[] right) =>
        [.. right, .. right.Reverse().Select(p => (-p.X, p.Y))];

    /// <summary>
    /// Three strings at x = -0.15, 0 and 0.15. Both arguments are heights, so to must exceed from.
    /// </summary>
    private static Shape Wires(double from, double to) => Box(0.05, to - from, 0.05, Paints.Cream, 0.01).Row(3, 0.15).Up(from);

    /// <summary>
    /// Strings run from bridge to to, and the fingerboard from from to to, so to must be the
    /// largest. The board's face is at z = 0.145 and strings 0.05 thick are centred at 0.17, so
    /// they just rest on it. The head ends 1.2 above to.
    /// </summary>
    private static Shape Neck(double bridge, double from, double to, Paint head) =>
    [
        Box(1.3, 0.3, 0.2, Ebony, 0.05).Up(bridge - 0.2),
        Box(0.62, to - from, 0.45, Ebony, 0.12).At(0, from, -0.08),
        Wires(bridge, to).At(0, 0, 0.17),
        Box(0.9, 1.3, 0.35, head).At(0, to - 0.1, -0.1),
        Pipe(0.11, Paints.Cream, [(-0.62, 0, 0), (0.62, 0, 0)]).Row(3, 0, 0.38).At(0, to + 0.55, -0.1),
    ];
}
