/*
 * Builds tableware from turned profiles and stacked cylinders standing on y = 0. Teacup combines
 * Plate and Mug, adding a drink and steam at heights that suit this mug. Labels are 0.03 wider
 * than the vessel so that they show on its surface.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Cups, plates and jars.</summary>
internal static class Crockery
{
    /// <summary>A full cup on a saucer. It steams.</summary>
    public static Shape Teacup(Paint paint) =>
    [
        Plate(1.3, Paints.Porcelain),
        Mug(paint).Up(0.15),
        Cylinder(0.72, 0.1, 0x9C5F3C, 0.03).Up(1.3),
        Effects.Steam().Up(1.5),
    ];

    public static Shape Mug(Paint paint) =>
    [
        Cup(0.7, 0.88, 1.45, paint.Glossy, 0.14),
        Ring(0.4, 0.12, paint.Glossy).TurnX(90).At(1.02, 0.8, 0),
    ];

    /// <summary>
    /// Only the widths follow the radius; the rim is 0.34 high at any size.
    /// </summary>
    public static Shape Plate(double radius, Paint paint) =>
        Lathe(paint, [(0, 0), (radius * 0.65, 0), (radius, 0.22), (radius, 0.34), (radius * 0.62, 0.16), (0, 0.16)], 0.06);

    /// <summary>
    /// The lid and knob come on top of the given height, adding about 0.7.
    /// </summary>
    public static Shape Jar(double radius, double height, Paint body, Paint lid) =>
    [
        Cylinder(radius, height, body.Glossy, 0.35),
        Cylinder(radius + 0.03, height * 0.36, Paints.Cream, 0.03).Up(height * 0.3),
        Cylinder(radius * 0.88, 0.4, lid).Up(height - 0.05),
        Ball(0.24, lid).Up(height + 0.45),
    ];

    /// <summary>
    /// The cap spans 0.83 to 1 of the height and hides the open neck, which stops at 0.9.
    /// </summary>
    public static Shape Bottle(double radius, double height, Paint body, Paint cap) =>
    [
        Lathe(body.Glossy,
            [(0, 0), (radius, 0), (radius, height * 0.66), (radius * 0.4, height * 0.8), (radius * 0.4, height * 0.9)], 0.3),
        Cylinder(radius + 0.03, height * 0.28, Paints.Cream, 0.03).Up(height * 0.2),
        Cylinder(radius * 0.55, height * 0.17, cap, 0.1).Up(height * 0.83),
    ];
}
