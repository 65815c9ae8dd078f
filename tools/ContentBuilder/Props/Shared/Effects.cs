using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>What switches on after a snap. Put one among the shapes of a prop.</summary>
internal static class Effects
{
    public static Shape Steam(double height = 3, double size = 0.6) =>
        Many(4, i => Ball(size, Paints.Porcelain.Misty(0.95)).AsPart("Puff", Motion.Rise(height).Ahead(0.1 + i / 4.0)))
            .AfterSnap("Steam");

    /// <summary>A ball of soft light round the origin.</summary>
    public static Shape Halo(double radius, double strength = 0.7) => Ball(radius, Paints.Lamplight.Misty(strength));

    /// <summary>Makes a lampshade shine: a glowing skin just over it, and a halo.</summary>
    public static Shape Lit(Shape shade, double halo, Paint? tint = null)
    {
        var centre = shade.Extent.Centre;
        var skin = shade.Warp(p => centre + (p - centre) * 1.025f).Gradient(((Paint)0xFFF6D2).Glowing, tint ?? 0xFFCF80);
        return Group(skin, Halo(halo).Warp(p => p + centre)).AfterSnap("Glow");
    }

    /// <summary>Soap bubbles rising from an area round the origin.</summary>
    public static Shape Bubbles(double width, double depth, double height) => Many(7, i =>
        Ball(Scatter.Between(0.35, 0.7, i), ((Paint)0xE9F7FF).Clear(0.6))
            .AsPart("Bubble", Motion.Rise(height, 5).Ahead(0.05 + i * 3 % 7 / 7.0))
            .At((i / 6.0 - 0.5) * width, 0, Scatter.Signed(i + 9) * depth / 2))
        .AfterSnap("Bubbles");
}
