/*
 * Builds two small huts from shared private pieces, with the front of each towards +z. Walls works
 * out its size from counts of boards, whereas Roof is given a size, so a caller has to keep the
 * two in step and pass both the same eaves and ridge. Doors and windows are then placed by hand on
 * the front wall. Door contains a Porthole, so lamplight shows there as well as in the window.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Small wooden buildings with a gable to the viewer.</summary>
internal static class Huts
{
    /// <summary>A potting shed, 8.4 wide and 7 deep, whose ridge is 13 high. Its window lights up.</summary>
    public static Shape Shed(Paint boards, Paint roof, Paint door) =>
    [
        Walls(7, 6, 8, 12, i => boards.Varied(i, 0.45)),
        Roof(8.4, 7.2, 8, 12, roof),
        Door(door).At(0, 0, 3.6),
        Porthole(0.85, Paints.Cream).At(0, 9.2, 3.65),
        Group(
            Frame(3.4, 3, 0.4, 0.4, Paints.Cream),
            Box(3, 2.6, 0.2, 0xA9DDF0, 0.05).Up(0.2),
            Box(0.25, 2.6, 0.34, Paints.Cream, 0.05).Up(0.2),
            Box(3.8, 1, 1.1, roof).At(0, -1, 0.4),
            Ball(0.5, Paints.Green).Row(4, 0.85).At(0, 0.1, 0.5),
            Ball(0.3, door).Row(3, 1.1).At(0, 0.5, 0.8)).TurnY(-90).At(-4.3, 3.6, 0).MirrorX(),
    ];

    /// <summary>A striped bathing hut, 10.8 wide and 8.4 deep, whose ridge is 13.6 high.</summary>
    public static Shape Bathing(Paint stripe, Paint roof, Paint door) =>
    [
        Walls(9, 7, 8.4, 12.6, i => i % 2 == 0 ? stripe : Paints.Cream),
        Roof(10.8, 8.4, 8.4, 12.6, roof),
        Door(door).At(-1.2, 0, 4.3),
        Porthole(0.95, Paints.Brass).At(0, 9.6, 4.3),
    ];

    /// <summary>
    /// The size is the board count times 1.2: 7 across and 6 along give 8.4 by 7.2, the figures
    /// Shed hands to Roof.
    /// </summary>
    private static Shape Walls(int across, int along, double eaves, double ridge, Func<int, Paint> paintAt)
    {
        const double board = 1.2;
        var (width, depth) = (across * board, along * board);
        var inner = width / 2 - 0.2;
        Shape Gable(int i)
        {
            // Falls in a straight line from the ridge at x = 0 to the eaves at the outer edge. In
            // Shed the first board runs from -4.2 to -3, so its top climbs from 8 to 9.14, while
            // the middle board is level at 11.43.
            double Top(double x) => double.Lerp(ridge, eaves, Math.Abs(x) / (width / 2));
            var (left, right) = (i * board - width / 2, (i + 1) * board - width / 2);
            return Extrude(0.4, paintAt(i), [(left, 0), (right, 0), (right, Top(right)), (left, Top(left))], 0, 0.08);
        }

        return
        [
            Many(across, Gable).At(0, 0, depth / 2 - 0.15).MirrorZ(),
            Rooms.Tiles(along, 1, board, eaves, (i, _) => paintAt(i)).TurnY(90).At(width / 2 - 0.15, 0, 0).MirrorX(),
            Extrude(depth - 0.4, paintAt(0).Dark, [(-inner, 0), (inner, 0), (inner, eaves), (0, ridge), (-inner, eaves)], 0),
            Box(0.6, eaves, 0.6, Paints.Cream).Corners(width / 2 - 0.15, depth / 2 - 0.15),
        ];
    }

    private static Shape Roof(double width, double depth, double eaves, double ridge, Paint paint)
    {
        // The distance from ridge to eaves plus an overhang of 1.1. For Shed, hypot(4.2, 4) = 5.8
        // gives 6.9.
        var slope = double.Hypot(width / 2, ridge - eaves) + 1.1;
        // One slope, laid flat with its ridge end at x = 0. Its boards are 0.3 longer than their
        // spacing and rise 7 degrees towards the eaves, so they lap.
        Shape side =
        [
            Many(4, i => Box(slope / 4 + 0.3, 0.5, depth + 1.5, paint.Varied(i, 0.7), 0.2).TurnZ(7)
                .At((i + 0.5) * slope / 4, 0.1, 0)),
            Box(slope, 0.7, 0.45, Paints.Cream).At(slope / 2, -0.45, depth / 2 + 0.6).MirrorZ(),
        ];
        // The turn has to come before the lift, so that the slope pivots on its ridge end.
        return
        [
            side.TurnZ(-double.RadiansToDegrees(Math.Atan2(ridge - eaves, width / 2))).Up(ridge).MirrorX(),
            Pipe(0.55, paint.Light, [(0, ridge + 0.4, -depth / 2 - 0.5), (0, ridge + 0.4, depth / 2 + 0.5)]),
        ];
    }

    private static Shape Door(Paint paint) =>
    [
        Extrude(0.4, Paints.Cream, Outlines.Arch(4.6, 7.2), 0.1),
        Extrude(0.6, paint, Outlines.Arch(3.7, 6.7), 0.1),
        Box(2.4, 1.9, 0.2, paint.Dark, 0.08).At(0, 0.7, 0.27),
        Porthole(0.8, Paints.Cream).At(0, 4.9, 0.3),
        Ball(0.3, Paints.Brass).At(1.3, 3.2, 0.5),
    ];

    /// <summary>
    /// Stacked lying down, then turned so that up becomes towards the viewer. The lamplit disc is
    /// 0.16 thick against 0.1 for the pane, so it covers the blue once the glow switches on.
    /// </summary>
    private static Shape Porthole(double radius, Paint rim) => Group(
        Ring(radius, 0.2, rim).Up(0.1),
        Cylinder(radius, 0.1, 0x8FC8E4, 0),
        Cylinder(radius, 0.16, Paints.Lamplight.Glowing, 0).AfterSnap("Glow")).TurnX(90);
}
