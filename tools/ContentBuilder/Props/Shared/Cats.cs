/*
 * Builds the sleeping cat and its belongings. Sleeping makes separate parts of body, tail and
 * head, and InBed sets the result on a cushion. Head comes back centred and still, so the caller
 * tilts it, animates it and puts it in place.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The mascot.</summary>
internal static class Cats
{
    /// <summary>
    /// Also colours the owl's beak and feet and the fox-free default coat below, so a change here
    /// shows in several props.
    /// </summary>
    public static readonly Paint Ginger = 0xF5A455;

    /// <summary>
    /// Curled up asleep, about 6 wide, 4.5 deep and 3.3 high, facing the viewer. It breathes and twitches its tail.
    /// </summary>
    public static Shape Sleeping(Paint? coat = null)
    {
        // A static field can't be a default argument, so null stands for Ginger.
        var fur = coat ?? Ginger;
        // Turns a flat arc into a hoop over the back: its Y becomes height and its X becomes
        // depth. Girth shrinks as the body narrows, from 0.97 near the middle to 0.85 at x = 1.2.
        Shape Stripe(double x, double girth) => Tube(0.17, fur.Dark.Dark,
            [.. Outlines.Arc(girth, 42, 150, 4).Select(p => (x, 1.1 + p.Y * 1.3, p.X * 1.8))], tip: 0.12);
        // The warp keeps a twentieth of any depth below the ground, so the belly at -0.28 ends at
        // -0.014 and looks flat. It relies on the egg having been raised first.
        Shape body =
        [
            Egg(2.45, 1.38, 1.88, fur).Up(1.1).Warp(p => p with { Y = float.Lerp(MathF.Max(p.Y, 0), p.Y, 0.05f) }),
            Stripe(-0.3, 0.97), Stripe(0.45, 0.96), Stripe(1.2, 0.85),
            Egg(1.05, 0.85, 0.8, fur).At(1.15, 0.85, 1.05),
        ];
        Shape tail =
        [
            Tube(0.42, fur, [(0, 0, 0), (0.55, 0, 1), (0.05, 0, 2.1), (-1, 0, 2.45)], tip: 0.47),
            Tube(0.48, Paints.Cream, [(-1.05, 0, 2.45), (-1.5, 0.04, 2.45)], tip: 0.42),
        ];
        // Body, tail and head share a period of 3.2, which keeps them in step; change them
        // together. The front paws belong to no part and lie still.
        return
        [
            body.AsPart("Body", Motion.Breathe(0.05, 3.2)).At(0.3, 0, -0.4),
            tail.AsPart("Tail", Motion.Sway(0, 5, 0, 3.2).Ahead(0.3), Motion.Wiggle()).At(2.4, 0.48, -0.4),
            Head(fur).TurnX(-14).TurnZ(9).TurnY(8).AsPart("Head", Motion.Bob(0.04, 3.2), Motion.Wiggle(8)).At(-1.3, 1.45, 0.85),
            Egg(0.48, 0.34, 0.66, Paints.Cream).Row(2, 1.15).At(-1.15, 0.32, 1.85),
        ];
    }

    /// <summary>A head with closed eyes, centred on the origin, about 3 wide.</summary>
    public static Shape Head(Paint fur)
    {
        Shape ear =
        [
            Cone(0.68, 0.06, 1.25, fur, 0.25).Scale(1, 1, 0.6),
            Cone(0.42, 0.04, 0.85, Paints.Blush, 0.2).Scale(1, 1, 0.5).At(0, 0.16, 0.2),
        ];
        Shape side =
        [
            ear.TurnZ(-24).At(0.72, 0.62, 0),
            Tube(0.065, Paints.Ink, [(0.36, 0.1, 1.17), (0.6, -0.05, 1.13), (0.86, 0.1, 1)]),
            Egg(0.36, 0.27, 0.24, Paints.Cream).At(0.24, -0.42, 1.04),
            Egg(0.24, 0.15, 0.1, Paints.Blush).TurnY(38).At(0.95, -0.3, 0.86),
        ];
        return
        [
            Egg(1.5, 1.18, 1.22, fur),
            side.MirrorX(),
            Egg(0.16, 0.11, 0.1, Paints.Blush.Dark).At(0, -0.2, 1.24),
            Tube(0.09, fur.Dark.Dark, [(0, 0.62, 1), (0, 0.92, 0.72), (0, 1.1, 0.35)]).Row(3, 0.32).Up(-0.01),
        ];
    }

    /// <summary>Asleep in a round bed about 8 wide.</summary>
    public static Shape InBed(Paint rim, Paint pad) =>
    [
        Vase(rim, [(0, 0), (3.3, 0.05), (4.1, 0.9), (3.7, 1.7), (3.1, 1.2), (2.9, 0.5)]).Scale(1, 1, 0.85).Grounded(),
        Cylinder(3.2, 0.9, pad, 0.4).Scale(1, 1, 0.85).Up(0.2),
        Sleeping().Up(1.1),
    ];

    /// <summary>
    /// The profile runs up the outside, over the rim and down to an inner floor at 0.6, leaving a
    /// hollow 0.5 deep.
    /// </summary>
    public static Shape Bowl(Paint paint) =>
    [
        Lathe(paint.Glossy, [(0, 0), (1.7, 0), (1.35, 1.1), (1.1, 1.1), (1, 0.6), (0, 0.6)]),
        Egg(0.75, 0.3, 0.42, 0x8FB4D0).At(-0.15, 1.05, 0),
        Extrude(0.25, 0x8FB4D0, [(0, 0), (0.8, -0.5), (0.8, 0.5)], 0.1, 0.05).TurnX(-90).TurnZ(25).At(0.35, 1.1, 0),
    ];

    /// <summary>
    /// Two sets of three parallel bands. Each band is shifted before it is turned, and the lift
    /// comes last so that the turns pivot on the centre of the ball.
    /// </summary>
    public static Shape Yarn(Paint wool) =>
    [
        Ball(0.95, wool).Up(1.05),
        Many(6, i => Ring(0.9, 0.13, wool.Light).Up((i % 3 - 1) * 0.28).TurnZ(i < 3 ? 35 : -60).TurnX(i < 3 ? 10 : 40).Up(1.05)),
        Tube(0.1, wool.Light, [(0.4, 0.2, 0.3), (1.4, 0.1, 0.9), (2.2, 0.1, 0.2), (3, 0.1, 0.8)]),
    ];
}
