/*
 * Builds rides and games as trees of moving parts: a part inside another inherits its parent's
 * motion and adds its own, as the wheel's cars and the carousel's ponies do. Pieces are modelled
 * round their pivot, given a motion, and then placed. No state is kept between calls. Palettes for
 * cars, saddles and the striker's marks wrap round, so one paint is enough but an empty array
 * fails, whereas Hoopla reads three pegs by index.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The rides and games of a fair.</summary>
internal static class Rides
{
    /// <summary>23 high and 20 wide. It turns, and its cars stay upright.</summary>
    public static Shape BigWheel(Paint frame, Paint rim, Paint[] cars)
    {
        // At the bottom of its turn a car's floor is at 13.4 - 8.4 - 3.4 = 1.6, which clears the
        // 0.8 high base. Keep that sum in mind when changing the radius or the hub.
        const double radius = 8.4, hub = 13.4, seconds = 24;
        // Hangs from its own origin and spins against the wheel at the same rate, so the two turns
        // cancel and it stays upright. Six cars sit 60 degrees apart, car 1 at about (4.2, 7.3)
        // from the hub.
        Shape Car(int i) => Group(
            Pipe(0.11, Paints.Brass, [(0, 0, -1.2), (0, 0, 0), (0, -2.4, 0)], 0.05),
            Cone(1.4, 0.15, 0.9, cars[i % cars.Length].Light, 0.1).Up(-1.1),
            Lathe(cars[i % cars.Length], [(0, 0), (1, 0), (1.35, 1.3), (0, 1.1)], 0.25).Up(-3.4))
            .AsPart("Car", Motion.Spin(0, 0, 1, seconds))
            .At(radius * double.CosPi(i / 3.0), radius * double.SinPi(i / 3.0), 1.2);
        // Six pipes span the full diameter and are turned in steps of 30 degrees, which makes
        // twelve spokes. The cars hang at the ends of alternate ones.
        Shape wheel =
        [
            Ring(radius, 0.3, rim).TurnX(90).At(0, 0, -0.3),
            Ring(radius * 0.55, 0.2, Paints.Brass).TurnX(90).At(0, 0, -0.3),
            Many(6, i => Pipe(0.15, Paints.Cream, [(-radius, 0, -0.3), (radius, 0, -0.3)]).TurnZ(i * 30)),
            Windows.Star(1.9, Paints.Brass, 0.7).At(0, 0, 0.2),
            Many(6, Car),
        ];
        // Kept apart from the wheel because the bulbs wait for the snap, but given the same spin
        // so that they keep pace with the rim.
        Shape bulbs =
        [
            Many(24, i => Ball(0.3, Paints.Lamplight.Glowing).At(radius + 0.45, 0, -0.3).TurnZ(i * 15)),
            Effects.Halo(3.4, 0.6),
        ];
        // Wheel and bulbs get their spin while the axle is at the origin, and are raised to the
        // hub afterwards.
        return
        [
            Slab(12, 0.8, 5, 1.2, frame.Dark, 0.25).At(0, 0, -0.2),
            Pipe(0.42, frame, [(-4.8, 0.7, -1.8), (0, hub + 0.4, -1.3), (4.8, 0.7, -1.8)], 0.4),
            Pipe(0.28, frame, [(-3.2, 5, -1.65), (3.2, 5, -1.65)]),
            Roller(0.6, 2, frame).At(0, hub, -0.9),
            wheel.AsPart("Wheel", Motion.Spin(0, 0, -1, seconds)).Up(hub),
            bulbs.AsPart("Bulbs", Motion.Spin(0, 0, -1, seconds)).Up(hub).AfterSnap("Lights"),
        ];
    }

    /// <summary>10.4 across and 12 high. It turns, and its ponies rise and fall.</summary>
    public static Shape Carousel(Paint stripe, Paint platform, Paint[] saddles)
    {
        // Odd ponies run ahead by 0.5, so neighbours are out of step. The twelve roof panels are
        // 2.64 wide where a gapless ring needs about 2.57, and leaning 61 degrees brings their 5.5
        // length in to the centre. An even number keeps the stripes alternating all the way round.
        Shape turning =
        [
            Cylinder(4.6, 0.4, Paints.Cream).Up(0.7),
            Cylinder(0.9, 6.6, stripe.Light).Up(1),
            Many(4, i => Group(
                Pipe(0.11, Paints.Brass, [(0, 1, 0), (0, 7.6, 0)]),
                Pony(saddles[i % saddles.Length]).AsPart("Pony", Motion.Bob(0.4, 3).Ahead(i % 2 * 0.5)).Up(3.2))
                .At(0, 0, 3.4).TurnY(i * 90)),
            Many(12, i => Group(
                Extrude(0.2, i % 2 == 0 ? stripe : Paints.Cream, [(-1.32, 0), (1.32, 0), (0, 5.5)], 0, 0.04).TurnX(-61),
                Extrude(0.2, i % 2 == 0 ? stripe : Paints.Cream, Outlines.Arc(1.28, 180, 360, 6), 0, 0.04).Scale(1, 0.75, 1))
                .At(0, 8, 4.8).TurnY(i * 30)),
            Cone(4.7, 0.2, 2.7, stripe.Dark, 0.05).Up(7.5),
            Ball(0.55, Paints.Brass).Up(10.9),
        ];
        return
        [
            Cylinder(5.1, 0.8, platform, 0.25),
            turning.AsPart("Ride", Motion.Spin(0, 1, 0, 12)),
            Effects.Halo(2.2, 0.35).Scale(2).Up(4.6).AfterSnap("Glow"),
        ];
    }

    /// <summary>A test of strength, 14 high. The puck flies up to the bell.</summary>
    public static Shape HighStriker(Paint paint, Paint[] marks) =>
    [
        Box(3, 0.9, 3.4, paint.Dark, 0.3).At(0, 0, 0.6),
        Cylinder(0.7, 0.6, marks[0]).At(0, 0.8, 1.3),
        Box(1.9, 11.4, 0.5, Paints.Cream).At(0, 0.6, -0.5),
        Many(5, i => Plaque(1.4, 1.5, 0.12, marks[i % marks.Length]).At(0, 2 + i * 1.9, -0.22)),
        Extrude(0.5, paint, Outlines.Star(8, 2, 1.4), 0.1).At(0, 12.8, -0.5),
        Egg(1, 1, 0.55, Paints.Brass).At(0, 12.8, -0.2),
        Ball(0.42, Paints.Ink).AsPart("Puck", Motion.Bob(4.6, 2.4)).At(0, 6.4, 0.15),
    ];

    /// <summary>Pegs on a board, two with hoops on them.</summary>
    public static Shape Hoopla(Paint board, Paint[] pegs) =>
    [
        Slab(4.4, 0.6, 3.4, 0.8, board),
        Many(3, i => Cone(0.42, 0.2, 1.7 + i % 2, pegs[i]).At(i * 1.3 - 1.3, 0.5, 0.6 - i % 2 * 1.3)),
        Ring(0.8, 0.16, Paints.Cream).TurnZ(14).At(-1.3, 0.95, 0.6),
        Ring(0.8, 0.16, Paints.Brass).TurnX(18).At(0, 1.8, -0.7),
    ];

    /// <summary>A barrel drum on a stand, 6 high. It throbs.</summary>
    public static Shape Drum(Paint paint) =>
    [
        Pipe(0.22, Paints.Ink.Light, [(-1.7, 0.22, 0.9), (1.5, 2.6, 0.9)]).MirrorX().MirrorZ(),
        Group(
            Vase(paint.Glossy, [(1.6, -1.3), (2, 0), (1.6, 1.3)]).TurnX(90),
            Roller(1.7, 0.4, Paints.Cream).At(0, 0, 1.3).MirrorZ(),
            Extrude(0.1, paint, Outlines.Star(10, 1.2, 0.8), 0.4, 0.03).At(0, 0, 1.5))
            .AsPart("Barrel", Motion.Breathe(0.03, 0.6), Motion.Wiggle(6)).Up(3.8),
    ];

    /// <summary>In a frame 5.4 high. It swings.</summary>
    public static Shape Gong(Paint frame) =>
    [
        Group(Box(0.45, 5, 0.45, frame), Box(0.6, 0.45, 2, frame.Dark)).At(2.1, 0, 0).MirrorX(),
        Tube(0.28, frame, [(-2.9, 5.4, 0), (-1.5, 5, 0), (1.5, 5, 0), (2.9, 5.4, 0)]),
        Group(
            Pipe(0.06, Paints.Cream, [(0.6, 0, 0), (0.5, -1, 0)]).MirrorX(),
            Roller(1.5, 0.25, Paints.Brass).Up(-2.3),
            Egg(0.6, 0.6, 0.35, Paints.Brass.Dark).Up(-2.3)).AsPart("Disc", Motion.Sway(9, 0, 0, 2), Motion.Wiggle()).Up(5),
    ];

    /// <summary>Rockets in a tub, 6 high. They burst over the fair, at the given places measured from the tub.</summary>
    public static Shape Fireworks(Paint[] paints, (double X, double Y, double Z)[] bursts)
    {
        // Spreads 30 streaks evenly over a sphere: equal steps in height give tilts from about 15
        // to 165 degrees, and turns of 137.5 degrees stop them lining up.
        static Shape Burst(Paint paint) => Many(30, i =>
            Extrude(0.3, (i % 3 == 0 ? Paints.Lamplight : paint.Light).Glowing, [(0, 1.6), (0.24, 4), (0, 4.5), (-0.24, 4)], 0)
                .TurnX(double.RadiansToDegrees(Math.Acos(1 - (i + 0.5) / 15))).TurnY(i * 137.5));
        // Swells fast and then slows: 0.45 of full size at phase 0.075, 0.78 at 0.375 and 1 just
        // before 0.75. After that it shrinks out of sight until the next round. The floor of 0.001
        // keeps the scale from reaching zero.
        var bloom = new Motion(2.4, phase => new Pose
        {
            Scale = new Vector3(phase < 0.75 ? MathF.Max(0.001f, MathF.Pow((float)phase / 0.75f, 0.35f)) : 0.001f),
        });
        // Rockets use the first three paints and burst i uses paint i, so the array needs at least
        // three and no fewer than there are bursts. The growing lead staggers the bursts.
        return
        [
            Cup(1.3, 1.6, 2, Paints.Walnut),
            Many(3, i => Group(
                Pipe(0.08, Paints.Oak, [(0, 0.3, 0), (0, 3, 0)]),
                Cylinder(0.45, 1.9, paints[i]).Up(2.7),
                Cone(0.66, 0.04, 1.1, Paints.Cream, 0.08).Up(4.5)).TurnX(14).TurnY(i * 120)),
            Many(bursts.Length, i => Burst(paints[i]).AsPart("Burst", bloom.Ahead(0.2 + i * 0.22))
                .At(bursts[i].X, bursts[i].Y, bursts[i].Z)).AfterSnap("Bursts"),
        ];
    }

    /// <summary>
    /// Faces +x with its middle at the origin. The carousel pushes it out along z, so it looks
    /// along the circle.
    /// </summary>
    private static Shape Pony(Paint saddle) =>
    [
        Pipe(0.55, Paints.Cream, [(-0.6, 0, 0), (0.6, 0, 0)]),
        Pipe(0.34, Paints.Cream, [(0.7, 0.2, 0), (1, 1.3, 0), (1.6, 0.95, 0)], 0.2),
        Extrude(0.25, saddle, [(0.3, 0.4), (0.8, 0.6), (1.1, 1.8), (0.5, 1.5)], 0, 0.06),
        Extrude(0.7, Paints.Cream, [(0.3, -0.2), (1.2, -1.3), (1.45, -1.1), (0.9, 0)], 0, 0.1).MirrorX(),
        Extrude(0.25, saddle, [(-1, 0.3), (-1.7, 0.3), (-1.6, -0.6)], 0, 0.06),
        Box(0.8, 0.6, 1.2, saddle),
    ];
}
