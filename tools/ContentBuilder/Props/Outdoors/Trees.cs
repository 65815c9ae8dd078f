/*
 * Builds trees from a trunk and repeated pieces, using the loop index to vary size, tilt and
 * colour so that the copies don't look alike. A piece is shaped and turned at the origin first and
 * moved into place last, since the turns pivot on the origin. Only the palm has a moving part.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Trees, each on the origin.</summary>
internal static class Trees
{
    /// <summary>The height of the underside of an apple tree's two long boughs.</summary>
    public const double BoughHeight = 12;

    /// <summary>About 23 high, with a bough to the left and one to the front right to hang things from.</summary>
    public static Shape Apple(Paint bark, Paint leaves, Paint fruit)
    {
        (double X, double Y, double Z, double Size)[] crown =
            [(0, 19, -0.5, 4.4), (-4.2, 17, 0, 3.2), (4.2, 17.2, -0.4, 3.3), (0.4, 16.6, 2.6, 2.9), (-0.4, 16.4, -3.4, 3)];
        // Scaling comes before Lumpy, so the bumps are equally big on large and small clumps. The
        // five apples sit just outside the surface, 72 degrees apart, at tilts of 8, -14 or -36
        // degrees, where a negative tilt is higher up.
        Shape Clump(int i) => Group(
            Ball(2, leaves).Scale(crown[i].Size / 2).Lumpy(0.2, 2.6, i).Gradient(leaves.Dark, leaves.Light),
            Many(5, n => Ball(0.55, fruit.Glossy).At(0, 0, crown[i].Size + 0.1).TurnX(8 - (n + i) % 3 * 22)
                .TurnY(n * 72 + i * 19 - 10)))
            .At(crown[i].X, crown[i].Y, crown[i].Z);
        // The boughs start inside the trunk, which hides the joints. They and their leaves follow
        // BoughHeight, but the trunk and crown have heights of their own.
        return
        [
            Vase(bark, [(2.3, -0.1), (1.5, 1.2), (1.2, 5), (1.2, 10), (1, 15)]).Lumpy(0.14, 4),
            Tube(0.7, bark, [(0, 9, 0), (-2.6, BoughHeight + 0.3, 0), (-5, BoughHeight + 0.45, 0), (-9, BoughHeight + 0.4, 0)],
                tip: 0.4),
            Tube(0.6, bark, [(0, 9.6, 0), (2.6, BoughHeight, 1.2), (6.8, BoughHeight + 0.3, 3)], tip: 0.32),
            Many(3, i => Leaf(1.9, 1.2, leaves, 20).TurnZ(i * 50 + 10).At(-9, BoughHeight + 0.5, 0)),
            Many(3, i => Leaf(1.7, 1.1, leaves, 20).TurnZ(20 - i * 45).At(6.8, BoughHeight + 0.4, 3)),
            Many(crown.Length, Clump),
        ];
    }

    /// <summary>Tiers with scalloped hems.</summary>
    public static Shape Pine(double height, Paint needles, Paint bark)
    {
        // The ripple grows with the square of the radius: nothing on the axis, 0.12 up or down at
        // radius 2. It has six waves of 60 degrees, so turning each tier by 30 sets its crests
        // over the troughs below.
        Shape Tier(int i) => Lathe(needles, [(0, 0.5), (2, 0), (0.9, 1.3), (0, 3)], 0.25)
            .Warp(p => p with { Y = p.Y + 0.03f * (p.X * p.X + p.Z * p.Z) * MathF.Cos(6 * MathF.Atan2(p.X, p.Z)) })
            .Gradient(needles.Mix(needles.Light, 0.4 + i * 0.2), needles.Dark)
            .Scale(1.25 - i * 0.23, 1.1 - i * 0.08, 1.25 - i * 0.23).TurnY(i * 30).Up(1.7 + i * 1.9);
        // Unscaled, the top tier ends at about 7.4 + 3 * 0.86, hence the division by 9.9. The
        // second scale slims the tree without changing its height.
        return Group(Cone(0.6, 0.4, 2.6, bark, 0).Up(-0.02), Many(4, Tier)).Scale(height / 9.9).Scale(0.85, 1, 0.85);
    }

    /// <summary>About 19 high, leaning to the right. Its fronds sway.</summary>
    public static Shape Palm(Paint bark, Paint leaves)
    {
        Shape Frond(int i) =>
            Leaf(i % 2 == 0 ? 7.4 : 6.8, 2.8, leaves.Varied(i, 0.9), 85).TurnX(i % 2 == 0 ? 66 : 28).TurnY(i * 30);
        Shape top = [Many(12, Frond), Ball(0.9, leaves.Dark), Ball(0.75, Paints.Walnut).At(0, -1.2, 1).Around(3)];
        // The last trunk piece ends near (2.7, 15.4), where the fronds are attached. Changing the
        // count, step or lean of the pieces means moving the fronds too.
        return
        [
            Many(8, i => Cone(1 - i * 0.05, 1.3 - i * 0.055, 2.2, i % 2 == 0 ? bark : bark.Light, 0.3)
                .TurnZ(-i * 2.8).At(i * (i - 1) * 0.047, i * 1.9, 0)),
            top.AsPart("Fronds", Motion.Sway(2, 4, 2, 5), Motion.Wiggle(6)).TurnZ(-10).At(2.75, 15.5, 0),
        ];
    }
}
