/*
 * Paints the trees, houses, pond and small plants that line the lobby's road, one method to a
 * kind, with tones passed in where a kind has variants. Painting goes from back to front: the
 * ground shadow, if the thing has one, comes first, and later shapes cover earlier ones. Small
 * pieces are reused through Place, such as Blossom on bushes and the pond, Bush beside a house and
 * Rock at the water's edge.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>What stands beside the lobby's road, on the 100 by 100 grid.</summary>
internal static class Scenery
{
    /// <summary>
    /// A larger sprite needs a thinner line on the grid for outlines to come out alike: 1.3 at size
    /// 304 is about 4 across, and Bush's 2.2 at 176 is about 3.9.
    /// </summary>
    private const double Outline = 1.3;

    public static IEnumerable<Sprite> All =>
    [
        Sprite.Icon("tree", 304, p => Tree(p, Green)),
        Sprite.Icon("tree_blossom", 304, p => Tree(p, Pink)),
        Sprite.Icon("tree_autumn", 304, p => Tree(p, Orange)),
        Sprite.Icon("pine", 304, Fir),
        Sprite.Icon("house_red", 320, p => House(p, Coral, Teal)),
        Sprite.Icon("house_blue", 320, p => House(p, Sky, Coral)),
        Sprite.Icon("house_violet", 320, p => House(p, Violet, Gold)),
        Sprite.Icon("pond", 320, Pond),
        Sprite.Icon("cloud", 320, Cloud),
        Sprite.Icon("bush", 176, Bush),
        Sprite.Icon("fence", 192, Fence),
        Sprite.Icon("flowers", 128, Flowers),
        Sprite.Icon("mushrooms", 128, Mushrooms),
        Sprite.Icon("rock", 128, Rock),
        Sprite.Icon("grass", 80, Grass),
    ];

    public static void Blossom(Painter p, Tone tone)
    {
        p.Solid(Circle(50, 27, 18).Around(5) + Circle(50, 50, 15), tone, 4, 5);
        p.Solid(Circle(50, 50, 12), Gold, 3, 4);
    }

    public static void Cloud(Painter p) => p.Solid(
        Box(4, 48, 92, 24, 12) + Circle(28, 50, 15) + Circle(50, 44, 20) + Circle(73, 52, 13),
        Tone.Of(0xFFFFFF, 0xFFFFFF, 0xDCE9F7, 0xFFFFFF), 0, 6);

    public static void Grass(Painter p) =>
        p.Line("M50 78 Q48 50 52 28 M40 78 Q34 58 22 46 M60 78 Q66 60 78 50", Green.Dark.Fade(0.55), 9);

    public static void Tree(Painter p, Tone leaves)
    {
        Ground(p, 28);
        p.Solid(Svg("M44 58 C45 76 44 84 39 91 Q50 95 61 91 C56 84 55 76 56 58Z"), Wood, Outline, 2, () =>
            p.Fill(Oval(50, 68, 14, 9), Wood.Line.Fade(0.4), 1.5));
        // Paired adds the mirror image about x 50, so only the left-hand clumps are given: the one
        // at 28 gets a twin at 72.
        var crown = Circle(50, 27, 22) + Circle(28, 41, 18).Paired() + Circle(37, 55, 16).Paired() + Circle(50, 45, 20);
        p.Solid(crown, leaves, Outline, 8, () =>
        {
            p.Fill(Oval(42, 20, 11, 8) + Oval(24, 36, 7, 5), White.Fade(0.3), 2);
            p.Line("M54 36 q4 5 8 0 q4 4 8 -1 M27 49 q4 5 8 0 q4 4 8 0 M58 53 q4 4 8 0", leaves.Dark.Fade(0.7), 1.5);
        });
    }

    public static void Fir(Painter p)
    {
        Ground(p, 25);
        p.Solid(Box(44, 74, 12, 18, 3), Wood, Outline, 2);
        var tier = Svg("M50 12 Q55 12 60 22 L90 68 C94 80 70 82 50 82 C30 82 6 80 10 68 L40 22 Q45 12 50 12Z");
        // Runs from the lowest, widest tier to the top one, so that a tier overlaps the one below
        // it. Moving by y - 50 brings the grid's middle to y: 57 shifts a tier 7 down, 25 shifts
        // it 25 up.
        foreach (var (y, size) in new[] { (57, 74), (41, 60), (25, 44) })
            p.Solid(tier.Scale(size / 100.0).Move(0, y - 50), Pine, Outline, 5);
    }

    public static void House(Painter p, Tone roof, Tone door)
    {
        Ground(p, 42);
        p.Solid(Box(65, 15, 11, 24, 2), Wood, Outline, 2);
        p.Solid(Box(63, 12, 15, 6, 2), Sand, Outline, 1.5);
        // The same curve is painted twice: 20 wide and faded on the wall, then 12 wide as the
        // roof. The extra 4 on either side is what remains as shade along the eaves.
        const string Eaves = "M12 53 Q34 38 50 17 Q66 38 88 53";
        p.Solid(Polygon((50, 20), (81, 48), (79, 91), (21, 91), (19, 48)).Soften(5), Cream, Outline, 4, () =>
            p.Fill(Line(Eaves, 20), Sand.Dark.Fade(0.6), 1.5));
        p.Solid(Line(Eaves, 12), roof, Outline, 3.5);
        p.Solid(Svg("M28 90 V71 A9 9 0 0 1 46 71 V90Z"), door, Outline, 2);
        p.Fill(Circle(42, 78, 1.4), Cream.Light);
        var glass = Gold with { Line = Wood.Line };
        p.Solid(Circle(50, 46, 6), glass, Outline, 1.5);
        p.Solid(Box(55, 62, 17, 16, 3), glass, Outline, 1.5);
        // The bars are placed by hand at the middle of both panes, 63.5 being 55 + 17 / 2, so they
        // must move with the panes.
        p.Line("M63.5 62 V78 M55 70 H72 M50 40 V52 M44 46 H56", Wood.Line, 1.2);
        p.Solid(Box(53, 78, 21, 4, 2), Wood, 1, 1);
        p.Solid(Box(25, 89, 24, 4.5, 2), Stone, 1, 1);
        p.Place(83, 82, 28, Bush);
    }

    private static void Bush(Painter p)
    {
        Ground(p, 42);
        p.Solid(Box(8, 62, 84, 30, 15) + Circle(30, 60, 17) + Circle(53, 53, 21) + Circle(74, 64, 14), Pine, 2.2, 7);
        foreach (var (x, y) in new[] { (30, 66), (54, 50), (70, 72) })
            p.Place(x, y, 15, _ => Blossom(p, Cream with { Line = Pine.Dark }));
    }

    private static void Pond(Painter p)
    {
        var water = Svg("M10 56 C8 38 34 32 52 36 C72 30 94 42 91 58 C88 74 64 74 50 72 C32 78 12 72 10 56Z");
        // The bank is the water's own outline grown by 4 and must come first, so that only its rim
        // stays in view.
        p.Solid(water.Grow(4), Sand, 1, 2);
        p.Gradient(water, Sky.Base, Sky.Light);
        p.Rim(water, 3, Sky.Dark.Fade(0.7), 1);
        p.Line("M22 52 h12 M28 58 h14 M62 64 h12", White.Fade(0.7), 1.6);
        p.Solid(Oval(66, 49, 10, 5.5) - Polygon((66, 49), (78, 51), (72, 57)), Green, 0.9, 1.5);
        p.Place(63, 45.5, 10, _ => Blossom(p, Pink));
        p.Place(18, 66, 22, Rock);
    }

    private static void Fence(Painter p)
    {
        Ground(p, 44);
        p.Solid(Box(4, 58, 92, 7, 3) + Box(4, 76, 92, 7, 3), Sand, 1.8, 2);
        // Posts start at 11, 32, 53 and 74 and are 15 wide, so the last ends at 89 and both
        // margins are 11.
        for (var x = 11; x < 90; x += 21)
            p.Solid(Polygon((x, 48), (x + 7.5, 38), (x + 15, 48), (x + 15, 92), (x, 92)).Soften(3), Cream, 1.8, 3);
    }

    private static void Flowers(Painter p)
    {
        // The stems come first because the blossoms have to cover their upper ends.
        p.Line("M48 92 Q44 60 50 34 M42 92 Q36 74 24 60 M56 92 Q64 76 76 64", Green.Dark, 4);
        p.Place(50, 30, 42, _ => Blossom(p, Cream));
        p.Place(23, 58, 34, _ => Blossom(p, Pink));
        p.Place(77, 62, 34, _ => Blossom(p, Violet));
    }

    private static void Mushrooms(Painter p)
    {
        Ground(p, 38);
        p.Place(38, 59, 80, Mushroom, -5);
        p.Place(75, 73, 48, Mushroom, 12);
    }

    private static void Mushroom(Painter p)
    {
        p.Solid(Box(38, 48, 24, 42, 11), Cream, 3.4, 5);
        p.Solid(Svg("M10 50 C10 4 90 4 90 50 C90 63 10 63 10 50Z"), Coral, 3.4, 6, () =>
            p.Fill(Circle(32, 36, 8) + Circle(58, 27, 6) + Circle(72, 44, 6.5), Cream.Light));
    }

    private static void Rock(Painter p)
    {
        Ground(p, 40);
        p.Solid(Polygon((8, 91), (18, 52), (46, 38), (70, 54), (78, 91)).Soften(14), Stone, 2.6, 8);
        p.Solid(Polygon((58, 93), (66, 70), (86, 70), (95, 93)).Soften(10), Stone, 2.6, 5);
    }

    /// <summary>
    /// The height is fixed at 91.5, so whatever stands here should end near that line; only the
    /// width varies with the caller.
    /// </summary>
    private static void Ground(Painter p, double radius) => p.Fill(Oval(50, 91.5, radius, 5), Pine.Line.Fade(0.25), 1.2);
}
