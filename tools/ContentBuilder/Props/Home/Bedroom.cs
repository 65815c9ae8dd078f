/*
 * Builds bedroom furniture and toys from primitives, usually by preparing a repeated or moving
 * piece as a local shape and then placing it. Doors, limbs and ears are modelled on the +X side
 * and mirrored. Where a head or body moves, its position when AsPart is called sets the pivot, and
 * the later move puts it in place, so those two steps can't be swapped. Bed has no pillow of its
 * own; Pillow is a separate prop.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>The bedroom's furniture and toys.</summary>
internal static class Bedroom
{
    /// <summary>A made bed, 11 wide and 16 long, with its head at the back.</summary>
    public static Shape Bed(Paint wood, Paint quilt, Paint accent)
    {
        // Lift raises the cover and widens it by the same amount, so layers nest without touching
        // through. With 0.25, the top goes from 4.9 to 5.15 and the lower edges from 5.2 to 5.45
        // out. Hang is the height where the sides end. Drape's profile runs along Z, so the
        // quarter turn lays it across the bed.
        Shape Cover(double length, double lift, double hang, Paint paint) =>
            Drape(length, 0.45, paint,
                [(-5.2 - lift, hang), (-5.1 - lift, 4.9 + lift), (5.1 + lift, 4.9 + lift), (5.2 + lift, hang)], 1.3)
                .TurnY(90);
        // The arc's height is divided by its radius of 5, so rise is the true height of the curve
        // above the shoulders at height - 1. End(8, 2.8) has shoulders at 7 and peaks at 9.8.
        Shape End(double height, double rise) =>
        [
            Extrude(0.7, wood, [(-5, 1.4), (5, 1.4), .. Outlines.Arc(5, 0, 180).Select(p => (p.X, height - 1 + p.Y * rise / 5))],
                0.2, 0.25),
            Group(Cylinder(0.55, height, wood), Ball(0.75, wood.Light).Up(height + 0.45)).At(5.1, 0, 0).MirrorX(),
        ];
        // The cream fold covers Z -3.35 to -1.45 and hides the quilt's edge at -2.8. The thin
        // stripes have a lift of 0.33 against the accent's 0.25, which keeps them visible on top
        // of it.
        return
        [
            End(8, 2.8).At(0, 0, -7.6),
            Windows.Star(1.1, accent, 0.3).At(0, 8.1, -7.15),
            End(4.4, 1.2).At(0, 0, 7.6),
            Box(10.2, 1.3, 15, wood).Up(1.4),
            Box(9.8, 2.2, 14.4, Paints.Cream, 0.8).Up(2.5),
            Cover(9.8, 0, 2.2, quilt).At(0, 0, 2.1),
            Cover(1.9, 0.28, 2.5, Paints.Cream).At(0, 0, -2.4),
            Cover(2.6, 0.25, 2, accent).At(0, 0, 5.3),
            Cover(0.4, 0.33, 1.95, Paints.Cream).Row(2, 0, 0, 1.5).At(0, 0, 5.3),
        ];
    }

    /// <summary>
    /// The turn raises the back edge and lowers the front, as if propped on a bedhead. Nothing
    /// lifts it afterwards, so the caller sets its height.
    /// </summary>
    public static Shape Pillow(Paint paint) => Cushion(4.4, 1.7, 3.3, paint).TurnX(28);

    /// <summary>8.5 wide, 4.4 deep and about 17 high.</summary>
    public static Shape Wardrobe(Paint body, Paint doors)
    {
        // This is the right-hand door, with its knob on the side towards the middle. Mirroring it
        // gives the left one.
        Shape door =
        [
            Box(3.7, 10, 0.4, doors),
            Extrude(0.3, doors.Light, Outlines.Arch(2.3, 8), 0.2).At(0.1, 1, 0.2),
            Ball(0.32, Paints.Brass).At(-1.4, 4.6, 0.45),
        ];
        // Doors 3.7 wide centred at 1.92 leave a gap of 0.14 between the pair. The drawer ends at
        // 4, below the doors' start at 4.3. The feet reach 1.3, so they sink into the body, which
        // starts at 1.
        return
        [
            Ball(0.65, Paints.Walnut).Up(0.65).Corners(3.3, 1.4),
            Box(8.3, 14, 4.2, body, 0.3).Up(1),
            Extrude(4.6, body.Light, [(-4.5, 0), (4.5, 0), .. Outlines.Arc(4.5, 0, 180).Select(p => (p.X, 0.7 + p.Y * 0.3))],
                0.25, 0.25).Up(14.7),
            door.At(1.92, 4.3, 2.1).MirrorX(),
            Box(7.5, 2.3, 0.4, doors).At(0, 1.7, 2.1),
            Ball(0.32, Paints.Brass).Row(2, 3.8).At(0, 2.85, 2.55),
        ];
    }

    /// <summary>A sitting bear, about 5.5 high, that nods.</summary>
    public static Shape Teddy(Paint fur, Paint bow)
    {
        Shape head =
        [
            Egg(1.45, 1.25, 1.25, fur),
            Egg(0.62, 0.48, 0.45, Paints.Cream).At(0, -0.3, 1.05),
            Egg(0.22, 0.16, 0.14, Paints.Ink).At(0, -0.12, 1.47),
            Group(Egg(0.55, 0.55, 0.3, fur), Egg(0.3, 0.3, 0.15, Paints.Cream).At(0, 0, 0.2)).At(1.05, 1, 0).MirrorX(),
            Ball(0.14, Paints.Ink.Glossy).At(0.55, 0.25, 1.1).MirrorX(),
        ];
        // The head is raised 0.9, made a part and raised another 2.95, so it nods about the neck
        // rather than its own centre. The foot pads turn 25 degrees to match the splay of the
        // legs.
        return
        [
            Egg(1.4, 1.55, 1.25, fur).Up(1.55),
            Egg(0.9, 1, 0.5, Paints.Cream).At(0, 1.45, 0.85),
            Tube(0.58, fur, [(0.7, 0.6, 0.4), (1.4, 0.62, 1.9)]).MirrorX(),
            Egg(0.38, 0.4, 0.14, Paints.Cream).TurnY(25).At(1.62, 0.66, 2.36).MirrorX(),
            Tube(0.48, fur, [(1.1, 2.4, 0.1), (1.8, 1.6, 0.7)]).MirrorX(),
            Cone(0.12, 0.42, 0.8, bow).Scale(1, 1, 0.6).TurnZ(-90).At(0, 2.7, 1.05).MirrorX(),
            head.Up(0.9).AsPart("Head", Motion.Sway(2, 0, 6, 4), Motion.Wiggle(14)).Up(2.95),
        ];
    }

    /// <summary>A twin-bell clock that rings when it is picked up.</summary>
    public static Shape AlarmClock(Paint paint) => Group(
        Cylinder(1.1, 0.9, paint.Glossy, 0.3).TurnX(90).At(0, 1.35, -0.6),
        Decor.Clock(1.08, paint.Glossy).At(0, 1.35, 0.2),
        Egg(0.52, 0.36, 0.5, Paints.Brass).TurnZ(-32).At(0.72, 2.45, -0.1).MirrorX(),
        Tube(0.07, Paints.Brass, [(-0.7, 2.6, -0.1), (0, 3.1, -0.1), (0.7, 2.6, -0.1)]),
        Pipe(0.16, Paints.Brass, [(0.5, 0.6, -0.1), (0.8, 0.16, -0.1)]).MirrorX()).AsPart("Case", pickUp: Motion.Wiggle(14, 0.6));

    /// <summary>One rabbit slipper.</summary>
    public static Shape Slipper(Paint paint) =>
    [
        Slab(1.7, 0.4, 3.5, 0.85, paint),
        Egg(0.9, 0.72, 1.1, Paints.Cream).At(0, 0.72, 0.7),
        Egg(0.24, 0.72, 0.16, Paints.Cream).TurnX(-28).TurnZ(-14).At(0.4, 1.75, 0.25).MirrorX(),
        Ball(0.1, Paints.Ink).At(0.36, 1.12, 1.48).MirrorX(),
        Ball(0.17, paint.Dark).At(0, 0.85, 1.76),
    ];

    /// <summary>About 9 long and 8 high. It rocks.</summary>
    public static Shape RockingHorse(Paint coat, Paint mane, Paint saddle)
    {
        // The near half only: MirrorX makes the back leg from the front one, and the whole side is
        // later mirrored in Z for four legs. The ear and eye are left out of MirrorX because there
        // is one head.
        Shape side =
        [
            Tube(0.3, Paints.Walnut, [(-4.2, 1.5, 1.3), (-2.3, 0.55, 1.3), (0, 0.3, 1.3), (2.3, 0.55, 1.3), (4.2, 1.5, 1.3)]),
            Tube(0.55, coat, [(1.3, 3.6, 0.5), (2.3, 0.9, 1.25)], tip: 0.36).MirrorX(),
            Cone(0.35, 0.06, 0.9, coat).At(2.1, 7.2, 0.45),
            Ball(0.15, Paints.Ink.Glossy).At(2.9, 6.75, 0.76),
        ];
        // Lowering by 9, making the part and raising by 9 puts the pivot 9 above the floor without
        // moving the horse. The rocker's points lie about 8.6 to 8.8 from that pivot, so they
        // swing nearly along their own curve and stay close to the ground. Changing one 9 alone
        // would shift the horse. The mane falls from (2.3, 7.45) to (0.7, 5.45), following the
        // neck.
        return Group(
            side.MirrorZ(),
            Tube(1.2, coat, [(-1.3, 4, 0), (1.2, 4, 0)]),
            Tube(1, coat, [(1.4, 4.3, 0), (2.3, 6.5, 0)], tip: 0.85),
            Tube(0.88, coat, [(2.4, 6.6, 0), (3.7, 5.9, 0)], tip: 0.68),
            Ring(0.76, 0.1, saddle).TurnZ(62).At(3.45, 6.03, 0),
            Many(5, i => Ball(0.55, mane).At(2.3 - Math.Sqrt(i) * 0.8, 7.45 - i * i * 0.05 - i * 0.3, 0)),
            Tube(0.3, mane, [(-2.3, 4.5, 0), (-3.2, 4.6, 0), (-3.7, 3.2, 0)], tip: 0.52),
            Drape(1.9, 0.3, saddle, [(-1.27, 3.6), (-1.27, 5.27), (1.27, 5.27), (1.27, 3.6)], 1.25).At(-0.4, 0, 0))
            .Up(-9).AsPart("Horse", Motion.Sway(0, 0, 5, 2.4), Motion.Wiggle(5)).Up(9);
    }
}
