/*
 * Models luggage and camping gear, each method composing one Shape from primitives and the
 * caller's paints. Backpack reuses Bedroll, which is centred on the origin, and so lifts it to 4.6
 * to rest on the flap. Suitcase is modelled 5 wide and scaled at the end by width / 5, so a width
 * of 4 shrinks the whole case to 0.8. Signpost hangs one arrow per paint, 1.6 apart from 7.2
 * downwards, and flips the odd ones with a negative x scale. The rod's catch is built hanging from
 * its own origin, then moved to the rod's tip at (4.2, 7.2, 0), so the two points must stay equal.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What is brought along on a trip.</summary>
internal static class CampGear
{
    /// <summary>With a rolled mat on top, about 5 high.</summary>
    public static Shape Backpack(Paint cloth, Paint mat) =>
    [
        Box(3, 3.8, 2.1, cloth, 0.8),
        Box(3.1, 1.4, 2.3, cloth.Dark, 0.6).At(0, 2.6, 0.05),
        Box(2, 1.5, 0.8, cloth.Light, 0.3).At(0, 0.45, 1),
        Box(0.8, 1.7, 1.3, cloth.Dark, 0.3).At(1.6, 0.4, 0).MirrorX(),
        Box(0.32, 1.4, 0.15, Paints.Cream, 0.05).Row(2, 1.3).At(0, 2.1, 1.2),
        Tube(0.16, Paints.Soil, [(0.7, 3.3, -1), (0.8, 2.2, -1.6), (0.8, 0.6, -1)]).MirrorX(),
        Bedroll(mat).Up(4.6),
    ];

    /// <summary>Lying along x, centred on the origin.</summary>
    public static Shape Bedroll(Paint paint) =>
        Group(Cylinder(0.72, 4, paint, 0.3).Up(-2), Ring(0.7, 0.11, Paints.Soil).Row(2, 0, 2)).TurnZ(90);

    /// <summary>
    /// The lid starts at 2.3, 0.2 below the top of the box, and overhangs it by 0.15 on each side.
    /// The clasp spans 1.9 to 2.8 and so bridges that seam; its depth, 1.375 to 1.625, takes in
    /// both the box's front at 1.4 and the lid's at 1.55. The handle leans back by 0.5 and peaks at
    /// 4.1, 1 above the lid.
    /// </summary>
    public static Shape Cooler(Paint paint) =>
    [
        Box(4.2, 2.5, 2.8, paint.Glossy, 0.4),
        Box(4.5, 0.8, 3.1, Paints.Porcelain, 0.3).Up(2.3),
        Box(0.7, 0.9, 0.25, Paints.Brass, 0.08).At(0, 1.9, 1.5),
        Pipe(0.17, paint.Dark, [(-2.3, 1.8, 0), (-2.4, 4.1, -0.5), (2.4, 4.1, -0.5), (2.3, 1.8, 0)]),
    ];

    /// <summary>A storm lantern, about 4.5 high. It lights.</summary>
    public static Shape Lantern(Paint paint)
    {
        // Kept in a variable since it is both drawn and passed to Effects.Lit, which keeps the
        // light on the glass if its outline changes. The profile is open at both ends, from 0.8 to
        // 2.7; the base, up to 0.85, and the cap, from 2.65, each hide 0.05 of it.
        var glass = Vase(Paints.Cream.Glossy, [(0.6, 0.8), (0.92, 1.6), (0.55, 2.7)]);
        // The side wire is drawn once and mirrored, running from inside the base at 0.6 up to the
        // cap at 3.1. The carrying ring is stood upright at 3.9 with a radius of 0.6, so it dips
        // to 3.3, into the cap that ends at 3.6, and sets the total height of about 4.5.
        return
        [
            Cone(1.15, 0.95, 0.85, paint.Glossy, 0.25),
            glass,
            Lathe(paint.Glossy, [(0, 2.65), (1, 2.65), (0.5, 3.15), (0.5, 3.5), (0, 3.6)]),
            Pipe(0.13, paint, [(0.9, 0.6, 0), (1.3, 1, 0), (1.25, 2.7, 0), (0.5, 3.1, 0)], 0.3).MirrorX(),
            Ring(0.6, 0.09, Paints.Steel).TurnX(90).Up(3.9),
            Effects.Lit(glass, 3),
        ];
    }

    /// <summary>On a tripod, about 8 high, pointing up to the right. It sweeps the sky.</summary>
    public static Shape Telescope(Paint barrel) =>
    [
        Pipe(0.2, Paints.Oak, [(0, 0.2, 2), (0, 4.6, 0.2)]).Around(3),
        Ball(0.55, Paints.Brass).Up(4.8),
        Group(
            Cone(0.62, 0.8, 3.6, barrel.Glossy).Up(-1.2),
            Cylinder(0.95, 0.8, Paints.Brass).Up(2.2),
            Egg(0.75, 0.15, 0.75, 0xBFE6F5).Up(3),
            Cylinder(0.42, 1.1, Paints.Brass).Up(-2.2),
            Cylinder(0.28, 0.7, Paints.Ink).Up(-2.8)).TurnZ(-55)
            .AsPart("Barrel", Motion.Sway(0, 12, 3, 6), Motion.Wiggle()).Up(5.6),
    ];

    /// <summary>A portable radio, 3.4 wide. It plays.</summary>
    public static Shape Radio(Paint paint) =>
    [
        Box(3.4, 2.2, 1.4, paint.Glossy, 0.4),
        Egg(0.75, 0.75, 0.14, Paints.Cream).At(-0.7, 1.1, 0.68),
        Box(1.1, 0.5, 0.12, Paints.Lamplight, 0.04).At(0.8, 1.3, 0.68),
        Ball(0.22, Paints.Cream).Row(2, 0.6).At(0.8, 0.7, 0.7),
        Pipe(0.12, Paints.Soil, [(-1, 2.1, 0), (-1, 2.8, 0), (1, 2.8, 0), (1, 2.1, 0)], 0.35),
        Pipe(0.07, Paints.Steel, [(1.3, 2.1, -0.3), (2, 4, -0.3)]),
        Notes.Rising(Paints.Lamplight).Up(2.6),
    ];

    /// <summary>
    /// The bands are 0.03 wider than the body, so their surfaces don't coincide with its wall. Row
    /// centres them on 1.1, which puts their undersides at 0.45 and 1.75. The handle's ends stop at
    /// x = -0.7, inside the wall at -0.8, and the cap starts 0.05 below the body's top, so neither
    /// shows a gap.
    /// </summary>
    public static Shape Flask(Paint paint) =>
    [
        Cylinder(0.8, 2.6, paint.Glossy, 0.25),
        Cylinder(0.83, 0.3, Paints.Cream, 0).Row(2, 0, 1.3).Up(1.1),
        Cone(0.78, 0.6, 0.9, Paints.Steel, 0.2).Up(2.55),
        Pipe(0.13, Paints.Ink, [(-0.7, 2.1, 0), (-1.4, 2.1, 0), (-1.4, 0.8, 0), (-0.7, 0.8, 0)], 0.3),
    ];

    /// <summary>Lying flat with its handle to the viewer.</summary>
    public static Shape Suitcase(double width, Paint leather) => Group(
        Box(5, 1.7, 3.6, leather, 0.4),
        Box(0.45, 1.82, 3.72, Paints.Soil.Light, 0.3).Row(2, 2.9).Up(-0.03),
        Pipe(0.15, Paints.Brass, [(-0.7, 0.85, 1.7), (-0.7, 0.85, 2.3), (0.7, 0.85, 2.3), (0.7, 0.85, 1.7)], 0.3))
        .Scale(width / 5);

    /// <summary>About 8.5 high, with an arrow for each paint.</summary>
    public static Shape Signpost(params Paint[] arrows) =>
    [
        Cylinder(0.45, 8.5, Paints.Walnut),
        Many(arrows.Length, i => Group(
            Extrude(0.35, arrows[i], [(-1.7, -0.65), (1.6, -0.65), (2.5, 0), (1.6, 0.65), (-1.7, 0.65)], 0.12),
            Box(2.2, 0.22, 0.42, Paints.Cream, 0.05).Up(-0.11))
            .Scale(i % 2 == 0 ? 1 : -1, 1, 1).TurnZ(i * 5 - 4).At(0, 7.2 - i * 1.6, 0.55)),
    ];

    /// <summary>Propped in a stand and leaning to the right, with a fish on its line.</summary>
    public static Shape FishingRod(Paint grip, Paint fish) =>
    [
        Cone(0.8, 0.55, 1, Paints.Walnut),
        Tube(0.26, grip, [(0, 0.8, 0), (0.55, 2.5, 0)]),
        Tube(0.16, Paints.Oak, [(0.5, 2.4, 0), (1.9, 5.6, 0), (4.2, 7.2, 0)], tip: 0.1),
        Cylinder(0.48, 0.5, Paints.Steel).TurnX(90).At(0.9, 2.1, -0.25),
        Group(Pipe(0.05, Paints.Cream, [(0, 0, 0), (0, -2.6, 0)]), SeaLife.Fish(fish).TurnZ(90).Up(-3.6))
            .AsPart("Catch", Motion.Sway(0, 30, 7, 1.6), Motion.Wiggle(15)).At(4.2, 7.2, 0),
    ];
}
