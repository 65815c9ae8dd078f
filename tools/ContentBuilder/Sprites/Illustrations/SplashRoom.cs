/*
 * Paints the splash's isometric room through one Isometric and one Painter, which must belong
 * together: iso sets up a wall or the floor, and the callbacks then paint on it with p. Draw is
 * the entry point. Blocks are given as a corner and a size with y as height, and nothing here
 * sorts them, so the order of calls decides what covers what. The walls stand at low x and z, so
 * pieces with larger x and z are nearer to the viewer.
 */
using SkiaSharp;
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The splash's little room: nearly furnished, with one clay ghost still waiting for its armchair.</summary>
internal sealed class SplashRoom(Painter p, Isometric iso)
{
    private static readonly Tone Wall = Tone.Of(0xFFF8EA, 0xFFE3C4, 0xF6C9A4, 0xC99672);

    public void Draw()
    {
        Shell();
        iso.OnRightWall(Window);
        iso.OnLeftWall(Pictures);
        iso.OnFloor(0, Floor);
        iso.Stand(11, 0, 11, 62, Lamp);
        Sofa();
        Bookcase();
        Armchair();
        iso.Stand(11, 0, 90, 38, Plant);
        iso.Stand(77, 0, 77, 54, Mascot.Sleeping);
    }

    private void Shell()
    {
        iso.Block((-8, -15, -8), (113, 12, 113), Tone.Of(0xFFE9C9, 0xE8AE79, 0xC98856, 0x9A6A48), 6);
        iso.Block((-4, -3, -4), (105, 3, 105), Wood);
        iso.Block((-5, 0, -5), (105, 60, 5), Wall);
        iso.Block((-5, 0, -5), (5, 60, 105), Wall);
        iso.OnRightWall(() => Paper(Wall.Base, Teal.Light));
        iso.OnLeftWall(() => Paper(Wall.Dark, Rgb(0x6CCFC0)));
    }

    /// <summary>
    /// On a wall, y is negative upwards from the floor, so -59 lies just under the top of the
    /// 60-high wall. The stripes end at -19 and the panelling starts at -20, so it has to be
    /// painted after them to hide their ends.
    /// </summary>
    private void Paper(SKColor paper, SKColor panelling)
    {
        p.Fill(Box(0, -59, 99, 59), paper);
        for (var x = 4; x < 96; x += 10)
            p.Fill(Box(x, -59, 4, 40), White.Fade(0.22));

        p.Fill(Box(0, -20, 99, 20), panelling);
        p.Fill(Box(0, -21.5, 99, 2.2) + Box(0, -3, 99, 3), Cream.Light);
    }

    private void Window()
    {
        var pane = Svg("M30 -26 V-42 A14 12 0 0 1 58 -42 V-26Z");
        p.Stroke(pane, Cream.Light, 4);
        p.Gradient(pane, Sky.Base, Frost.Light);
        p.Inside(pane, () => p.Place(49, -39, 20, Scenery.Cloud));
        p.Line("M44 -54 V-26 M30 -40 H58", Cream.Light, 1.4);
        p.Solid(Svg("M24 -56 H37 C36 -44 30 -40 28 -37 L30 -24 H23Z").Paired(44), Coral, 0, 1.5);
        p.Line("M21 -56 H67", Wood.Dark, 1.6);
    }

    private void Pictures()
    {
        p.Solid(Box(30, -53, 19, 20, 2), Wood, 0, 1);
        p.Fill(Box(32, -51, 15, 16, 1), Cream.Light);
        p.Place(39.5, -43, 12, _ => p.Fill(Motifs.Paw, Coral.Base));
        p.Solid(Circle(63, -45, 7.5), Gold, 0, 1);
        p.Fill(Circle(63, -45, 5.6), Cream.Light);
        p.Line("M63 -49 V-45 L60 -44", Ink, 0.9);
    }

