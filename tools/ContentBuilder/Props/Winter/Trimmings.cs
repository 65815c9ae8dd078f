/*
 * Builds each midwinter prop as a Shape from the primitives in Shapes, using only the paints and
 * sizes passed in and keeping no state between calls. A bracketed list lays its parts in one
 * shared space, y up. Pieces marked AfterSnap stand apart from the plain ones, so the tree's star
 * and the candles' wax carry no mark while their halos do. Candles repeats one height term for wax
 * and flames, so change both together.
 */
using ContentBuilder.Modelling;
using static ContentBuilder.Modelling.Shapes;

namespace ContentBuilder.Props;

/// <summary>Midwinter decorations.</summary>
internal static class Trimmings
{
    /// <summary>A dressed tree in a tub, 15 high. Its star and lights come on.</summary>
    public static Shape Tree(Paint needles, Paint[] baubles)
    {
        // Hangs items on four tiers, stepping by 2.4 and 0.68 as the boughs do, so alter them
        // together. With count 16, item 6 is at height 7.8, 2.19 out, turned 90 + 86 degrees. The
        // count must be a multiple of 4, or the last items land on the first columns.
        Shape Hung(int count, double turn, Func<int, Shape> make) => Many(count, i =>
            make(i).At(0, 3 + i % 4 * 2.4, 3.55 - i % 4 * 0.68).TurnY(turn + i / 4 * 360.0 / (count / 4) + i % 4 * 43));
        var star = Windows.Star(1.3, Paints.Brass, 0.5).TurnY(40).Up(14);
        return
        [
            Cone(1.2, 1.5, 2.4, baubles[0]),
            Many(4, i => Snowscape.Boughs(3.8 - i * 0.68, 3.9, needles.Mix(needles.Light, i * 0.2)).Up(2.2 + i * 2.4)),
            Hung(16, 0, i => Ball(0.44, baubles[i % baubles.Length].Glossy)),
            star,
            Hung(16, 45, _ => Ball(0.27, Paints.Lamplight.Glowing).At(0, 0.25, -0.2)).AfterSnap("Lights"),
            Effects.Halo(2.4).Up(14).AfterSnap("Glow"),
        ];
    }

    /// <summary>
    /// The ribbons rise 0.05 and 0.06 above the paper, so their tops do not share a plane where
    /// they cross.
    /// </summary>
    public static Shape Present(double width, double height, Paint paper, Paint ribbon) =>
    [
        Box(width, height, width, paper, 0.12),
        Box(width + 0.1, height + 0.05, 0.45, ribbon, 0.05),
        Box(0.45, height + 0.06, width + 0.1, ribbon, 0.05),
        Ring(0.4, 0.15, ribbon).TurnX(70).At(0.48, height + 0.35, 0).MirrorX(),
    ];

    /// <summary>Centred on the origin of a wall.</summary>
    public static Shape Wreath(Paint needles, Paint bow) =>
    [
        Many(11, i => Egg(0.8, 0.6, 0.5, needles.Varied(i, 0.9)).TurnZ(25).Up(1.6).TurnZ(i * 360.0 / 11).At(0, 0, 0.45)),
        Many(5, i => Ball(0.25, Paints.Brass).At(0, 1.65, 0.9).TurnZ(i * 58 - 116)),
        Extrude(0.35, bow, [(0, 0), (1.1, 0.6), (1.1, -0.4), (0.3, -0.2), (0.8, -1.2), (0.2, -1.2)], 0.15)
            .At(0, -1.5, 1).MirrorX(),
    ];

    /// <summary>A pair hanging from the origin's height, with their backs at z = 0.</summary>
    public static Shape Stockings(Paint one, Paint other) => Many(2, i => Group(
        Pipe(0.55, i == 0 ? one : other, [(0, -0.9, 0), (0, -2.6, 0), (0.85, -2.9, 0)], 0.5),
        Cylinder(0.68, 0.7, Paints.Cream, 0.25).Up(-1),
        Pipe(0.1, Paints.Brass, [(0, -0.4, 0), (0, 0, -0.5)])).Scale(1, 1, 0.7)
        .AsPart("Stocking", Motion.Sway(0, 0, 3).Ahead(i * 0.3), Motion.Wiggle()).At(i * 1.9 - 0.95, 0, 0.4));

    /// <summary>Three on a dish. They light.</summary>
    public static Shape Candles(Paint wax) =>
    [
        Slab(3.2, 0.3, 1.6, 0.7, Paints.Brass),
        Many(3, i => Cylinder(0.42, 2.4 - Math.Abs(i - 1.2) * 0.8, i == 1 ? wax : Paints.Cream).At(i - 1, 0.2, 0)),
        Group(Many(3, i => Egg(0.2, 0.42, 0.2, ((Paint)0xFFC95C).Glowing).At(i - 1, 3 - Math.Abs(i - 1.2) * 0.8, 0)),
            Effects.Halo(1.9).Up(2.5)).AfterSnap("Glow"),
    ];

    /// <summary>
    /// The tree spans 1.35 to 2.9, inside a ball reaching from 0.6 to 3.2. Moving or enlarging
    /// either needs the other checked.
    /// </summary>
    public static Shape SnowGlobe(Paint foot, Paint needles) =>
    [
        Cone(1.2, 0.9, 0.9, foot),
        Egg(0.95, 0.3, 0.95, Paints.Porcelain).Up(1.1),
        Many(2, i => Cone(0.7 - i * 0.2, 0.03, 1, needles, 0.05).Up(1.35 + i * 0.55)),
        Ball(1.3, ((Paint)0xD5ECFF).Clear(0.4)).Up(1.9),
    ];
}
