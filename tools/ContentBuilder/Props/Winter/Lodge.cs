/*
 * Builds cabin furniture, wall ornaments and small clutter, each as a self-contained shape that
 * the caller places. Floor pieces stand on y = 0, while wall pieces keep their backs near z = 0 so
 * that they can be mounted. Firewood and sofa arms come from Cabin.Billet and the wall antlers
 * from Snowscape.Antler, so changes there show up here too. Moving pieces are named with AsPart.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The furniture of a cabin, and what is left lying about in it.</summary>
internal static class Lodge
{
    /// <summary>A two-seater with log arms and a striped throw, 11 wide and 5 deep, with its seat at 3.2.</summary>
    public static Shape Sofa(Paint cloth, Paint stripe) =>
    [
        Box(9.6, 1.6, 4.6, Paints.Walnut).Up(0.5),
        Box(4.5, 1.3, 4.4, cloth, 0.55).Row(2, 4.5).At(0, 1.9, 0.3),
        Box(4.5, 4, 1.5, cloth, 0.7).Row(2, 4.5).TurnX(-8).At(0, 2.8, -1.4),
        Cylinder(0.5, 3.8, Paints.Walnut).Corners(5, 1.7),
        Cabin.Billet(5, 0.7).At(5, 4, 0).MirrorX(),
        Many(3, i => Drape(0.9, 0.2, i == 1 ? stripe : Paints.Cream,
            [(-2.75, 5), (-2.75, 6.9), (-1.1, 6.9), (-0.6, 3.35), (2.6, 3.35), (2.65, 1.6)]).At(1.4 + i * 0.85, 0, 0)),
    ];

    /// <summary>8 high. It rocks.</summary>
    public static Shape RockingChair(Paint wood, Paint pad) => Group(
        Group(
            Tube(0.24, wood.Dark, [(1.8, 1, -3), (1.8, 0.24, 0), (1.8, 0.8, 2.6)]),
            Pipe(0.24, wood, [(1.8, 0.5, 1.5), (1.8, 4.6, 1.5), (1.8, 4.6, -1.8)]),
            Pipe(0.24, wood, [(1.8, 0.5, -1.3), (1.8, 2.8, -1.5), (1.8, 7.6, -2.4)])).MirrorX(),
        Box(3.7, 0.4, 3.6, wood).Up(2.5),
        Box(3.2, 0.7, 3.1, pad, 0.34).At(0, 2.85, 0.1),
        Pipe(0.17, wood.Light, [(0, 2.8, -1.5), (0, 7, -2.3)]).Row(3, 0.9),
        Extrude(0.4, wood, [(-1.9, 0), (1.9, 0), (1.9, 0.9), (0, 1.6), (-1.9, 0.9)], 0.6).TurnX(-10).At(0, 6.6, -2.2))
        .AsPart("Chair", Motion.Sway(4, 0, 0, 2.6));

    /// <summary>A slice of trunk on three legs, 3 high.</summary>
    public static Shape LogTable() => Group(
        Pipe(0.36, Paints.Walnut, [(0, 0.36, 1.9), (0, 2.4, 1.4)]).Around(3),
        Cylinder(2.9, 0.7, Paints.Walnut).Up(2.25),
        Cylinder(2.65, 0.1, Paints.Wicker.Light, 0.03).Up(2.9)).Scale(0.9, 1, 1.3);

    /// <summary>
    /// Only the mug is scaled by 1.2; the cream, cane and steam are given in final units and must
    /// be adjusted by hand if that scale changes. The steam starts at 2.7, just under the cream's
    /// peak at 2.75.
    /// </summary>
    public static Shape Cocoa(Paint mug) =>
    [
        Crockery.Mug(mug).Scale(1.2),
        Lathe(Paints.Cream, [(0.9, 1.5), (0.85, 2), (0.5, 2.1), (0.42, 2.45), (0, 2.75)]),
        Pipe(0.12, Paints.Blush, [(0.4, 1.6, 0), (0.8, 3, 0), (1.3, 2.9, 0), (1.25, 2.6, 0)], 0.3),
        Effects.Steam(2.4, 0.5).Up(2.7),
    ];

    /// <summary>
    /// Needs at least three sweets, and the first also paints the door. Each roof panel is shifted
    /// out by 1 before it is turned, so it pivots near the ridge, and its 45 degrees match the
    /// gable, which falls 1.2 over a width of 1.2. At x = 0.95 the panel's upper face is at about
    /// 2.36, which is why the sweets sit at 2.4.
    /// </summary>
    public static Shape GingerbreadHouse(Paint[] sweets) =>
    [
        Extrude(2.2, 0xC98548, [(-1.2, 0), (1.2, 0), (1.2, 1.7), (0, 2.9), (-1.2, 1.7)], 0.1),
        Box(2.2, 0.36, 2.7, Paints.Cream).At(1, 0, 0).TurnZ(-45).Up(2.8).MirrorX(),
        Many(3, i => Ball(0.25, sweets[i]).At(0.95, 2.4, i * 0.85 - 0.85).MirrorX()),
        Extrude(0.14, sweets[0], Outlines.Arch(0.8, 1.3), 0, 0.04).At(0, 0, 1.12),
        Ball(0.24, Paints.Cream).At(0, 1.9, 1.05),
    ];

    /// <summary>
    /// Needs at least three wools. The balls are 0.78 from the centre and 120 degrees apart, so
    /// their centres are about 1.35 from each other, less than the 1.6 of their diameter, and they
    /// look pressed together. Each strand is tilted with its ball before both are moved out.
    /// </summary>
    public static Shape Knitting(Paint[] wools) =>
    [
        Cup(1.3, 1.8, 1.7, Paints.Wicker),
        Ring(1.75, 0.2, Paints.Wicker.Dark).Up(1.7),
        Many(3, i => Group(Ball(0.8, wools[i]), Ring(0.76, 0.1, wools[i].Light).Row(2, 0, 0.35).TurnZ(40))
            .At(0, 1.9, 0.78).TurnY(i * 120)),
        Group(Pipe(0.08, Paints.Steel, [(0, 1.8, 0), (1, 3.9, 0)]), Ball(0.2, Paints.Brass).At(1, 3.9, 0)).MirrorX(),
    ];

    /// <summary>
    /// One boot is modelled on the axis, turned 10 degrees and only then moved out and mirrored, so
    /// the toes point outwards on both sides.
    /// </summary>
    public static Shape Boots(Paint paint) => Group(
        Box(1.2, 0.3, 2.3, Paints.Ink.Light).At(0, 0, 0.4),
        Pipe(0.56, paint, [(0, 2.2, -0.1), (0, 0.75, -0.1), (0, 0.7, 0.95)], 0.4),
        Ring(0.48, 0.3, Paints.Cream).At(0, 2.55, -0.1)).TurnY(10).At(0.8, 0, 0).MirrorX();

    /// <summary>Firewood in an iron cradle.</summary>
    public static Shape LogCradle() =>
    [
        Pipe(0.14, Paints.Ink, [(-1.6, 3, 1), (-1.4, 0.14, 1), (1.4, 0.14, 1), (1.6, 3, 1)]).MirrorZ(),
        Many(4, i => Cabin.Billet(3.2 - i * 0.1, 0.62).At(i % 2 * 1.26 - 0.63, 0.85 + i / 2 * 1.2, 0)),
    ];

    /// <summary>A pair, crossed, centred on the origin of a wall.</summary>
    public static Shape Snowshoes(Paint binding) => Many(2, i => Group(
        Tube(0.16, Paints.Oak.Light, [(0, -2.8, 0), (0.9, 0, 0), (0.75, 1.7, 0), (0, 2.3, 0)]).MirrorX(),
        Plaque(1.6, 0.14, 0.1, Paints.Cream).Row(4, 0, 0.5).Up(0.7),
        Plaque(0.14, 3, 0.1, Paints.Cream).Row(2, 0.6).Up(-1),
        Plaque(1.5, 0.5, 0.35, binding)).Up(0.9).TurnZ(i * 44 - 22).At(0, 0, 0.14 + i * 0.25));

    /// <summary>Antlers on a shield, centred on the origin of a wall.</summary>
    public static Shape Antlers() =>
    [
        Extrude(0.4, Paints.Walnut, [(-1.1, 1), (1.1, 1), (1.1, -0.5), (0, -1.5), (-1.1, -0.5)], 0.4).At(0, 0, 0.2),
        Snowscape.Antler(Paints.Cream).Scale(1.15).TurnZ(-22).At(0.2, 0, 0.55).MirrorX(),
    ];

    /// <summary>A chalet with a bird at its door, standing on the origin of a wall. Its pendulum swings.</summary>
    public static Shape CuckooClock(Paint roof, Paint bird) =>
    [
        Extrude(1.2, Paints.Cream, [(-1.4, 0), (1.4, 0), (1.4, 2.8), (0, 4.1), (-1.4, 2.8)], 0.1).At(0, 0, 0.6),
        Box(2.7, 0.4, 1.7, roof).At(1.2, 0, 0.85).TurnZ(-43).Up(4).MirrorX(),
        Ring(0.9, 0.14, Paints.Walnut).TurnX(90).At(0, 1.3, 1.2),
        Pipe(0.08, Paints.Ink, [(-0.4, 1.6, 1.25), (0, 1.3, 1.25), (0.5, 1.7, 1.25)], 0.02),
        Ball(0.36, bird).At(0, 2.9, 1.35),
        Group(Pipe(0.07, Paints.Brass, [(0, 0, 0), (0, -2, 0)]), Roller(0.45, 0.2, Paints.Brass).Up(-2.2))
            .AsPart("Pendulum", Motion.Sway(0, 0, 14, 1.4), Motion.Wiggle(20)).At(0, 0, 0.4),
        Group(Pipe(0.05, Paints.Brass, [(0, 0, 0), (0, -1, 0)]), Egg(0.25, 0.5, 0.25, roof).Up(-1.3)).Row(2, 2).At(0, 0, 0.9),
    ];

    /// <summary>A storm lantern, 4 high.</summary>
    public static Shape Lantern(Paint paint)
    {
        // Kept in a local because the glass is both drawn and passed to Effects.Lit; a change of
        // size or height then reaches both.
        var glass = Egg(0.8, 1, 0.8, Paints.Cream.Glossy).Up(1.6);
        // The glass spans 0.6 to 2.6, so its ends are sunk into the base, which reaches 0.8, and
        // the cap, which starts at 2.35.
        return
        [
            Cone(1.05, 0.8, 0.8, paint), glass, Cone(0.9, 0.3, 0.7, paint).Up(2.35),
            Pipe(0.11, paint, [(-0.9, 0.5, 0), (-1.1, 3.8, 0), (1.1, 3.8, 0), (0.9, 0.5, 0)], 1),
            Effects.Lit(glass, 2.4),
        ];
    }
}
