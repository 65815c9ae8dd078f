/*
 * Models the things on a workshop's benches, floor and walls. The larger ones first build a wheel,
 * an arm or a whole model around its own origin, then repeat, tilt or shift it as one piece.
 * Anything that moves is made a named part with AsPart while its pivot is still at the origin, and
 * is placed afterwards, so keep that order. The racer's headlamps are drawn twice at one spot: a
 * plain ball, and a slightly larger glowing one marked AfterSnap that encloses it.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What is being built or mended in a workshop.</summary>
internal static class Projects
{
    /// <summary>12 long, hanging on two pegs, with its axles at the origin's height and its back at z = 0.</summary>
    public static Shape Bicycle(Paint paint)
    {
        // Lies flat here and is stood up by TurnX(90) when used. Each spoke pipe spans the full
        // diameter, so four of them at 45 degree steps give eight spokes.
        Shape wheel =
        [
            Ring(2.25, 0.27, Paints.Ink.Light),
            Ring(1.98, 0.12, Paints.Cream),
            Many(4, i => Pipe(0.06, Paints.Steel, [(-2, 0, 0), (2, 0, 0)]).TurnY(i * 45)),
        ];
        // Row centres its copies, so a spacing of 7.2 puts the axles at x = -3.6 and 3.6, where
        // the frame and fork pipes end. Change these together. The pipes bow out to z = 0.3 at the
        // axles to pass beside the wheels. The last line is the two pegs, which run back to z =
        // -1.3.
        Shape bicycle =
        [
            wheel.TurnX(90).AsPart("Wheel", Motion.Spin(0, 0, -1, 6)).Row(2, 7.2),
            Pipe(0.2, paint, [(-3.6, 0, 0.3), (-1.5, 3.3, 0.1), (2.5, 3.5, 0), (-0.4, 0, 0.1), (-3.5, 0, 0.3)], 0.1),
            Pipe(0.2, paint, [(-0.4, 0, 0), (-1.75, 4, 0)]),
            Pipe(0.2, paint, [(3.6, 0, 0.3), (2.2, 4.6, 0)]),
            Tube(0.15, Paints.Steel, [(1.2, 4.9, 1), (2.1, 4.7, 0.7), (2.1, 4.7, -0.7), (1.2, 4.9, -1)]),
            Egg(0.95, 0.3, 0.5, Paints.Walnut).At(-1.7, 4.2, 0),
            Roller(0.7, 0.3, Paints.Steel).At(-0.4, 0, 0.3),
            Box(1.6, 1.3, 1.6, Paints.Wicker, 0.3).At(3.5, 3.1, 0),
            Pipe(0.16, Paints.Ink, [(0, 3.05, -1.3), (0, 3.05, 0.5)]).Row(2, 2).At(0.3, 0, 0),
        ];
        // Brings the pegs' rear ends from z = -1.3 to the wall at z = 0. The handlebars, the next
        // deepest, reach back only about 1.15, so they clear it.
        return bicycle.At(0, 0, 1.3);
    }

    /// <summary>A soapbox racer heading right, 11.5 long, with its seat at 2.7.</summary>
    public static Shape Racer(Paint paint, Paint stripe)
    {
        // The tyre's outer radius is 1.15 + 0.38 = 1.53, which is why the wheels and axles are
        // raised by 1.53 to touch the ground. Only the ring needs turning upright, as a roller
        // already faces along z. At 2.7 out, the tyres' inner sides are at 2.32, clear of the
        // body's 2.1.
        Shape wheel = [Ring(1.15, 0.38, Paints.Ink.Light).TurnX(90), Roller(0.95, 0.4, Paints.Cream), Roller(0.3, 0.8, paint)];
        return
        [
            wheel.Up(1.53).Corners(3.5, 2.7),
            Pipe(0.16, Paints.Steel, [(0, 1.53, -2.6), (0, 1.53, 2.6)]).Row(2, 7),
            Box(10, 1.5, 4.2, paint.Glossy, 0.5).Up(1),
            Box(5.4, 0.4, 3.8, stripe.Dark).At(-1.7, 2.3, 0),
            Extrude(4.4, paint.Glossy, Outlines.Arch(4.1, 2.8), 0.2, 0.5).TurnY(90).At(3.3, 1.3, 0),
            Extrude(0.8, stripe, Outlines.Arch(4.2, 2.86), 0.2, 0.05).TurnY(90).At(3.6, 1.3, 0),
            Extrude(0.8, paint.Glossy, Outlines.Arch(4.1, 3.2), 0.2, 0.3).TurnY(90).At(-4.7, 1.6, 0),
            Extrude(0.3, Paints.Steel, Outlines.Arch(1.7, 1.7), 0.2).TurnY(90).At(5.5, 1.7, 0),
            Ring(0.8, 0.14, Paints.Walnut).TurnZ(65).At(1.2, 4.4, 0),
            Ball(0.45, Paints.Cream).At(5.45, 2.5, 1.4).MirrorZ(),
            Group(Ball(0.48, Paints.Lamplight.Glowing), Effects.Halo(1.3)).At(5.45, 2.5, 1.4).MirrorZ().AfterSnap("Glow"),
        ];
    }

    /// <summary>A wind-up robot, 6.4 high. It waves and its key turns.</summary>
    public static Shape Robot(Paint paint, Paint accent)
    {
        // Drawn with the shoulder at the origin and the hand raised at (0.9, 1.4). The right copy
        // becomes the waving part. The left is turned by 180 degrees, not mirrored, so its hand
        // goes to (-0.9, -1.4) and hangs down, and it has no motion.
        Shape arm = [Pipe(0.24, Paints.Steel, [(0, 0, 0), (0.7, 0, 0), (0.9, 1.2, 0)], 0.4), Ball(0.38, accent).At(0.9, 1.4, 0)];
        return
        [
            Group(Box(0.95, 0.5, 1.4, accent), Cylinder(0.3, 1, Paints.Steel).Up(0.4)).Row(2, 1.2),
            Box(2.5, 2.3, 1.8, paint.Glossy, 0.34).Up(1.3),
            Plaque(1.5, 1.1, 0.15, Paints.Cream).At(0, 1.9, 0.9),
            Ball(0.2, accent).Row(2, 0.6).At(0, 2.45, 0.98),
            Box(2.1, 1.6, 1.6, paint.Light, 0.34).Up(3.7),
            Group(Roller(0.38, 0.2, Paints.Cream, 0.04), Ball(0.17, Paints.Ink).At(0, 0, 0.08)).Row(2, 0.95).At(0, 4.65, 0.82),
            Plaque(0.9, 0.16, 0.1, Paints.Ink).At(0, 3.98, 0.8),
            Pipe(0.08, Paints.Steel, [(0, 3.4, 0), (0, 6, 0)]),
            Ball(0.28, accent).Up(6.1),
            arm.AsPart("Arm", Motion.Sway(0, 0, 16, 1.2), Motion.Wiggle(25)).At(1.2, 3, 0),
            arm.TurnZ(180).At(-1.2, 3, 0),
            Ring(0.35, 0.1, Paints.Brass).Row(2, 0.8).AsPart("Key", Motion.Spin(0, 0, 1)).At(0, 2.5, -1.3),
        ];
    }

    /// <summary>A model biplane on a stand, with a span of 5.4. Its propeller turns.</summary>
    public static Shape Biplane(Paint body, Paint wings)
    {
        // Built level, nose towards positive z. The wings are centred on 0.15 with a gap of 1.3,
        // so they start at -0.5 and 0.8, and the struts from -0.4 to 0.9 end inside them.
        Shape plane =
        [
            Tube(0.62, body.Glossy, [(0, 0, 1.2), (0, 0, 0), (0, 0.15, -2)], tip: 0.25),
            Slab(5.4, 0.2, 1.3, 0.6, wings, 0.08).Row(2, 0, 1.3).At(0, 0.15, 0.6),
            Pipe(0.08, Paints.Walnut, [(1.9, -0.4, 0.6), (1.9, 0.9, 0.6)]).MirrorX(),
            Slab(2, 0.16, 0.7, 0.3, wings, 0.06).At(0, 0.1, -1.9),
            Egg(0.1, 0.6, 0.4, wings).At(0, 0.6, -1.95),
            Egg(1.1, 0.2, 0.08, Paints.Walnut).AsPart("Propeller", Motion.Spin(0, 0, 1, 0.8)).At(0, 0, 1.9),
        ];
        // Tilts before lifting, so the plane turns about its own middle. Lifted first, it would
        // swing about 0.3 off the stand, whose tip at 1.4 is hidden in the fuselage.
        return [Cone(0.9, 0.1, 1.4, Paints.Walnut), plane.TurnX(-10).TurnZ(8).Up(1.7)];
    }

    /// <summary>
    /// The roof panel is shifted so that its inner end lies at the origin, turned there, then
    /// raised to the ridge and mirrored. Its 42 degrees follow the gable, which falls 1.2 over 1.3,
    /// so a new wall outline needs a new angle.
    /// </summary>
    public static Shape Birdhouse(Paint walls, Paint roof) =>
    [
        Box(3, 0.3, 2.9, Paints.Oak, 0.1),
        Extrude(2.2, walls, [(-1.1, 0.2), (1.1, 0.2), (1.3, 2.4), (0, 3.6), (-1.3, 2.4)], 0.1),
        Box(2.5, 0.3, 2.9, roof, 0.1).At(1.15, 0, 0).TurnZ(-42).Up(3.55).MirrorX(),
        Roller(0.5, 0.1, Paints.Ink, 0.03).At(0, 2.1, 1.1),
        Pipe(0.11, Paints.Walnut, [(0, 1.1, 1), (0, 1.1, 1.7)]),
    ];

    /// <summary>
    /// The front face is at z = 0.9, half the case's depth, and the dial and knobs are centred
    /// there, half sunk. The aerial's foot at 2.4 is below the case's top at 2.6, so it stays
    /// covered while it sways.
    /// </summary>
    public static Shape Radio(Paint paint) =>
    [
        Box(4, 2.6, 1.8, paint.Glossy, 0.5),
        Roller(0.85, 0.2, Paints.Cream).At(-0.8, 1.3, 0.9),
        Plaque(1.2, 0.12, 0.1, paint.Dark).Row(3, 0, 0.4).At(-0.8, 1.24, 1),
        Plaque(1.2, 0.55, 0.15, Paints.Lamplight).At(1, 1.5, 0.9),
        Ball(0.24, Paints.Brass).Row(2, 0.7).At(1, 0.85, 0.92),
        Pipe(0.13, Paints.Walnut, [(-1.2, 2.5, 0), (-1.2, 3.3, 0), (1.2, 3.3, 0), (1.2, 2.5, 0)], 0.4),
        Pipe(0.07, Paints.Steel, [(0, 0, 0), (0.9, 2, 0)]).AsPart("Aerial", Motion.Sway(0, 0, 6, 1)).At(1.4, 2.4, -0.5),
    ];

    /// <summary>The racer's drawing, pinned to a wall.</summary>
    public static Shape Blueprint(Paint paper, Paint pin) =>
    [
        Plaque(6, 4.2, 0.14, paper).At(0, 0, 0.07),
        Pipe(0.25, paper.Light, [(-2.9, 0, 0.25), (2.9, 0, 0.25)]),
        Ball(0.24, pin).Row(2, 5.2).At(0, 3.8, 0.2),
        Ring(0.55, 0.08, Paints.Cream).TurnX(90).Row(2, 2.8).At(0, 1.4, 0.16),
        Pipe(0.08, Paints.Cream,
            [(-2.1, 1.5, 0.16), (-2.1, 3, 0.16), (-1.2, 2.3, 0.16), (0.3, 2.3, 0.16), (0.5, 2.9, 0.16), (2.3, 2.5, 0.16)], 0.1),
    ];
}
