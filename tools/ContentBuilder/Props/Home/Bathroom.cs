/*
 * Builds bathroom fittings from primitives, with basins and rolls turned from a profile of
 * (radius, height) points. Shower and TowelRail are made for a wall, with their fixings near Z 0,
 * while the standing pieces start at height 0. Shower staggers its eight drops with i * 3 % 8,
 * which gives 0, 3, 6, 1, 4, 7, 2, 5, so neighbours fall at different times and no two share an
 * offset. Washstand gets its chest from Tables.Drawers and places the bowl on its top at 6.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The bathroom's fittings and small things.</summary>
internal static class Bathroom
{
    /// <summary>
    /// Shared by the bath, shower and toilet, so a change recolours all three.
    /// </summary>
    private static readonly Paint Water = 0x86D6E8;

    /// <summary>A full roll-top bath on brass feet, 15 long and 7 deep. Its water stands 4.7 high.</summary>
    public static Shape Bath(Paint outside)
    {
        // Size, X and Z draw on separate seed ranges, offset by 0, 20 and 41, so they don't follow
        // each other. Six balls use six seeds in a row: seed 3 takes 3 to 8 for size and seed 11
        // takes 11 to 16, so the two heaps differ.
        Shape Foam(int seed) => Many(6, i => Ball(Scatter.Between(0.5, 0.95, seed + i), Paints.Porcelain)
            .At(Scatter.Signed(seed + i + 20) * 1.3, 0, Scatter.Signed(seed + i + 41) * 1.5));
        // The liner is a shallow dish with its floor at 4.3, not a full-depth bath. The water
        // fills 4.4 to 4.7, and its 2.85 radius runs slightly into the sloping wall to close the
        // edge.
        Shape tub =
        [
            Lathe(outside.Glossy, [(0, 1), (2.7, 1), (3.3, 5.3), (3.1, 5.3)], 1.5),
            Lathe(Paints.Porcelain, [(3.2, 5), (3.65, 5), (3.65, 5.7), (2.95, 5.7), (2.75, 4.3), (0, 4.3)], 0.35),
            Cylinder(2.85, 0.3, Water.Glossy, 0.05).Up(4.4),
        ];
        // The round tub is squared, then stretched: 3.65 * 2.05 gives about 7.5 each way, or 15
        // long. The feet are added afterwards so that they aren't stretched, and one is mirrored
        // twice to make four.
        return
        [
            tub.Squared(3).Scale(2.05, 1, 1),
            Tube(0.62, Paints.Brass, [(4, 1.7, 1.5), (4.6, 0.9, 2), (4.8, 0.42, 2.3)], tip: 0.42).MirrorX().MirrorZ(),
            Foam(3).At(-3.7, 4.9, 0),
            Foam(11).Scale(0.7).At(4.3, 4.85, -0.6),
            Effects.Bubbles(9, 3, 7).Up(5),
        ];
    }

    /// <summary>Taps, a riser and a wide rose, for a wall. It drips.</summary>
    public static Shape Shower() =>
    [
        Pipe(0.25, Paints.Brass, [(0, 0, 0.7), (0, 9.6, 0.7), (0, 9.6, 3.8), (0, 8.6, 3.8)], 1.3),
        Lathe(Paints.Brass, [(0, 0), (1.6, 0), (1.6, 0.35), (0.3, 1.1), (0, 1.1)], 0.2).At(0, 7.7, 3.8),
        Pipe(0.36, Paints.Brass, [(-1.3, 0, 0.1), (-1.3, 0, 0.8), (1.3, 0, 0.8), (1.3, 0, 0.1)], 0.3),
        Extrude(0.35, Paints.Porcelain, Outlines.Star(4, 0.75, 0.3), 0.25).Row(2, 2.6).At(0, 0, 1.3),
        Cylinder(0.45, 0.9, Paints.Brass).TurnX(90).Up(6),
        Many(8, i => Egg(0.17, 0.36, 0.17, Water.Light.Glossy)
            .AsPart("Drop", Motion.Rise(-9.5, 1.3).Ahead(0.05 + i * 3 % 8 / 8.0))
            .At(0, 0, 1).TurnY(i * 45)).AfterSnap("Water").At(0, 7.6, 3.8),
    ];

    /// <summary>
    /// The bowl, water and seat share the 1.2 stretch and the 0.8 offset in Z, so they must change
    /// together to stay aligned. The lid is a disc turned 84 degrees, which leaves it leaning back
    /// 6 degrees from upright.
    /// </summary>
    public static Shape Toilet(Paint seat) =>
    [
        Lathe(Paints.Porcelain, [(0, 0), (1.5, 0), (1.1, 1.4), (2, 2.4), (2.05, 3.4), (1.5, 3.4), (1.2, 2.7), (0, 2.6)], 0.5)
            .Scale(1, 1, 1.2).At(0, 0, 0.8),
        Cylinder(1.3, 0.2, Water.Glossy).Scale(1, 1, 1.2).At(0, 2.75, 0.8),
        Ring(1.65, 0.48, seat.Glossy).Scale(1, 0.55, 1.2).At(0, 3.6, 0.8),
        Cylinder(1.9, 0.35, seat.Glossy).Scale(1, 1, 1.1).TurnX(84).At(0, 5.7, -1.5),
        Box(2.4, 3.6, 2.4, Paints.Porcelain, 0.6).At(0, 0, -1.7),
        Box(4.6, 4.6, 1.7, Paints.Porcelain, 0.5).At(0, 3.3, -2.5),
        Box(5, 0.6, 2, Paints.Porcelain, 0.28).At(0, 7.8, -2.4),
        Cylinder(0.45, 0.25, Paints.Brass).At(0, 8.35, -2.4),
    ];

    /// <summary>A chest 7.5 wide and 6 high with a bowl on it.</summary>
    public static Shape Washstand(Paint wood, Paint fronts) =>
    [
        Tables.Drawers(7.5, 6, 4.6, wood, [fronts, fronts]),
        Lathe(Paints.Porcelain, [(0, 0), (1.2, 0), (1.85, 0.6), (1.9, 1.4), (1.6, 1.4), (1.3, 0.5), (0, 0.45)], 0.4)
            .Scale(1.15, 1, 0.92).At(0.9, 6, 0.4),
        Pipe(0.22, Paints.Brass, [(0.9, 6, -1.75), (0.9, 8.8, -1.75), (0.9, 8.8, -0.1), (0.9, 8.2, -0.1)], 0.8),
    ];

    /// <summary>A rail with a striped towel, for a wall. The rail is at the origin's height.</summary>
    public static Shape TowelRail(Paint towel)
    {
        // The points are (depth, height). They pass over the rail at depth 1, with the back
        // falling to -3.4 and the front to -4.8.
        Shape Cloth(double width, double thickness, Paint paint) =>
            Drape(width, thickness, paint, [(0.5, -3.4), (0.55, 0.42), (1.45, 0.42), (1.5, -4.8)], 0.45);
        // The stripes are 3.74 by 0.46 against the cloth's 3.7 by 0.4, so they show on its
        // surface. Their depth of 1.49 matches the front fall at that height.
        return
        [
            Pipe(0.2, Paints.Brass, [(-2.5, 0, 0.1), (-2.5, 0, 1), (2.5, 0, 1), (2.5, 0, 0.1)], 0.4),
            Cloth(3.7, 0.4, towel),
            Box(3.74, 0.35, 0.46, Paints.Cream, 0.1).Row(2, 0, 0.7).At(0, -4, 1.49),
        ];
    }

    /// <summary>A rubber duck that bobs.</summary>
    public static Shape Duck(Paint paint, Paint beak) => Group(
        Egg(1.05, 0.8, 1.35, paint.Glossy).Up(0.8),
        Cone(0.6, 0.12, 1.1, paint.Glossy, 0.25).TurnX(-48).At(0, 0.9, -0.85),
        Ball(0.78, paint.Glossy).At(0, 1.95, 0.55),
        Egg(0.42, 0.17, 0.45, beak).At(0, 1.82, 1.32),
        Egg(0.25, 0.42, 0.72, paint.Dark).At(0.92, 0.95, -0.1).MirrorX(),
        Ball(0.11, Paints.Ink).At(0.42, 2.2, 1.12).MirrorX()).AsPart("Duck", Motion.Sway(5, 14, 4, 3.5), Motion.Wiggle(16));

    public static Shape ToothMug(Paint mug, Paint one, Paint other)
    {
        Shape Brush(Paint paint) =>
            [Pipe(0.13, paint, [(0, 0.3, 0), (0, 3, 0)]), Box(0.3, 0.75, 0.42, Paints.Porcelain, 0.1).At(0, 2.3, 0.25)];
        // The brushes lean 14 degrees opposite ways about the mug's floor. At the rim, 1.6 up,
        // that is about 0.4 sideways, inside the wall. The second turns about its own length
        // before leaning, so its bristles face another way.
        return [Cup(0.62, 0.78, 1.6, mug.Glossy, 0.12), Brush(one).TurnZ(14), Brush(other).TurnY(50).TurnZ(-14)];
    }

    /// <summary>A stand with a roll on its arm and a spare on its foot.</summary>
    public static Shape PaperStand(Paint foot)
    {
        // A hollow roll with a 0.32 hole. The last point comes back almost to the first to form
        // the inner wall.
        var roll = Lathe(Paints.Cream, [(0.32, 0), (0.95, 0), (0.95, 1.6), (0.32, 1.6), (0.32, 0.02)]);
        // The spare roll slips over the post. The other lies on its side from X -0.8 to 0.8, set
        // 0.15 below the arm's centre so that its wider hole seems to hang on the arm. The loose
        // sheet is at 0.9, near the roll's front.
        return
        [
            Cylinder(1.25, 0.4, foot),
            roll.Up(0.4),
            Pipe(0.15, Paints.Brass, [(0, 0.3, 0), (0, 3.3, 0), (-1.2, 3.6, 0), (-1.2, 5.4, 0), (1.1, 5.4, 0)], 0.4),
            roll.TurnZ(-90).At(-0.8, 5.25, 0),
            Box(1.5, 1.7, 0.1, Paints.Cream).At(0, 3.6, 0.9),
        ];
    }

    /// <summary>
    /// The pads and dial start at 0.68, just inside the 0.7 high body, so no gap shows. The needle
    /// at 0.87 lies over the dial's 0.84 face.
    /// </summary>
    public static Shape Scales(Paint paint) =>
    [
        Slab(3.8, 0.7, 4, 1, paint.Glossy, 0.3),
        Slab(1.1, 0.12, 1.9, 0.5, paint.Light).Row(2, 1.6).At(0, 0.68, 0.6),
        Group(Cylinder(0.7, 0.16, Paints.Cream, 0.05), Ring(0.72, 0.11, Paints.Steel).Up(0.1)).At(0, 0.68, -1.15),
        Pipe(0.06, Paints.Ink, [(0, 0.87, -1), (0.3, 0.87, -1.55)]),
    ];
}