    private void Floor()
    {
        for (var z = 10; z < 100; z += 10)
            p.Fill(Box(0, z, 100, 0.5), Wood.Dark.Fade(0.4));

        p.Fill(Circle(66, 66, 29.5), Ink.Fade(0.25), 0.8);
        foreach (var (radius, colour) in new[] { (29, Cream.Light), (26, Teal.Base), (21, Cream.Light), (19, Teal.Light) })
            p.Fill(Circle(65.5, 65.5, radius), colour);

        // Contact shadows for sofa, armchair and bookcase, set by hand to their footprints: the
        // bookcase takes x 72 to 98 and z 0 to 15. Moving a piece means moving its box here too.
        p.Fill(Box(1, 24, 28, 52) + Box(36, 2, 30, 28) + Box(72, 0, 26, 16), Ink.Fade(0.3), 2);
    }

    /// <summary>
    /// The far arm, back, seat and cushions go first and the near arm last. The two seat cushions,
    /// each 20 deep, exactly fill z 29 to 69 between the arms.
    /// </summary>
    private void Sofa()
    {
        iso.Block((2, 1, 24), (24, 8, 50), Coral);
        iso.Block((2, 1, 22), (25, 18, 7), Coral, 4);
        iso.Block((1, 8, 28), (8, 20, 42), Coral, 4);
        iso.Block((8, 8, 29), (19, 6, 20), Coral, 3.5);
        iso.Block((8, 8, 49), (19, 6, 20), Coral, 3.5);
        iso.Block((9, 13, 32), (5, 12, 13), Gold, 4);
        iso.Block((2, 1, 69), (25, 18, 7), Coral, 4);
    }

    private void Armchair()
    {
        iso.Block((36, 1, 3), (6, 17, 24), Clay, 4);
        iso.Block((41, 1, 2), (19, 25, 8), Clay, 4);
        iso.Block((42, 1, 10), (17, 12, 17), Clay, 3.5);
        iso.Block((59, 1, 3), (6, 17, 24), Clay, 4);
    }

    private void Bookcase()
    {
        iso.Block((73, 0, 1), (24, 2.5, 13), Wood, 1);
        iso.Block((73, 0, 1), (2.5, 34, 13), Wood, 1);
        iso.Block((75, 2, 0.5), (20, 32, 1), Wood, 1);
        Tone[] covers = [Teal, Gold, Coral, Violet, Sky, Pink, Green];
        for (var shelf = 0; shelf < 2; shelf++)
        {
            // The height term is (i * 2) % 3, giving 10, 12, 11, 10 and 12. The fifth book ends at
            // 94.2, just short of the side panel at 94.5. Colours start 4 further on for the upper
            // shelf and wrap at 7, which must equal the number of covers.
            for (var i = 0; i < 5; i++)
                iso.Block((76 + i * 3.7, 2.5 + shelf * 16, 4), (3.4, 10 + i * 2 % 3, 9), covers[(i + shelf * 4) % 7], 0.8);

            if (shelf == 0)
                iso.Block((75, 16, 1), (20, 2.5, 13), Wood, 1);
        }

        iso.Block((94.5, 0, 1), (2.5, 34, 13), Wood, 1);
        iso.Block((72, 33, 0), (26, 2.5, 15), Wood, 1.2);
        iso.Stand(85, 35.5, 8, 19, Plant);
    }

    private static void Lamp(Painter p)
    {
        p.Glow(50, 26, 48, Rgb(0xFFF6C2).Fade(0.95));
        p.Solid(Oval(50, 91, 11, 5) + Box(48.5, 30, 3, 61), Wood, 0, 1.5);
        p.Solid(Svg("M40 10 Q50 5 60 10 L68 34 Q50 45 32 34Z").Grow(1), Gold, 0, 2.5);
    }

    private static void Plant(Painter p)
    {
        p.Shadow(Oval(52, 91, 20, 7), 0, 2);
        var leaf = Svg("M50 66 C34 46 38 20 50 6 C62 20 66 46 50 66Z");
        // Leaves scale and turn about (50, 66), at the pot's rim, so their feet stay together; the
        // upright one comes last and in front.
        foreach (var (degrees, size) in new[] { (-58, 0.7), (58, 0.7), (-28, 0.92), (30, 0.9), (0, 1) })
            p.Solid(leaf.Scale(size, 50, 66).Turn(degrees, 50, 66), Green with { Line = Green.Dark }, 0.7, 3);

        p.Solid(Svg("M33 66 H67 L63 90 Q50 98 37 90Z"), Orange, 0, 4);
        p.Solid(Line("M33 65 Q50 72 67 65", 8), Orange, 0, 2.5);
    }
}
