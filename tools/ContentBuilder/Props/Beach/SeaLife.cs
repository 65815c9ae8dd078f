/*
 * Builds sea and shore animals from the basic forms of Shapes, as independent methods without
 * shared state. The way an animal faces decides how its pairs are made: those facing the viewer
 * mirror limbs in x, while the duck and gull, facing right, mirror wings in z and turn their eyes
 * by 90 degrees. Moving pieces are modelled with their joint at the origin, made a part, and only
 * then put in place, as with the turtle's and gull's heads.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Creatures of the water and the shore.</summary>
internal static class SeaLife
{
    /// <summary>Centred on the origin, swimming to the right.</summary>
    public static Shape Fish(Paint paint) =>
    [
        Egg(1.1, 0.62, 0.36, paint.Glossy),
        Extrude(0.2, paint.Dark, [(-0.8, 0), (-1.8, -0.65), (-1.55, 0), (-1.8, 0.65)], 0.1, 0.05),
        Wildlife.Eyes(0.54, 0.11).TurnY(90).At(0.6, 0.12, 0),
    ];

    /// <summary>Afloat and facing right, 4 long. It bobs.</summary>
    public static Shape Duck(Paint body, Paint head) => Group(
        Egg(1.5, 0.9, 1.05, body).Up(0.7),
        Cone(0.6, 0.05, 1.1, body).TurnZ(55).At(-1, 0.9, 0),
        Egg(0.9, 0.5, 0.25, body.Dark).TurnZ(-10).At(-0.2, 0.9, 0.9).MirrorZ(),
        Ring(0.42, 0.14, Paints.Cream).At(0.85, 1.5, 0),
        Ball(0.72, head).At(0.9, 2.1, 0),
        Egg(0.5, 0.15, 0.36, Cats.Ginger).At(1.7, 1.95, 0),
        Wildlife.Eyes(1.04, 0.12).TurnY(90).At(1.25, 2.3, 0)).AsPart("Duck", Motion.Sway(3, 0, 5, 2.4), Motion.Wiggle());

    /// <summary>5 wide. It waves its claws.</summary>
    public static Shape Crab(Paint shell)
    {
        // The arm starts at the origin, which is therefore the shoulder that the claw turns about
        // once it is a part. This is the right claw; the left is made from it below.
        Shape claw =
        [
            Pipe(0.18, shell, [(0, 0, 0), (0.8, 0.2, 0.3), (0.95, 0.9, 0.4)], 0.3),
            Egg(0.36, 0.65, 0.32, shell).TurnZ(-14).At(1.2, 1.4, 0.4),
            Egg(0.22, 0.48, 0.22, shell).TurnZ(28).At(0.68, 1.3, 0.4),
        ];
        // The legs are turned by -14, 12 and 38 degrees and end at a height of 0.14, their own
        // radius, so the feet touch the ground. The mouth's points lie about 0.01 in front of the
        // shell, so they must move if its radii change. For the claws, i = 0 gives scale 1 at x =
        // 1.1, and i = 1 gives scale -1 at x = -1.1; mirroring before AsPart changes the geometry
        // but not the pivot.
        return
        [
            Egg(1.4, 0.75, 1.05, shell.Glossy).Up(1),
            Many(3, i => Pipe(0.14, shell.Dark, [(1, 0.8, 0), (1.8, 0.9, 0), (2.1, 0.14, 0)], 0.3).TurnY(i * 26 - 14)).MirrorX(),
            Group(Pipe(0.11, shell, [(0, 1.4, 0), (0, 2, 0)]), Ball(0.32, Paints.Porcelain).Up(2.15)).Row(2, 0.9).At(0, 0, 0.45),
            Wildlife.Eyes(0.9, 0.16).At(0, 2.2, 0.68),
            Tube(0.05, Paints.Ink, [(-0.35, 1.2, 0.99), (0, 1.03, 1.06), (0.35, 1.2, 0.99)]),
            Many(2, i => claw.Scale(1 - i * 2, 1, 1)
                .AsPart("Claw", Motion.Sway(0, 0, 14, 1.4), Motion.Wiggle(25)).At(1.1 - i * 2.2, 1.1, 0.3)),
        ];
    }

    /// <summary>
    /// One arm and one dot are made towards the viewer and repeated five times round the y axis.
    /// The tip's height equals its radius, 0.24, so it rests on the ground.
    /// </summary>
    public static Shape Starfish(Paint paint) =>
    [
        Tube(0.6, paint, [(0, 0.5, 0), (0.1, 0.35, 1), (-0.1, 0.24, 1.8)], tip: 0.24).Around(5),
        Ball(0.13, Paints.Cream).At(0.05, 0.85, 0.75).Around(5),
    ];

    /// <summary>Open, with a pearl that gleams.</summary>
    public static Shape Clam(Paint shell)
    {
        // Five ribs fan out from the hinge at the origin, from -40 to 40 degrees. Their ends are
        // about 0.73 apart but 0.96 thick, so they overlap into a closed shell. The rib number
        // seeds the shade, which keeps it the same in every build.
        var half = Many(5, i => Tube(0.2, shell.Varied(i, 1), [(0, 0, 0), (0, 0, 2.1)], tip: 0.48).TurnY((i - 2) * 20))
            .Scale(1, 0.6, 1);
        // The same half serves as floor and lid. The lid becomes a part before it is tipped open,
        // so it moves about the hinge from its open position. The halo is an effect and so is left
        // out of the clam's Extent. The last move lifts the lower half, about 0.29 deep below its
        // middle, onto the ground and brings the fan back over the origin.
        return Group(
            half,
            half.AsPart("Lid", Motion.Sway(7, 0, 0), Motion.Wiggle()).TurnX(-68).Up(0.15),
            Ball(0.55, Paints.Porcelain).At(0, 0.7, 1.5),
            Effects.Halo(1.2).At(0, 0.7, 1.5).AfterSnap("Gleam")).At(0, 0.28, -1.2);
    }

    /// <summary>5 long, facing the viewer.</summary>
    public static Shape Turtle(Paint shell, Paint skin) =>
    [
        Lathe(shell, [(0, 0.3), (1.75, 0.3), (1.45, 1.7), (0, 1.9)], 0.9),
        Ring(1.6, 0.22, Paints.Wicker).Up(0.55),
        Group(Egg(0.5, 0.14, 0.5, shell.Light).Up(1.4).TurnX(52).Around(6), Egg(0.55, 0.14, 0.55, shell.Light).Up(1.38)).Up(0.48),
        Group(Egg(1, 0.22, 0.45, skin).TurnY(20).At(2, 0.24, 0.9), Egg(0.65, 0.2, 0.36, skin).TurnY(50).At(1.4, 0.22, -1.5))
            .MirrorX(),
        Group(Egg(0.68, 0.62, 0.85, skin).At(0, 0.2, 0.7), Wildlife.Eyes(0.85).At(0, 0.45, 1.2))
            .AsPart("Head", Motion.Sway(4, 14, 0, 4), Motion.Wiggle()).At(0, 0.8, 1.5),
    ];

    /// <summary>Standing and facing right, about 4 high.</summary>
    public static Shape Gull(Paint wing) =>
    [
        Pipe(0.09, Cats.Ginger, [(0, 1.2, 0.3), (0, 0.09, 0.3), (0.5, 0.09, 0.35)], 0.1).MirrorZ(),
        Egg(1.3, 0.85, 0.8, Paints.Porcelain).TurnZ(15).Up(1.7),
        Egg(1.3, 0.5, 0.22, wing).TurnY(-14).TurnZ(8).At(-0.55, 1.75, 0.62).MirrorZ(),
        Group(
            Egg(0.6, 0.75, 0.58, Paints.Porcelain).Up(0.5),
            Cone(0.22, 0.03, 0.9, Paints.Brass, 0).TurnZ(-98).At(0.5, 0.65, 0),
            Wildlife.Eyes(0.9, 0.1).TurnY(90).At(0.25, 0.85, 0))
            .AsPart("Head", Motion.Sway(0, 35, 0, 4), Motion.Wiggle()).At(0.8, 2.2, 0),
    ];

    /// <summary>About 5.5 wide, with its arms curled. It bobs.</summary>
    public static Shape Octopus(Paint skin) => Group(
        Egg(1.45, 1.6, 1.4, skin.Glossy).Up(2.1),
        Tube(0.5, skin, [(0, 0.9, 0.6), (0, 0.35, 1.7), (0, 0.7, 2.5), (0, 1.4, 2.3)], tip: 0.17).TurnY(30).Around(6),
        Wildlife.Eyes(1.1, 0.2).At(0, 2.1, 1.22),
        Egg(0.26, 0.16, 0.1, Paints.Blush).TurnY(35).At(0.88, 1.68, 1.05).MirrorX(),
        Ring(0.17, 0.08, skin.Dark).TurnX(90).At(0, 1.6, 1.35)).AsPart("Octopus", Motion.Breathe(0.06, 2), Motion.Wiggle());
}
