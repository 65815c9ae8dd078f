/*
 * Builds beach props by combining the basic forms of Shapes and moving them into place. The
 * methods keep no state and work independently; a bracketed list is joined into one shape through
 * Shapes.Group. The order of a chain matters: what comes before AsPart is fixed inside the part,
 * and what comes after it moves the pivot as well. So the sandcastle's flag is made with its edge
 * at the origin, swings there, and is lifted to 6.1 only afterwards.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What a family carries down to the sea.</summary>
internal static class BeachToys
{
    /// <summary>Upright, about 9.5 high.</summary>
    public static Shape Surfboard(Paint paint, Paint stripe)
    {
        (double X, double Y)[] outline = [(-0.8, 0), (0.8, 0), (1.7, 4.4), (1.1, 8), (0, 9.8), (-1.1, 8), (-1.7, 4.4)];
        // Both boards are centred on z = 0, so the cream one, 0.54 deep against 0.45, stands 0.045
        // proud of either face and shows as a stripe. The fin is drawn in x and y; its quarter
        // turn points it out of the back.
        return
        [
            Extrude(0.45, paint.Glossy, outline, 2, 0.2),
            Extrude(0.54, Paints.Cream, outline, 2, 0.2).Scale(0.3, 0.97, 1),
            Flowers.Blossom(1, stripe, Paints.Lamplight).Scale(1, 0.5, 1).TurnX(90).At(0, 5.8, 0.25),
            Extrude(0.2, stripe, [(0, 0.8), (1.2, 0.7), (0, 2.2)], 0.2, 0.06).TurnY(90),
        ];
    }

    /// <summary>A swimming ring, 5.5 across, looking right. It drifts.</summary>
    public static Shape Flamingo(Paint pink) => Group(
        Ring(1.8, 0.85, pink.Glossy).Up(0.7),
        Tube(0.6, pink.Glossy, [(1.9, 1, 0), (2.2, 2.2, 0), (1.7, 3.4, 0), (2, 4.4, 0)], tip: 0.42),
        Egg(0.8, 0.64, 0.6, pink.Glossy).At(2.3, 4.5, 0),
        Tube(0.36, Paints.Cream, [(2.9, 4.5, 0), (3.5, 4.2, 0), (3.6, 3.7, 0)], tip: 0.14).Gradient(Paints.Ink, Paints.Lamplight),
        Wildlife.Eyes(1.08, 0.12).TurnY(90).At(2.45, 4.7, 0),
        Egg(1.2, 0.55, 0.25, pink.Light).TurnZ(-15).At(-0.2, 1.3, 2.3).MirrorZ(),
        Cone(0.65, 0.1, 1.3, pink.Light, 0.2).TurnZ(42).At(-2.1, 1.1, 0))
        .AsPart("Float", Motion.Sway(2, 10, 2, 5), Motion.Wiggle(6));

    /// <summary>5.5 wide and 7 high with its flag.</summary>
    public static Shape Sandcastle(Paint sand, Paint flag) =>
    [
        Box(4, 1.8, 3.4, sand),
        Group(Cone(0.95, 0.75, 2.5, sand), Cone(0.9, 0.05, 1.1, sand.Dark, 0.1).Up(2.45)).Corners(2, 1.6),
        Cone(1.3, 1.1, 2.8, sand).Up(1.6),
        Box(0.55, 0.6, 0.4, sand, 0.08).At(0, 4.3, 0.9).Around(6),
        Extrude(0.2, sand.Dark.Dark, Outlines.Arch(1.2, 1.4), 0, 0.05).At(0, 0, 1.7),
        Windows.Star(0.45, flag, 0.2).At(0, 3.2, 1.2),
        Pipe(0.07, Paints.Cream, [(0, 4.3, 0), (0, 6.6, 0)]),
        Extrude(0.12, flag, [(0, -0.5), (1.5, 0), (0, 0.5)], 0.1, 0.04)
            .AsPart("Flag", Motion.Sway(0, 22, 0, 2), Motion.Wiggle()).Up(6.1),
    ];

    /// <summary>
    /// The handle hangs forwards to z = 1.4 at a height of 1.1, where the cup's wall has a radius
    /// of about 1.13. Widen the two together, or the handle sinks into the wall.
    /// </summary>
    public static Shape BucketAndSpade(Paint bucket, Paint spade) =>
    [
        Cup(0.95, 1.3, 2.2, bucket.Glossy),
        Ring(1.28, 0.14, bucket.Light).Up(2.15),
        Tube(0.09, Paints.Cream, [(-1.35, 1.9, 0), (-1, 1.3, 1.1), (0, 1.1, 1.4), (1, 1.3, 1.1), (1.35, 1.9, 0)]),
        GardenTools.Spade(spade, spade, spade).Scale(0.55).TurnZ(-16).At(-0.1, 0.4, -0.2),
    ];

    /// <summary>3.4 across, in six gores.</summary>
    public static Shape BeachBall(Paint[] gores)
    {
        // A gore is a thin tile wrapped round the ball from pole to pole.
        Shape Gore(int i) => Box(4, 12, 0.4, (i % 2 == 0 ? gores[i / 2] : Paints.Cream).Glossy, 0.05).Warp(p =>
        {
            // The box stands on the origin, so taking off 6 centres its height. Then x from -2 to
            // 2 becomes -30 to 30 degrees, one sixth of a turn, and y becomes ±1.4 radians, about
            // 80 degrees, just short of the poles.
            var (across, up) = (p.X / 4 * Math.PI / 3, (p.Y - 6) / 12 * 2.8);
            // Depth becomes radius: z of ±0.2 gives 1.3 to 1.7, hence the width of 3.4.
            return Point.Of(Math.Cos(up) * Math.Sin(across), Math.Sin(up), Math.Cos(up) * Math.Cos(across)) * (1.5f + p.Z);
        }).TurnY(i * 60);
        // The two eggs cap the holes left at the poles. Even gores take the paints and odd ones
        // are cream, so the array needs at least three. AsPart comes while the ball is still
        // centred on the origin, so it turns about its middle.
        return Group(Many(6, Gore), Egg(0.5, 0.14, 0.5, Paints.Cream).Row(2, 0, 3.3))
            .AsPart("Ball", pickUp: Motion.Spin(0, 1, 0, 0.8)).TurnZ(25).TurnX(25).Up(1.75);
    }

    /// <summary>
    /// The profile starts and ends on the axis, which closes the hat below and above. The ribbon's
    /// radius of 0.95 nearly matches the crown's 0.98 at that height, so it leaves no gap.
    /// </summary>
    public static Shape SunHat(Paint ribbon) =>
    [
        Lathe(Paints.Wicker.Light, [(0, 0), (1.9, 0), (1.9, 0.18), (1, 0.35), (0.9, 1.3), (0, 1.4)], 0.4),
        Ring(0.95, 0.2, ribbon).Up(0.5),
        Flowers.Blossom(0.55, ribbon.Light, Paints.Lamplight).TurnX(60).At(0.3, 0.6, 1.1),
    ];

    /// <summary>
    /// The strap is mirrored first, making a V on one sole. The sole is then turned in place, moved
    /// aside and mirrored into a left and right pair, with the longer toe side inwards.
    /// </summary>
    public static Shape FlipFlops(Paint sole, Paint strap) => Group(
        Extrude(0.35, sole, [(-0.5, -1.5), (0.5, -1.5), (0.75, 1.3), (-0.7, 1.6)], 0.65).TurnX(-90).Up(0.18),
        Tube(0.13, strap, [(0.55, 0.3, 0.3), (0.4, 0.75, -0.2), (0, 0.45, -0.9)]).MirrorX()).TurnY(-10).At(0.85, 0, 0).MirrorX();

    /// <summary>A slice on a plate, 3.4 wide.</summary>
    public static Shape Watermelon() =>
    [
        Crockery.Plate(1.4, Paints.Porcelain),
        Group(
            Extrude(0.8, Paints.Green.Dark, Outlines.Arc(1.7, 180, 360, 10), 0),
            Extrude(0.86, Paints.Cream, Outlines.Arc(1.5, 180, 360, 10), 0, 0.04).Up(0.02),
            Extrude(0.92, 0xF4626A, Outlines.Arc(1.36, 180, 360, 10), 0, 0.04).Up(0.04),
            Many(4, i => Egg(0.08, 0.15, 0.5, Paints.Ink).Up(-0.8).TurnZ(i * 36 - 54))).Up(1.85),
    ];

    /// <summary>With a straw and a paper parasol.</summary>
    public static Shape Coconut(Paint straw) =>
    [
        Lathe(Paints.Soil.Light, [(0, 0), (1.05, 0), (1.05, 1.3), (0.8, 1.6)], 0.8),
        Cylinder(0.82, 0.2, Paints.Porcelain, 0.08).Up(1.45),
        Pipe(0.09, straw, [(0.2, 1.5, 0), (0.4, 2.7, 0), (1, 3, 0)], 0.2),
        Group(Pipe(0.05, Paints.Oak, [(0, 0, 0), (0, 1.2, 0)]), Cone(0.8, 0, 0.45, straw.Light, 0).Up(0.9)).TurnZ(28)
            .At(-0.3, 1.5, 0),
    ];
}
