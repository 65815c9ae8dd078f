/*
 * Builds the laundry props by placing primitives in a local frame and chaining transforms, where
 * the order of the calls matters because a later turn or scale also acts on earlier offsets.
 * WashingMachine is the most involved: it assembles door, body and basket separately, names them
 * as parts and hands those names to the washerShake settings. It shares the private Basket helper
 * with Hamper. The clothes arrays are indexed modulo their length inside loops but directly
 * elsewhere, so they must not be empty.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Washing and ironing.</summary>
internal static class Laundry
{
    /// <summary>A front loader 7 wide, with the cat asleep in a basket on top. The game shakes all of it.</summary>
    public static Shape WashingMachine(Paint paint, Paint[] clothes, Paint coat)
    {
        // The door is modelled round its own centre, with the handle at the right, so that the
        // body below can decide where its hinge goes.
        Shape door =
        [
            Ring(2, 0.42, Paints.Porcelain).TurnX(90),
            Egg(1.8, 1.8, 0.75, ((Paint)0xBFE8F7).Clear(0.3)),
            Box(0.4, 1.3, 0.5, paint.Dark).At(2.1, -0.65, 0.3),
        ];
        // Needs at least two clothes paints, since the dial and buttons read indexes 0 and 1
        // directly, while the load wraps: two paints give 0, 1, 0. The door moves 2.2 right before
        // AsPart and 2.2 left after it, so it ends up centred but the part's origin lies on its
        // left edge, where a door swing should pivot.
        Shape body =
        [
            Cylinder(0.45, 0.5, Paints.Ink).Corners(2.6, 2.1),
            Box(7, 7.6, 6, paint.Glossy, 0.7).Up(0.35),
            Box(6.3, 1.3, 0.4, Paints.Porcelain).At(0, 6.2, 2.9),
            Cylinder(0.48, 0.4, clothes[0]).TurnX(90).At(2.1, 6.85, 3.05),
            Ball(0.2, clothes[1]).Row(3, 0.7).At(-1.7, 6.85, 3.1),
            Cylinder(1.9, 0.1, 0x4C7F9B).TurnX(90).At(0, 3.4, 2.98),
            Many(3, i => Egg(0.9, 0.55, 0.25, clothes[i % clothes.Length]).Up(0.85).TurnZ(i * 120))
                .AsPart("Load", Motion.Spin(0, 0, -1, 1.5)).At(0, 3.4, 3.15),
            door.At(2.2, 0, 0).AsPart("Door").At(-2.2, 3.4, 3.25),
        ];
        // Built 2.5 in radius and stretched by 1.25 along X only when placed, giving about 3.1
        // each way on a top 7 wide.
        Shape basket = [Basket(2.5, 1.5), Cylinder(2.4, 0.9, clothes[0], 0.3).Up(0.3)];
        // The strings in washerShake repeat the AsPart names, so rename both together. The basket
        // rests at 7.95 because the machine's box starts at 0.35 and is 7.6 high.
        return Group(
            body.AsPart("Machine"),
            basket.Scale(1.25, 1, 1).AsPart("Basket").Up(7.95),
            Cats.Sleeping(coat).Scale(0.88).AsPart("Cat").Up(9.2))
            .With("washerShake", new
            {
                Body = "Machine",
                Door = "Door",
                Basket = "Basket",
                Cat = "Cat",
                PosAmplitude = new { X = 0.08, Y = 0.04, Z = 0.08 },
                DoorSwingDeg = 3,
                BasketBounce = 0.2,
                CatExtraBounce = 0.12,
            });
    }

    /// <summary>A tall woven hamper with washing spilling out.</summary>
    public static Shape Hamper(Paint[] clothes) =>
    [
        Basket(2.3, 4.8),
        Many(4, i => Egg(1.3, 0.8, 1.1, clothes[i % clothes.Length]).Lumpy(0.14, 1.2, i)
            .At(0, 4.7 + i * 0.14, 0.85).TurnY(i * 90)),
        Drape(1.5, 0.3, clothes[0], [(0.8, 5.3), (2.6, 5.3), (2.55, 2.6)], 0.7),
    ];

    /// <summary>About 11 long, pointing to the right. Its top is 6.2 high.</summary>
    public static Shape IroningBoard(Paint cover, Paint dots) =>
    [
        Extrude(0.6, cover, [(-5.2, -1.8), (2.2, -1.8), (6.2, 0), (2.2, 1.8), (-5.2, 1.8)], 1.4, 0.28).TurnX(-90).Up(5.9),
        Egg(0.3, 0.04, 0.3, dots).Row(5, 1.6).Row(2, 0.8, 0, 1.5).At(-0.9, 6.19, 0),
        Group(
            Pipe(0.2, Paints.Steel, [(-2.6, 5.6, 0), (3, 0.3, 0)]).Row(2, 0, 0, 1.2),
            Pipe(0.28, dots, [(3, 0.28, -1.6), (3, 0.28, 1.6)]))
            .MirrorX().At(-0.5, 0, 0),
    ];

    /// <summary>An iron pointing to the right. It steams.</summary>
    public static Shape Iron(Paint paint)
    {
        (double X, double Y)[] sole = [(-1.5, -0.95), (0.6, -0.95), (2.2, 0), (0.6, 0.95), (-1.5, 0.95)];
        // Plate and body share one outline, so they stay aligned. The plate spans 0 to 0.25 and
        // the body starts at 0.15, which overlaps them and leaves no gap.
        return
        [
            Extrude(0.25, Paints.Steel, sole, 0.5).TurnX(-90).Up(0.125),
            Extrude(1, paint.Glossy, sole, 0.6, 0.3).TurnX(-90).Taper(0.85).Up(0.65),
            Pipe(0.27, Paints.Cream, [(-1, 1, 0), (-1.1, 2.1, 0), (0.6, 2.1, 0), (1, 1, 0)], 0.5),
            Effects.Steam(2.6).At(1.8, 1, 0),
        ];
    }

    /// <summary>A jug of detergent with a handle.</summary>
    public static Shape Detergent(Paint paint, Paint cap) =>
    [
        Extrude(1.6, paint.Glossy, [(-1.3, 0), (1.3, 0), (1.3, 1.7), (0.2, 2.2), (0, 3.3), (-1.3, 3)], 0.5, 0.4),
        Pipe(0.24, paint.Glossy, [(0, 2.9, 0), (1.1, 2.8, 0), (1.05, 1.5, 0)], 0.5),
        Cylinder(0.52, 0.8, cap).At(-0.6, 3.05, 0),
        Extrude(1.7, Paints.Cream, Outlines.Star(6, 0.8, 0.55), 0.3, 0.04).At(-0.15, 1.15, 0),
    ];

    /// <summary>
    /// Stacks the towels in array order, first at the bottom. Towel i is 0.15 narrower per step,
    /// 0.88 higher and 5 degrees further round, so three towels sit at -4, 1 and 6 degrees. An
    /// empty array gives an empty stack.
    /// </summary>
    public static Shape FoldedTowels(params Paint[] towels) => Many(towels.Length, i =>
        Drape(3.2 - i * 0.15, 0.42, towels[i], [(-1, 0.22), (1.1, 0.22), (1.1, 0.68), (-1, 0.68)], 0.23)
            .TurnY(i * 5 - 4).Up(i * 0.88));

    private static Shape Basket(double radius, double height)
    {
        // A height of 1.5 gives 3 coils and 4.8 gives 9. At least 2 are needed, because the
        // spacing below divides by coils - 1.
        var coils = (int)Math.Round(height / 0.55);
        // The coils widen from 0.82 of the radius to the full radius, and climb from 0.33 to
        // height - 0.17. The dark cone inside closes the gaps between them.
        return
        [
            Cone(radius * 0.8, radius * 0.95, height * 0.7, Paints.Wicker.Dark),
            Many(coils, i => Ring(radius * (0.82 + 0.18 * i / (coils - 1)), 0.33, i % 3 == 1 ? Paints.Wicker.Dark : Paints.Wicker)
                .Up(0.33 + (height - 0.5) * i / (coils - 1))),
        ];
    }
}
