/*
 * Models a campfire and the things around it. Log is the shared piece: the campfire, the seat and
 * the woodpile turn and place copies of it, relying on it lying along x with its middle at the
 * origin. Its pale core is narrower than the bark but sticks out 0.06 at both ends, which shows as
 * the cut faces. Pieces that move are given their motion before their final placing.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The fire and its wood.</summary>
internal static class Fireside
{
    /// <summary>
    /// Used by Log and by the chopping block, so that cut wood matches across the props.
    /// </summary>
    private static readonly Paint Bark = 0x96613F, Sapwood = 0xF2CF98;

    /// <summary>Lying along x, centred on the origin.</summary>
    public static Shape Log(double radius, double length) =>
        Group(Cylinder(radius, length, Bark, 0.12), Cylinder(radius * 0.8, length + 0.12, Sapwood, 0).Up(-0.06))
            .Up(-length / 2).TurnZ(90);

    /// <summary>Logs in a ring of stones, 7 across. It catches light.</summary>
    public static Shape Campfire(Paint stone)
    {
        // The profile is 2.6 high, so scaling by height / 2.6 gives the height asked for and
        // widens the flame to match: 3.6 gives about 1.38. The index shifts the breathing by 0.3
        // per flame, so that they don't pulse together.
        Shape Flame(int i, double height, Paint low, Paint high) =>
            Vase(low, [(0, 0), (0.75, 0.5), (0.6, 1.3), (0, 2.6)]).Gradient(low.Glowing, high).Scale(height / 2.6)
                .AsPart("Flame", Motion.Breathe(0.18, 0.75).Ahead(i * 0.3));
        // Gathered into one shape so that a single AfterSnap covers it. The small flames are
        // tilted, moved out and only then turned about y, so each leans outwards. The divisor 4.0
        // matters: whole-number division would give the four sparks the same start instead of 0.1,
        // 0.35, 0.6 and 0.85.
        Shape fire =
        [
            Flame(0, 3.6, 0xFFD55E, 0xFF7A3C).Up(0.6),
            Many(4, i => Flame(i + 1, 2.5, 0xFFF0A0, 0xFF9A3C).TurnX(10).At(0, 0.6, 1.15).TurnY(i * 90 + 20)),
            Many(4, i => Ball(0.16, Paints.Lamplight.Glowing).AsPart("Spark", Motion.Rise(4).Ahead(i / 4.0 + 0.1))
                .At(0, 2.6, 1.3).TurnY(i * 100)),
            Ball(4.2, ((Paint)0xFFB35C).Misty(0.5)).Up(2),
        ];
        // The tilt of -35 degrees raises each log's inner end to about 1.85, almost over the
        // centre, and lowers the outer one to about 0.35, so five of them lean together. Ten
        // stones at 36 degrees close the ring.
        return
        [
            Cylinder(2.6, 0.2, Paints.Ink, 0),
            Many(10, i => Land.Rock(0.9, stone, i).At(0, 0.2, 2.8).TurnY(i * 36)),
            Log(0.42, 2.6).TurnZ(-35).At(1, 1.1, 0).Around(5),
            fire.AfterSnap("Fire"),
        ];
    }

    /// <summary>Three poles, 9 high, with a pot on a chain. It steams.</summary>
    public static Shape Tripod(Paint pot) =>
    [
        Pipe(0.22, Paints.Oak, [(0, 0.2, -4.4), (0, 9.6, 0.6)]).Around(3),
        Ring(0.36, 0.16, Paints.Cream).Up(8.45),
        Group(
            Pipe(0.08, Paints.Ink, [(0, 0, 0), (0, -1.7, 0)]),
            Tube(0.08, Paints.Ink, [(-1.1, -2.9, 0), (-0.8, -2, 0), (0, -1.7, 0), (0.8, -2, 0), (1.1, -2.9, 0)]),
            Lathe(pot.Glossy, [(0, -4.5), (1.35, -4.5), (1.35, -3.2), (1.05, -2.9)], 0.7),
            Ring(1.1, 0.16, Paints.Cream).Up(-2.9),
            Cylinder(1.05, 0.1, 0xF2A54A, 0).Up(-3)).AsPart("Pot", Motion.Sway(2, 0, 3), Motion.Wiggle()).Up(8.3),
        Effects.Steam(3.4).Up(5.6),
    ];

    /// <summary>A trunk to sit on, 9 long, with a blanket over one end.</summary>
    public static Shape LogSeat(Paint blanket) =>
    [
        Log(1.35, 9).Up(1.35),
        Log(0.4, 1.4).TurnZ(65).TurnX(-30).At(3.2, 2.7, -0.7),
        Many(5, i => Drape(0.62, 0.2, i % 2 == 0 ? blanket : Paints.Cream,
            [(1.5, 0.5), (1.5, 2.8), (-1.5, 2.8), (-1.5, 0.7)], 1.45)
            .At(i * 0.6 - 3.4, 0, 0)),
    ];

    /// <summary>
    /// Rows of 4, 3 and 2 logs, each centred, so a log lies over the gap between two below. The
    /// spacing of 1.5 is twice the radius, so neighbours touch, and the rise of 1.3 is about 1.5 *
    /// sin 60, the height at which round logs nest.
    /// </summary>
    public static Shape Woodpile() => Many(3, row => Log(0.75, 4).TurnY(90).Row(4 - row, 1.5).Up(0.75 + row * 1.3));

    /// <summary>A chopping block with an axe in it, about 6 high.</summary>
    public static Shape AxeInStump(Paint head) =>
    [
        Lathe(Bark, [(0, 0), (2.1, 0), (1.6, 0.7), (1.55, 2.4), (0, 2.4)], 0.2),
        Cylinder(1.35, 0.1, Sapwood, 0).Up(2.38),
        Ring(0.75, 0.05, Sapwood.Dark).Up(2.48),
        Group(
            Extrude(0.4, head.Glossy, [(-0.95, -1.3), (0.95, -1.3), (0.5, -0.2), (0.5, 0.6), (-0.5, 0.6), (-0.5, -0.2)]),
            Tube(0.22, Paints.Oak, [(-0.8, 0.1, 0), (2, 0.2, 0), (3.8, -0.1, 0)], tip: 0.28)).TurnZ(32).At(-0.5, 3.3, 0),
    ];

    /// <summary>Skewers in a mug, about 4 high.</summary>
    public static Shape Marshmallows(Paint mug) =>
    [
        Crockery.Mug(mug),
        Many(3, i => Group(
            Pipe(0.06, Paints.Oak, [(0, 0, 0), (0, 3.8, 0)]),
            Cylinder(0.36, 0.6, Paints.Cream, 0.15).Up(2.2),
            Cylinder(0.36, 0.6, Paints.Blush, 0.15).Up(2.9)).TurnX(14).Up(0.3).TurnY(i * 120)),
    ];
}
