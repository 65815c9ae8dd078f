/*
 * Assembles hand tools from simple solids and from flat outlines given as x, y points that are
 * then thickened along z. The saw, hammer, spanners, pliers and screwdrivers are pushed forward in
 * z to sit against a wall, while the plane, vice, toolbox, oil can and paint tin stand on y = 0.
 * Pieces are shaped around the origin, then turned, then moved, and symmetric ones are mirrored
 * last, so the order of the chained calls matters. The vice's bar is the one moving part.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Hand tools. Those for the pegboard are centred on the origin with their backs at z = 0.</summary>
internal static class HandTools
{
    /// <summary>
    /// The blade's outline runs along the back to the left, then returns through 15 tooth points
    /// whose odd ones dip 0.35 lower. Point 0 is (-3.6, -0.35), point 1 about (-3.24, -0.74) and
    /// point 14 (1.4, -0.91), under the starting corner. The divisor 14 is the point count less
    /// one, so change both together. The handle's path ends past its start to close the loop.
    /// </summary>
    public static Shape Saw(Paint handle) =>
    [
        Extrude(0.2, Paints.Steel,
        [
            (1.4, 1), (-3.6, 0.5), .. Enumerable.Range(0, 15).Select(i => (-3.6 + i * 5 / 14.0, -0.35 - i * 0.04 - i % 2 * 0.35)),
        ], 0, 0.04).At(0, 0, 0.2),
        Pipe(0.32, handle, [(1.4, -0.2, 0.3), (1.3, 0.9, 0.3), (3, 0.8, 0.3), (3.3, -0.9, 0.3), (1.4, -0.8, 0.3), (1.4, 0, 0.3)]),
    ];

    /// <summary>
    /// All parts are centred on z = 0.4, which puts the back of the 0.8 thick head at z = 0. The
    /// shaft ends at 1.8, hidden inside the head, and the thicker grip swallows its lower end.
    /// </summary>
    public static Shape Hammer(Paint grip) =>
    [
        Pipe(0.26, Paints.Oak, [(0, -2, 0.4), (0, 1.8, 0.4)]),
        Pipe(0.38, grip, [(0, -2.1, 0.4), (0, -0.7, 0.4)]),
        Extrude(0.8, Paints.Steel.Dark, [(-1.3, 1.2), (0.4, 1.3), (1.6, 0.9), (0.8, 2.1), (-1.3, 2.2)]).At(0, 0, 0.4),
    ];

    /// <summary>Three of falling size on a rail.</summary>
    public static Shape Spanners(Paint rail)
    {
        (double, double)[] half = [(0.26, -3.4), (0.26, -0.8), (0.75, -0.3), (0.6, 0.6), (0.3, 0.6), (0.26, -0.1)];
        // The right side runs upwards, so the mirrored points are reversed to come back down the
        // left. Without that the outline would cross itself. Copies are scaled by 1.1, 0.92 and
        // 0.74 before being moved, which keeps their jaws level.
        var spanner = Extrude(0.3, Paints.Steel, [.. half, .. half.Reverse().Select(p => (-p.Item1, p.Item2))], 0.15, 0.08);
        return
        [
            Plaque(4.6, 0.6, 0.3, rail).At(0, -0.3, 0.15),
            Many(3, i => spanner.Scale(1.1 - i * 0.18).At(i * 1.55 - 1.45, 1.3, 0.42)),
        ];
    }

    /// <summary>
    /// One handle and jaw are drawn at positive x and mirrored. The jaws meet at the pivot and
    /// stand 0.44 apart at the tips. The roller is already centred, so it stays outside the
    /// mirrored group.
    /// </summary>
    public static Shape Pliers(Paint grip) =>
    [
        Group(
            Tube(0.27, grip, [(0.25, 0.1, 0.3), (0.85, -0.9, 0.3), (0.75, -2.2, 0.3)]),
            Extrude(0.45, Paints.Steel, [(0, 0.2), (0.65, 0.6), (0.45, 2), (0.22, 2)], 0.15).At(0, 0, 0.3)).MirrorX(),
        Roller(0.48, 0.6, Paints.Steel.Dark).At(0, 0.45, 0.3),
    ];

    /// <summary>
    /// Needs at least three grips, as they are indexed directly, and ignores any beyond that. The
    /// blades pass down through the rack, with lengths of 2.2, 1.8 and 1.4.
    /// </summary>
    public static Shape Screwdrivers(Paint[] grips) =>
    [
        Box(3.8, 0.35, 1.1, Paints.Walnut, 0.1).At(0, -0.35, 0.55),
        Many(3, i => Group(
            Cone(0.3, 0.42, 1.5, grips[i], 0.25),
            Pipe(0.11, Paints.Steel, [(0, 0, 0), (0, -2.2 + i * 0.4, 0)])).At(i * 1.15 - 1.15, 0, 0.6)),
    ];

    /// <summary>A plane with a shaving curling out of it, 4 long.</summary>
    public static Shape Plane(Paint body) =>
    [
        Extrude(1.4, body, [(-2, 0), (2, 0), (2, 0.4), (0, 1.1), (-2, 0.4)], 0.25),
        Egg(0.42, 0.5, 0.42, Paints.Walnut).At(-1.4, 1.05, 0),
        Tube(0.3, Paints.Walnut, [(1.6, 0.5, 0), (1.3, 1.3, 0), (1.5, 1.9, 0)]),
        Box(0.2, 1.7, 1, Paints.Steel).TurnZ(-35).At(-0.2, 0.7, 0),
        Ring(0.42, 0.1, Paints.Wicker.Light).Scale(1, 3, 1).TurnX(90).At(-0.45, 1.55, 0),
    ];

    /// <summary>Its screw points at the viewer.</summary>
    public static Shape Vice(Paint paint) =>
    [
        Cylinder(1.2, 0.4, paint.Dark),
        Extrude(1.7, paint, [(-1.4, 0.3), (0.1, 0.3), (0.3, 2.7), (-0.5, 2.7), (-0.7, 1.8), (-1.4, 1.6)], 0.3).TurnY(-90),
        Extrude(1.7, paint, [(1, 0.7), (1.9, 0.7), (1.7, 2.7), (0.9, 2.7)], 0.3).TurnY(-90),
        Box(2.1, 0.5, 0.25, Paints.Steel, 0.06).Row(2, 0, 0, 0.5).At(0, 2.3, 0.6),
        Pipe(0.24, Paints.Steel, [(0, 1.2, 0), (0, 1.2, 2.3)]),
        Group(Pipe(0.11, Paints.Steel, [(-1.1, 0, 0), (1.1, 0, 0)]), Ball(0.25, Paints.Ink).Row(2, 2.2))
            .TurnZ(25).AsPart("Bar", null, Motion.Spin(0, 0, 1, 0.8)).At(0, 1.2, 2.3),
    ];

    /// <summary>An open tote with a folding rule and a mallet in it, 4.6 long.</summary>
    public static Shape Toolbox(Paint paint, Paint rule) =>
    [
        Extrude(0.3, paint, [(-1.2, 0), (1.2, 0), (1.2, 1.7), (0, 3.7), (-1.2, 1.7)], 0.5).TurnY(90).At(2.2, 0, 0).MirrorX(),
        Box(4.4, 1.6, 0.3, paint.Light).At(0, 0, 1.1).MirrorZ(),
        Box(4.3, 0.9, 2.1, paint.Dark),
        Pipe(0.2, Paints.Oak, [(-2.4, 2.8, 0), (2.4, 2.8, 0)]),
        Plaque(0.6, 2.2, 0.2, rule).TurnZ(20).At(-0.8, 0.8, 0.6),
        Group(Pipe(0.16, Paints.Oak, [(0, 0, 0), (0, 1.4, 0)]), Box(1.3, 0.7, 0.7, Paints.Walnut).Up(1.2))
            .TurnZ(-20).At(0.5, 0.8, 0.6),
    ];

    /// <summary>
    /// The body's profile is radius and height, starting and ending on the axis so that it closes.
    /// The spout starts at 2, just under the 2.1 top, and the handle's inner edge is sunk in the
    /// body, so neither shows a gap.
    /// </summary>
    public static Shape OilCan(Paint paint) =>
    [
        Lathe(paint.Glossy, [(0, 0), (1.2, 0), (1.15, 1.4), (0.35, 2.1), (0, 2.1)]),
        Tube(0.24, Paints.Brass, [(0, 2, 0), (0.3, 3, 0), (1.6, 3.9, 0)], tip: 0.09),
        Ring(0.6, 0.14, Paints.Brass).TurnX(90).At(-1.25, 1.1, 0),
    ];

    /// <summary>An open tin with a brush in it and a drip down its side.</summary>
    public static Shape PaintTin(Paint paint) =>
    [
        Cup(1.15, 1.15, 2.2, Paints.Steel, 0.12, 0.05),
        Cylinder(1.19, 1.1, paint, 0.03).Up(0.45),
        Cylinder(1.05, 0.1, paint.Glossy, 0.03).Up(1.95),
        Pipe(0.18, paint.Glossy, [(0.3, 2.1, 1.05), (0.3, 1.5, 1.1)]),
        Group(Plaque(1, 1, 0.35, Paints.Wicker), Pipe(0.18, Paints.Walnut, [(0, 1, 0), (0, 2.3, 0)])).TurnZ(-20).Up(1.7),
    ];
}
