/*
 * Assembles seats from overlapping solids, standing on y = 0 and facing +z. Paired parts are
 * modelled once on the +x side and mirrored, so an edit to one changes both.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Things to sit on.</summary>
internal static class Seats
{
    /// <summary>A deep buttoned armchair with a pillow, about 9.5 wide, 8 deep and 10 high.</summary>
    public static Shape Armchair(Paint cloth, Paint pillow, Paint wood)
    {
        // Raising the 8-high panel by 4 puts its foot at the origin, so the later tilt leans it
        // back from the foot. Buttons sit at 1.1, half its thickness.
        Shape back =
        [
            Extrude(2.2, cloth, Outlines.Rectangle(7.8, 8), corner: 2.6, round: 0.9).Up(4),
            Egg(0.28, 0.28, 0.16, cloth.Dark).Row(3, 1.8).At(0, 6.1, 1.1),
            Egg(0.28, 0.28, 0.16, cloth.Dark).Row(2, 1.8).At(0, 4.7, 1.1),
        ];
        // The roll is lowered by half its length before it is turned, which centres it from front
        // to back.
        Shape arm =
        [
            Box(1.6, 3.8, 6.6, cloth, 0.6).Up(1.3),
            Cylinder(1.15, 6.9, cloth, 0.55).Up(-3.45).TurnX(90).At(0.15, 5, 0),
            Egg(0.5, 0.5, 0.14, cloth.Dark).At(0.15, 5, 3.45),
        ];
        // Legs, frame and seat overlap by 0.2 to 0.3, so no gaps show.
        return
        [
            Cone(0.32, 0.55, 1.5, wood).Corners(3.2, 2.5),
            Box(7.4, 1.8, 6.6, cloth.Dark, 0.5).Up(1.2),
            Box(5.7, 1.6, 6, cloth.Light, 0.75).At(0, 2.8, 0.7),
            back.TurnX(-8).At(0, 2.2, -2.4),
            arm.At(3.55, 0, 0.2).MirrorX(),
            Cushion(3.5, 1.5, 3.5, pillow).TurnX(66).TurnZ(-12).TurnY(-18).At(0.8, 5.6, -1.2),
        ];
    }

    /// <summary>A wooden chair with a round back and a pad, 4 wide and 8.5 high.</summary>
    public static Shape Chair(Paint wood, Paint pad) =>
    [
        Pipe(0.27, wood, [(1.6, 0.27, 1.6), (1.25, 3.3, 1.25)]).MirrorX().MirrorZ(),
        Pipe(0.16, wood, [(1.45, 1.5, -1.45), (1.45, 1.5, 1.45)]).MirrorX(),
        Slab(4, 0.55, 4, 1.1, wood).Up(3.2),
        Cushion(3.3, 0.8, 3.2, pad).At(0, 3.6, 0.2),
        Pipe(0.28, wood, [(-1.6, 3.5, -1.55), (-1.8, 8.4, -2.1), (1.8, 8.4, -2.1), (1.6, 3.5, -1.55)], 1.7),
        Pipe(0.16, wood.Light, [(0, 3.5, -1.6), (0, 8.2, -2.1)]).Row(3, 0.85),
    ];

    /// <summary>
    /// At height 6 the legs end at 5.6, inside a seat that spans 5.3 to 6, and the ring sits at
    /// 2.52, where they have leaned in to about 1.45.
    /// </summary>
    public static Shape Stool(double height, Paint seat, Paint legs) =>
    [
        Pipe(0.3, legs, [(0, 0.3, 1.7), (0, height - 0.4, 1.1)]).Around(3),
        Ring(1.42, 0.14, legs).Up(height * 0.42),
        Cylinder(2, 0.7, seat, 0.3).Up(height - 0.7),
    ];
}
