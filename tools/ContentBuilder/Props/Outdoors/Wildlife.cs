/*
 * Builds animals from overlapping eggs, balls, cones and tubes. Frog, Owl and Fox model one side
 * of the face at +x and mirror it, while Eyes adds both pupils at once, so its spacing has to be
 * twice the x of the eye beneath. Whatever moves is built round its own origin, named with AsPart
 * and only then put in place, so that it pivots where it joins the body. Swarm nests two such
 * parts: the inner one bobs, and the outer one, named after the flier has been moved out by the
 * radius, carries it round in a circle.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Small animals of gardens and woods, facing the viewer.</summary>
internal static class Wildlife
{
    /// <summary>Two bright beads either side of the origin.</summary>
    public static Shape Eyes(double apart, double size = 0.14) => Ball(size, Paints.Ink.Glossy).Row(2, apart);

    /// <summary>A plump songbird, 2 high. It pecks.</summary>
    public static Shape Bird(Paint back, Paint breast) => Group(
        Egg(0.7, 0.68, 0.85, back).Up(0.66),
        Egg(0.56, 0.52, 0.55, breast).At(0, 0.66, 0.36),
        Ball(0.52, back).At(0, 1.45, 0.3),
        Cone(0.17, 0, 0.45, Paints.Brass, 0).TurnX(90).At(0, 1.4, 0.75),
        Eyes(0.56, 0.09).At(0, 1.56, 0.7),
        Egg(0.16, 0.4, 0.62, back.Dark).At(0.64, 0.78, -0.15).MirrorX(),
        Egg(0.3, 0.1, 0.65, back.Dark).TurnX(30).At(0, 1, -1.1)).AsPart("Bird", Motion.Sway(9, 0, 0, 1.5), Motion.Wiggle());

    /// <summary>On its lily pad, 4 across.</summary>
    public static Shape Frog(Paint skin, Paint pad)
    {
        Shape side =
        [
            Ball(0.45, skin).At(0.6, 2.1, 0.35),
            Ball(0.3, Paints.Porcelain).At(0.6, 2.15, 0.58),
            Egg(0.5, 0.55, 0.8, skin.Dark).At(1.1, 0.55, -0.2),
            Pipe(0.2, skin, [(0.7, 0.9, 0.7), (0.65, 0.2, 0.9), (0.8, 0.2, 1.3)], 0.2),
        ];
        // The pupils are 1.2 apart because the eyeballs in the side piece are at x = 0.6. At z =
        // 0.8 they just break through the front of the whites.
        Shape frog =
        [
            Egg(1.2, 1.05, 1.1, skin).Up(1.05),
            Egg(0.85, 0.62, 0.6, Paints.Cream).At(0, 0.75, 0.58),
            Tube(0.05, Paints.Ink, [(-0.5, 1.58, 0.84), (0, 1.42, 1.04), (0.5, 1.58, 0.84)]),
            Eyes(1.2, 0.16).At(0, 2.17, 0.8),
            side.MirrorX(),
        ];
        // The pad stays outside the part, so it keeps still while the frog breathes.
        return [Flowers.LilyPad(2, pad), frog.AsPart("Frog", Motion.Breathe(0.07, 1.6), Motion.Wiggle()).Up(0.15)];
    }

    /// <summary>About 5 long, with an apple on its spines.</summary>
    public static Shape Hedgehog(Paint spines, Paint apple)
    {
        // Equal steps in the cosine spread the spines evenly over a half sphere, and 137.5 degrees
        // between neighbours keeps them from lining up. The tilt runs from 9.6 degrees for the
        // first to 89.2 for the last. The 36 here must match the count passed to Many: a higher
        // index would tilt past 90.
        Shape Spine(int i) => Cone(0.42, 0, 1.1, spines.Varied(i, 1), 0).Up(1.3)
            .TurnX(double.RadiansToDegrees(Math.Acos(1 - (i + 0.5) / 36))).TurnY(i * 137.5);
        var face = Paints.Wicker.Light;
        // The snout is modelled upright and turned to point forwards, which brings its tip to z =
        // 1.9, where the nose sits.
        Shape head =
        [
            Vase(face, [(1.15, 0), (0.9, 0.8), (0.35, 1.5), (0, 1.9)]).TurnX(90),
            Ball(0.26, Paints.Ink.Glossy).At(0, 0, 1.9),
            Eyes(1).At(0, 0.5, 1),
            Egg(0.3, 0.32, 0.14, face).At(0.8, 0.85, 0.5).MirrorX(),
        ];
        // The dome of spines is tipped back by 35 degrees to leave the face clear. That happens
        // before the lift to 1.35, so it turns about the centre of the body.
        return
        [
            Egg(1.6, 1.35, 1.7, spines).Up(1.35),
            Many(36, Spine).Scale(1, 0.9, 1).TurnX(-35).Up(1.35),
            head.AsPart("Head", Motion.Sway(3, 7, 0, 2), Motion.Wiggle()).At(0, 1.2, 0.9),
            Egg(0.34, 0.22, 0.45, face).Up(0.22).Corners(0.95, 0.9),
            Vegetables.Apple(apple).At(0.2, 3, -0.2),
        ];
    }

    /// <summary>About 4 long, crawling to the right.</summary>
    public static Shape Snail(Paint shell, Paint body) =>
    [
        Tube(0.3, body, [(-1.9, 0.3, 0), (0, 0.45, 0), (1.3, 0.6, 0), (1.7, 1.7, 0)], tip: 0.56),
        Group(Pipe(0.08, body, [(0, 0, 0), (0.2, 0.9, 0.35)]), Ball(0.2, Paints.Ink.Glossy).At(0.2, 0.95, 0.35)).MirrorZ()
            .AsPart("Feelers", Motion.Sway(10, 0, 6), Motion.Wiggle(20)).At(1.75, 2, 0),
        Egg(1.25, 1.25, 0.8, shell.Glossy).At(-0.25, 1.75, 0),
        Tube(0.13, shell.Light.Light, [.. Enumerable.Range(0, 9).Select(Whorl)]).At(-0.25, 1.75, 0).MirrorZ(),
    ];

    /// <summary>About 4 high. It turns its head.</summary>
    public static Shape Owl(Paint feathers)
    {
        Shape side =
        [
            Egg(0.6, 0.6, 0.25, Paints.Cream).TurnY(20).At(0.52, 0.05, 0.9),
            Egg(0.36, 0.36, 0.15, Paints.Brass).TurnY(15).At(0.52, 0.05, 1.08),
            Cone(0.42, 0, 0.95, feathers.Dark, 0.1).TurnZ(-30).At(0.7, 0.6, 0),
        ];
        // The pupils are 1.04 apart to match the eye discs at x = 0.52. Turning the beak by 150
        // degrees points it down and a little forwards.
        Shape head =
        [
            Egg(1.3, 1.05, 1.1, feathers),
            side.MirrorX(),
            Eyes(1.04, 0.2).At(0, 0.05, 1.14),
            Cone(0.2, 0, 0.55, Cats.Ginger, 0).TurnX(150).At(0, -0.15, 1.08),
        ];
        // The underside of the head is at 1.95 and the body reaches 2.8, so the overlap hides the
        // neck as the head swings 35 degrees.
        return
        [
            Egg(1.25, 1.4, 1.1, feathers).Up(1.4),
            Egg(0.85, 1, 0.6, Paints.Wicker.Light).At(0, 1.25, 0.6),
            Egg(0.35, 1.05, 0.75, feathers.Dark).TurnZ(10).At(1.15, 1.35, 0).MirrorX(),
            Egg(0.3, 0.18, 0.4, Cats.Ginger).Row(2, 0.9).At(0, 0.16, 0.6),
            head.AsPart("Head", Motion.Sway(0, 35, 5, 5), Motion.Wiggle(15)).Up(3),
        ];
    }

    /// <summary>Sitting, about 5.5 high. It wags its brush.</summary>
    public static Shape Fox(Paint fur)
    {
        Shape side =
        [
            Cone(0.55, 0.04, 1.5, fur, 0.2).Gradient(fur, Paints.Soil).Scale(1, 1, 0.6).TurnZ(-16).At(0.6, 0.55, 0),
            Egg(0.7, 0.45, 0.55, Paints.Cream).TurnZ(12).At(0.6, -0.38, 0.42),
        ];
        // At 98 degrees the muzzle droops slightly and ends near y = -0.3, z = 1.74, which is
        // where the nose goes. Changing its length or angle means moving the nose.
        Shape head =
        [
            Egg(1.25, 1, 1, fur),
            side.MirrorX(),
            Cone(0.55, 0.18, 1.1, fur, 0.15).TurnX(98).At(0, -0.15, 0.65),
            Ball(0.22, Paints.Ink.Glossy).At(0, -0.27, 1.78),
            Eyes(1.05).At(0, 0.2, 0.88),
        ];
        // Fur turns to cream between heights 2.4 and 2.65, with shares below 0 and above 1 passed
        // to Mix on either side. The paint depends on the upright height, so it has to go on
        // before the bend and the turns.
        var brush = Vase(fur, [(0, 0), (0.55, 0.7), (0.9, 2), (0.65, 3), (0, 3.9)])
            .Painted(p => fur.Mix(Paints.Cream, (p.Y - 2.4) * 4)).Bend(-50).TurnX(70).TurnY(105);
        // The brush has its root at the origin when it becomes a part, so it wags from the root.
        return
        [
            Vase(fur, [(0, 0), (1.25, 0.3), (1.25, 1.4), (0.8, 2.8), (0, 3.4)]).Grounded(),
            Egg(0.65, 0.95, 0.5, Paints.Cream).At(0, 2.1, 0.7),
            Pipe(0.28, fur, [(0.5, 1.6, 0.85), (0.5, 0.28, 1.2), (0.5, 0.28, 1.5)], 0.2).Gradient(Paints.Soil, fur).MirrorX(),
            head.AsPart("Head", Motion.Sway(0, 8, 8, 4), Motion.Wiggle()).At(0, 3.7, 0.2),
            brush.AsPart("Brush", Motion.Sway(0, 14, 0, 2)).At(0.6, 0.6, -0.6),
        ];
    }

    /// <summary>Things that fly round the origin once their prop is in place: bees, fireflies.</summary>
    public static Shape Swarm(int count, double radius, Shape flier) => Many(count, i => flier
        .AsPart("Flier", Motion.Bob(0.35, 1.5).Ahead(i * 0.37))
        .At(0, i * 0.6, radius * Scatter.Between(0.85, 1.15, i))
        .AsPart("Orbit", Motion.Spin(0, 1, 0, 6)).TurnY(i * 137.5)).AfterSnap("Swarm");

    /// <summary>
    /// A point on the snail's spiral, for steps 0 to 8. The radius shrinks from 1.05 to 0.17 while
    /// the angle gains 1.2 radians a step, about one and a half turns in all. From step 10 the
    /// radius would be negative.
    /// </summary>
    private static (double X, double Y, double Z) Whorl(int step)
    {
        var radius = 1.05 - step * 0.11;
        // Depth climbs from 0.48 at the outer end to 0.8 at the middle, following the bulge of the
        // shell so that the line stays on its surface. The 8 is the last step and has to change
        // with the number of points.
        return (radius * Math.Cos(step * 1.2), radius * Math.Sin(step * 1.2), 0.8 - Math.Pow(8 - step, 2) * 0.005);
    }
}
