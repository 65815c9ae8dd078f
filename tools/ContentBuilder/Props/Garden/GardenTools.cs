/*
 * Builds tools and boots from primitives, with no state between calls. Wheel is modelled at radius
 * 0.92 + 0.38 = 1.3 and scaled by radius / 1.3, so the requested radius is the tyre's outer edge.
 * Wheelbarrow asks for 1.3 and sets the axle 1.3 up, which rests the tyre on the ground; change
 * both together. It makes the wheel a part before moving it, so it spins about its own hub.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What a gardener leaves lying about.</summary>
internal static class GardenTools
{
    /// <summary>About 9 long, with its wheel to the right.</summary>
    public static Shape Wheelbarrow(Paint tub, Paint wheel) =>
    [
        Cup(1.35, 2.1, 2, tub.Glossy, 0.22).Squared().Scale(1.3, 1, 0.95).Up(2),
        Ring(2.05, 0.18, tub.Light).Squared().Scale(1.3, 1, 0.95).Up(4),
        Pipe(0.22, Paints.Oak, [(3, 1.3, 0.5), (-1.8, 1.9, 1.2), (-4.6, 3.2, 1.4)]).MirrorZ(),
        Pipe(0.3, wheel, [(-3.9, 2.88, 1.35), (-4.7, 3.25, 1.4)]).MirrorZ(),
        Pipe(0.18, Paints.Ink.Light, [(-0.4, 1.7, 1), (-1.6, -0.15, 1.2), (-1.9, 1.9, 1.2)], 0.5).MirrorZ(),
        Wheel(1.3, wheel).AsPart("Wheel", pickUp: Motion.Spin(0, 0, -1, 0.8)).At(3, 1.3, 0),
    ];

    /// <summary>A tyre round a hub, centred on the origin and facing the viewer.</summary>
    public static Shape Wheel(double radius, Paint hub) => Group(
        Ring(0.92, 0.38, Paints.Ink.Light),
        Cylinder(0.7, 0.5, hub, 0.1).Up(-0.25),
        Egg(0.26, 0.5, 0.26, Paints.Cream)).TurnX(90).Scale(radius / 1.3);

    /// <summary>With its spout to the right.</summary>
    public static Shape WateringCan(Paint paint, Paint rose) =>
    [
        Cup(1.35, 1.15, 2.7, paint.Glossy),
        Ring(1.15, 0.14, rose).Up(2.7),
        Ring(1.33, 0.12, rose).Up(0.3),
        Tube(0.36, paint.Glossy, [(1, 0.8, 0), (2.8, 2.7, 0)], tip: 0.22),
        Cone(0.22, 0.68, 0.7, rose, 0.1).TurnZ(-48).At(2.7, 2.6, 0),
        Tube(0.18, paint.Glossy, [(-1.2, 0.7, 0), (-2.3, 1.8, 0), (-1.7, 3.4, 0), (0, 3.8, 0), (1, 2.7, 0)]),
    ];

    /// <summary>Upright, about 7.5 high.</summary>
    public static Shape Spade(Paint blade, Paint shaft, Paint grip) =>
    [
        Extrude(0.28, blade, [(0, 0), (1.05, 0.8), (1.05, 2.6), (-1.05, 2.6), (-1.05, 0.8)], 0.5),
        Tube(0.2, blade, [(0, 1.6, 0), (0, 3.2, 0)], tip: 0.32),
        Pipe(0.22, shaft, [(0, 3, 0), (0, 6, 0)]),
        Pipe(0.2, grip, [(0, 6, 0), (0.9, 7.3, 0), (-0.9, 7.3, 0), (-0.05, 6.05, 0)], 0.4),
    ];

    /// <summary>
    /// One boot is built with its toe towards +Z, turned, moved aside and then mirrored. Turning
    /// first swings the toe out about the boot's own origin, and mirroring last makes the other toe
    /// point out the opposite way. The upper ring sits at 2.95 to cover the edge of the cup, which
    /// ends at 3.
    /// </summary>
    public static Shape Boots(Paint rubber, Paint trim) => Group(
        Cup(0.68, 0.82, 2.8, rubber.Glossy, 0.14).Up(0.2),
        Ring(0.8, 0.14, trim).Up(2.95),
        Egg(0.72, 0.62, 1.1, rubber.Glossy).At(0, 0.65, 0.75),
        Slab(1.55, 0.35, 2.7, 0.75, trim, 0.1).At(0, 0, 0.6)).TurnY(12).At(0.95, 0, 0).MirrorX();
}
