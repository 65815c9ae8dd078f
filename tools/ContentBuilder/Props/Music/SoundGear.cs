/*
 * Models record players, recorders, speakers and lamps as stacks of primitives standing on y = 0
 * or hung from the origin. Repeated pieces are built once, in a local shape or local function, and
 * then placed several times, as with the reels, the speaker cones and the neon tubes. Record is
 * shared by Gramophone, which spins it, and RecordCrate, which tips it up; its disc is Ink unless
 * a paint is given. Light that belongs to the finished prop goes through AfterSnap. Sleeve paints
 * wrap round by index, so those arrays need at least one entry.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What records music and plays it back.</summary>
internal static class SoundGear
{
    /// <summary>A low cabinet full of records, 10 wide, 3.8 deep and 5 high.</summary>
    public static Shape RecordCabinet(Paint wood, Paint door, Paint[] sleeves) =>
    [
        Cone(0.2, 0.36, 1.1, wood.Dark).Corners(4.2, 1.3),
        Frame(10, 4, 3.8, 0.45, wood).Up(1),
        Box(9.4, 3.4, 0.3, wood.Dark).At(0, 1.3, -1.6),
        Box(4, 3.1, 3.4, door).At(2.55, 1.45, 0.1),
        Ball(0.26, Paints.Brass).At(1.2, 3, 1.9),
        Many(9, i => Box(0.4, 2.7, 2.8, sleeves[i % sleeves.Length], 0.06).TurnZ(i > 6 ? 12 : 0)
            .At(i * 0.46 - 4.3 + (i > 6 ? 0.6 : 0), 1.47, 0.3)),
    ];

    /// <summary>About 7 high. Its record turns and it plays.</summary>
    public static Shape Gramophone(Paint wood, Paint horn) =>
    [
        Box(3.4, 1.3, 3.2, wood),
        Box(3.6, 0.25, 3.4, wood.Light, 0.1).Up(1.2),
        Record(1.35, horn).AsPart("Record", Motion.Spin(0, 1, 0, 2)).Up(1.45),
        Tube(0.17, Paints.Brass, [(0.5, 1.7, 0.4), (1.2, 2, -1.2), (0.5, 3.2, -1.4), (0, 3.9, -1)], tip: 0.3),
        Horns.Bell(0.32, 1.9, 2.9, horn.Glossy).TurnX(58).At(0, 3.85, -1.05),
        Pipe(0.09, Paints.Brass, [(1.7, 0.7, 0), (2.1, 0.7, 0), (2.1, 1.3, 0), (2.6, 1.3, 0)], 0.1),
        Notes.Rising(Paints.Lamplight).At(0, 6, 2),
    ];

    /// <summary>Upright, 4 wide. Its reels turn.</summary>
    public static Shape TapeRecorder(Paint paint)
    {
        // Modelled lying flat, with its three holes round the Y axis.
        Shape reel = [Cylinder(0.95, 0.2, Paints.Steel, 0), Egg(0.24, 0.08, 0.24, Paints.Soil).At(0, 0.2, 0.55).Around(3)];
        // The reel gets its spin about Y before TurnX(90), so the axis turns with it and ends up
        // pointing out of the front. The row puts the two centres at -1.05 and 1.05, which leaves
        // 0.2 between reels of radius 0.95.
        return
        [
            Box(3.8, 3.4, 1.8, paint, 0.3),
            reel.AsPart("Reel", Motion.Spin(0, 1, 0, 3)).TurnX(90).Row(2, 2.1).At(0, 2.8, 0.9),
            Box(3.2, 0.9, 0.2, Paints.Cream, 0.06).At(0, 0.4, 0.9),
            Ball(0.2, Paints.Ink).Row(4, 0.7).At(0, 0.85, 1),
        ];
    }

    /// <summary>
    /// The cabinet is 2.4 deep, so its front is at z = 1.2; the panels are centred at 1.18 and
    /// stand 0.08 proud. The handle's ends start at 3.7, just inside the top at 3.8.
    /// </summary>
    public static Shape Amplifier(Paint cloth) =>
    [
        Box(4.4, 3.8, 2.4, cloth, 0.4),
        Box(3.7, 2.2, 0.2, Paints.Wicker, 0.08).At(0, 0.4, 1.18),
        Box(3.7, 0.7, 0.2, Paints.Cream, 0.08).At(0, 2.75, 1.18),
        Ball(0.19, Paints.Ink).Row(5, 0.65).At(0, 3.1, 1.3),
        Pipe(0.16, Paints.Ink, [(-0.9, 3.7, 0), (-0.7, 4.3, 0), (0.7, 4.3, 0), (0.9, 3.7, 0)], 0.3),
    ];

    /// <summary>6.6 high. Its cones pump.</summary>
    public static Shape Loudspeaker(Paint wood)
    {
        // A cone of radius 1 lying flat, scaled to size so that rim and dome keep their
        // proportions. The bob is added before TurnX(90), which makes the cone pump forwards
        // instead of upwards.
        Shape Driver(double radius, double y) => Group(
            Ring(1, 0.14, Paints.Cream),
            Egg(0.95, 0.08, 0.95, Paints.Ink.Light),
            Egg(0.4, 0.3, 0.4, Paints.Brass)).Scale(radius).AsPart("Cone", Motion.Bob(0.05, 0.5)).TurnX(90).At(0, y, 1.65);
        // Reaches z = 1.6, in front of the cabinet's face at 1.5 and just behind the cones at
        // 1.65.
        var front = Box(2.9, 6, 0.2, Paints.Ink, 0.08).At(0, 0.3, 1.5);
        // The big cone covers heights of about 0.9 to 3.1 and the small one 4.05 to 5.55, so they
        // stay clear of each other and inside the panel.
        return [Box(3.4, 6.6, 3, wood, 0.3), front, Driver(1.1, 2), Driver(0.75, 4.8)];
    }

    /// <summary>A ribbed microphone on a stand, about 8 high.</summary>
    public static Shape Microphone(Paint foot) =>
    [
        Lathe(foot.Glossy, [(0, 0), (1.3, 0), (1.3, 0.35), (0.3, 0.7), (0, 0.7)], 0.25),
        Pipe(0.15, Paints.Steel, [(0, 0.5, 0), (0, 5.7, 0)]),
        Pipe(0.11, foot, [(-0.85, 6.8, 0), (-0.85, 5.7, 0), (0.85, 5.7, 0), (0.85, 6.8, 0)], 0.7),
        Group(Pipe(0.66, Paints.Steel, [(0, -0.3, 0), (0, 0.6, 0)]), Ring(0.63, 0.07, Paints.Ink).Row(3, 0, 0.36).Up(0.3))
            .AsPart("Head", pickUp: Motion.Wiggle(15)).TurnX(-12).Up(6.9),
    ];

    /// <summary>Hanging from a peg at the origin.</summary>
    public static Shape Headphones(Paint paint) =>
    [
        Pipe(0.18, Paints.Walnut, [(0, -0.35, 0), (0, -0.35, 1.1)]),
        Tube(0.22, paint.Dark, [.. Outlines.Arc(1.4, -10, 190, 6).Select(p => (p.X, p.Y * 1.15 - 1.6, 0.8))]),
        Group(Egg(0.45, 0.85, 0.75, paint.Glossy), Egg(0.3, 0.78, 0.7, Paints.Cream).At(-0.36, 0, 0)).At(1.25, -2.3, 0.8)
            .MirrorX(),
    ];

    /// <summary>Two joined notes in glass tube, 5 high, with their back at z = 0. They light up.</summary>
    public static Shape NeonNotes(Paint paint)
    {
        // Draws both notes at a given tube thickness along fixed centre lines, so that copies of
        // different radius nest inside one another. The heads are 0.805 wide from the centre and
        // sit at x = -2.2 and 0.6, which brings their right edges to the stems at -1.4 and 1.4.
        Shape Tubes(double radius, Paint glass) => Group(
            Ring(0.7, radius, glass).TurnX(90).Scale(1.15, 0.9, 1).Row(2, 2.8, 0.6).At(-0.8, 1, 0),
            Pipe(radius, glass, [(-1.4, 0.8, 0), (-1.4, 4.2, 0), (1.4, 4.9, 0), (1.4, 1.4, 0)], 0.3),
            Pipe(radius, glass, [(-1.4, 3.3, 0), (1.4, 4, 0)])).At(0, 0, 0.2);
        // Both layers must be thicker than the 0.2 glass: the bright one at 0.24 covers it, and
        // the misty one at 0.6 forms a haze round it.
        Shape glow = [Tubes(0.24, paint.Light.Light.Glowing), Tubes(0.6, paint.Misty(0.5))];
        return [Tubes(0.2, paint.Glossy), glow.AfterSnap("Glow")];
    }

    /// <summary>4 high. It lights, and its blobs wander.</summary>
    public static Shape LavaLamp(Paint liquid, Paint wax)
    {
        // Runs from 1.3 to 3.6, so it overlaps the base, which ends at 1.35, and the cap, which
        // starts at 3.55.
        var glass = Vase(liquid.Glossy, [(0.5, 1.3), (0.78, 1.9), (0.38, 3.6)]);
        // The blobs start a third of a cycle apart. Higher ones sit nearer the axis, at 0.55, 0.45
        // and 0.35, because the glass narrows, and turning after the offset swings them round it
        // to -50, 10 and 70 degrees.
        return
        [
            Lathe(Paints.Steel, [(0, 0), (0.85, 0), (0.42, 0.8), (0.56, 1.35)], 0.1),
            glass,
            Cone(0.4, 0.25, 0.55, Paints.Steel, 0.08).Up(3.55),
            Many(3, i => Egg(0.3, 0.38, 0.3, wax.Glowing).AsPart("Blob", Motion.Bob(0.25, 4).Ahead(i / 3.0))
                .At(0, 1.95 + i * 0.45, 0.55 - i * 0.1).TurnY(i * 60 - 50)),
            Ball(1.9, wax.Misty(0.5)).Up(2.4).AfterSnap("Glow"),
        ];
    }

    /// <summary>Lying flat.</summary>
    public static Shape Record(double radius, Paint label, Paint? disc = null) =>
    [
        Cylinder(radius, 0.12, (disc ?? Paints.Ink).Glossy, 0),
        Cylinder(radius * 0.4, 0.17, label, 0),
        Ball(0.1, Paints.Cream).At(radius * 0.22, 0.14, 0),
    ];

    /// <summary>A crate of sleeves with one record half drawn out.</summary>
    public static Shape RecordCrate(Paint[] sleeves) =>
    [
        Frame(3.2, 3, 1.7, 0.3, Paints.Oak).Up(-1.5).TurnX(90).Up(0.85),
        Many(4, i => Box(2.4, 2.4, 0.25, sleeves[i % sleeves.Length], 0.06).TurnX(-12).At(0, 0.1, 0.9 - i * 0.5)),
        Record(1.15, sleeves[0]).TurnX(78).At(0.1, 2.6, -0.45),
    ];
}
