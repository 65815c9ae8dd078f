/*
 * Builds plants from primitives that are turned, moved and joined. Transforms run in the order
 * they are chained, so a turn made before a move is about the piece's own origin. Potted spreads
 * nine Blossom copies over its bush at 137.5 degree steps, and WaterLily sits on a LilyPad. No
 * state is kept between calls.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What blooms out of doors.</summary>
internal static class Flowers
{
    /// <summary>A flat, simple blossom facing up, centred on the origin.</summary>
    public static Shape Blossom(double radius, Paint petals, Paint heart) =>
    [
        Cylinder(1.3, 0.3, petals, 0).Warp(p =>
        {
            // Cos(5 * angle) peaks five times a turn, giving five petals. Reach runs from 0.58 to
            // 1.02, so at radius 1 the notches lie 0.58 out and the tips 1.02.
            var reach = 0.8f + 0.22f * MathF.Cos(5 * MathF.Atan2(p.X, p.Z));
            return new(p.X * reach, p.Y, p.Z * reach);
        }).Scale(radius / 1.3),
        Ball(radius * 0.3, heart).Up(radius * 0.22),
    ];

    /// <summary>Three in a clump, up to 11 high. They nod.</summary>
    public static Shape Sunflowers(Paint petals)
    {
        Shape head =
        [
            Egg(0.36, 0.12, 0.62, petals).At(0, 0, 1.3).Around(11),
            Egg(0.95, 0.36, 0.95, 0x96582F).Up(0.1),
            Egg(0.9, 0.3, 0.9, Paints.Green).Up(-0.12),
        ];
        // It becomes a part while its foot is at the origin, so it sways from the ground. Height
        // feeds Ahead, so stalks of different heights move out of step.
        Shape Stalk(double height, double lean) => Group(
            Tube(0.17, Paints.Green, [(0, 0, 0), (0, height * 0.7, -0.2), (0, height, 0.1)]),
            Leaf(2.3, 1.5, Paints.Green, 60).TurnX(35).TurnY(70).Up(height * 0.35),
            Leaf(2.1, 1.4, Paints.Green, 60).TurnX(35).TurnY(-70).Up(height * 0.5),
            head.TurnX(62).At(0, height, 0.4))
            .AsPart("Stalk", Motion.Sway(2, 0, 2, 4).Ahead(height), Motion.Wiggle(6)).TurnZ(lean);
        return
        [
            Cone(1.9, 1.1, 0.7, Paints.Soil, 0.4),
            Stalk(9.3, 0).At(0, 0.4, -0.5), Stalk(6.6, 14).At(-0.6, 0.4, 0.2), Stalk(5.2, -17).At(0.6, 0.4, 0.5),
        ];
    }

    /// <summary>A round bush in flower, in a pot, about 5 high.</summary>
    public static Shape Potted(Paint pot, Paint petals) =>
    [
        Plants.Pot(1.5, 2.3, pot),
        Egg(1.75, 1.5, 1.75, Paints.Green).Up(3.3),
        Many(9, i => Blossom(0.7, petals.Varied(i, 1), Paints.Lamplight).Up(1.6).TurnX(12 + i * 8.5).TurnY(i * 137.5)).Up(3.2),
    ];

    /// <summary>
    /// The arc covers 330 degrees, and the extra point at 0.3 of the radius makes the open 30 into
    /// a notch that stops short of the centre.
    /// </summary>
    public static Shape LilyPad(double radius, Paint paint) =>
        Extrude(0.2, paint, [(0, radius * 0.3), .. Outlines.Arc(radius, 105, 435, 18)], 0.15, 0.08).TurnX(90).TurnY(50).Up(0.1);

    /// <summary>
    /// Even petals tilt 75 degrees and odd ones 50, making a low ring of four with a steeper four
    /// between.
    /// </summary>
    public static Shape WaterLily(Paint petals, Paint pad) =>
    [
        LilyPad(1.4, pad),
        Many(8, i => Leaf(1.2, 0.7, petals.Light, -40).TurnX(i % 2 == 0 ? 75 : 50).TurnY(i * 45)).Up(0.2),
        Ball(0.28, Paints.Brass).Up(0.5),
    ];

    /// <summary>A family of three, the tallest 3.6 high.</summary>
    public static Shape Toadstools(Paint cap)
    {
        Shape one =
        [
            Cone(0.6, 0.42, 2.2, Paints.Cream, 0.2),
            Lathe(cap, [(0, 2), (1.7, 1.9), (1.2, 3.3), (0, 3.6)], 0.7),
            Many(6, i => Egg(0.28, 0.12, 0.28, Paints.Cream).Up(1.5).TurnX(i % 2 == 0 ? 32 : 60).TurnY(i * 60).Up(2)),
        ];
        // Scaling and leaning come before the move, so the feet stay put and the small ones, 2.34
        // and 1.8 high, lean outwards.
        return [one, one.Scale(0.65).TurnZ(-12).At(1.8, 0.03, 0.7), one.Scale(0.5).TurnZ(14).At(-1.4, 0.03, 1)];
    }
}
