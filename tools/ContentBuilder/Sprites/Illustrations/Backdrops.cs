/*
 * Supplies two 1080 by 1920 screens, a repeating paw tile, a cat-shaped mask and, apart from the
 * list, the window icon. The screens and the tile are laid out in their own pixel sizes, while the
 * icons use the 100 by 100 grid. Both screens are painted from the farthest layer to the nearest,
 * so the order of calls decides what covers what.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The pictures that fill a screen, and the tiles that repeat across one.</summary>
internal static class Backdrops
{
    private const int Width = 1080;
    private const int Height = 1920;
    private const int Tile = 256;

    public static IEnumerable<Sprite> All =>
    [
        new("splash", Width, Height, Splash),
        new("lobby", Width, Height, Lobby),
        new("paw_pattern", Tile, Tile, Paws),
        Sprite.Icon("cat_mask", 512, p => p.Fill(CatHead.Outline, White)),
    ];

    public static Sprite WindowIcon => Sprite.Icon("icon", 256, p =>
    {
        // A line of 0 makes Solid skip the outline, and the glow, being a marking, stays within
        // the tile.
        p.Solid(Box(3, 3, 94, 94, 23), Teal, 0, 4, () => p.Glow(50, 48, 52, White.Fade(0.5)));
        p.Place(50, 50, 86, _ => CatHead.Draw(p, Coat.Ginger, Mood.Calm), -5);
    });

    private static Shape Screen => Box(0, 0, Width, Height);

    private static void Splash(Painter p)
    {
        p.Gradient(Screen, Rgb(0x7CCDE8), Rgb(0xBDE8EA), Rgb(0xFFEFD2), Rgb(0xFFD2B4), Rgb(0xF9B0A6));
        // Fourteen copies stand 360 / 14, about 25.7 degrees apart, and each wedge is about 11
        // degrees wide, so gaps remain between the rays.
        var rays = Polygon((540, 1000), (420, -200), (660, -200)).Around(14, 540, 1010);
        p.Radial(rays, 540, 1010, 1100, White.Fade(0.5), White.Fade(0));
        foreach (var (x, y, size) in new[] { (110, 150, 380), (980, 240, 300), (60, 760, 250), (1040, 700, 220) })
            p.Place(x, y, size, Scenery.Cloud);

        // Painted before the room so that it lies beneath it as a soft shadow.
        p.Fill(Oval(540, 1560, 400, 70), Coral.Line.Fade(0.2), 36);
        new SplashRoom(p, new Isometric(p, 540, 965, 4.9f)).Draw();
        foreach (var (x, y, size) in new[] { (180, 690, 36), (150, 1500, 50), (950, 1480, 66), (850, 690, 44) })
            Icons.Twinkle(p, x, y, size);
    }

    private static void Lobby(Painter p)
    {
        p.Gradient(Box(0, 0, Width, 520), Rgb(0x7CCDF0), Rgb(0xB7E7F5), Rgb(0xFFF6DC));
        p.Glow(830, 320, 300, Rgb(0xFFFBE0));
        foreach (var (x, y, size) in new[] { (150, 230, 280), (620, 130, 190), (990, 240, 230) })
            p.Place(x, y, size, Scenery.Cloud);

        // Each land layer reaches well below the top of the next one, and the first hides the end
        // of the sky at 520, so no gap shows between them.
        p.Gradient(Svg("M0 380 C140 280 280 320 420 390 C600 290 800 330 900 370 Q1000 330 1080 340 V600 H0Z"),
            Rgb(0x9BD8C0), Rgb(0xCDEDC4));
        p.Gradient(Svg("M0 440 C200 480 420 440 620 415 C820 390 960 410 1080 450 V700 H0Z"), Rgb(0x9BD884), Rgb(0x7CC678));
        foreach (var (x, y, size) in new[] { (760, 385, 80), (815, 378, 100), (990, 405, 84) })
            p.Place(x, y, size, Scenery.Fir);

        p.Place(895, 385, 104, _ => Scenery.House(p, Coral, Teal));
        var meadow = Svg("M0 450 C200 400 400 440 580 480 C760 515 940 500 1080 470 V1920 H0Z");
        p.Gradient(meadow, Rgb(0xC9EC92), Rgb(0xAADF7C), Rgb(0x94D474), Rgb(0x7FC870));
        p.Rim(meadow, 8, White.Fade(0.35), 3);
        p.Place(110, 395, 130, _ => Scenery.Tree(p, Pink));
        p.Place(210, 405, 96, _ => Scenery.Tree(p, Green));
        Meadow(p);
    }

    private static void Meadow(Painter p)
    {
        for (var i = 0; i < 70; i++)
        {
            // Stepping by two irrational fractions scatters points evenly without a visible grid.
            var x = i * 0.7548777 % 1 * Width;
            // Keeps y from 580 up to 1920, below the meadow's edge. For i = 1 the point is about
            // (815, 1344). Nothing is random, so the layout repeats on each run.
            var y = 580 + i * 0.5698403 % 1 * (Height - 580);
            // The test for five comes first, so 15 gives a pale patch and not a blossom.
            if (i % 5 == 0)
                p.Fill(Oval(x, y, 150, 50), White.Fade(0.09), 10);
            else if (i % 3 == 0)
                p.Place(x, y, 24, _ => Scenery.Blossom(p, Cream with { Line = Green.Base }), i * 40);
            else
                p.Place(x, y, 30 + i % 4 * 5, Scenery.Grass);
        }
    }

    private static void Paws(Painter p)
    {
        // Even when turned, both paws' grid squares fit inside the tile (the larger reaches about
        // 61.5 from its centre at 64), so nothing is cut where tiles meet.
        p.Place(64, 64, 96, _ => p.Fill(Motifs.Paw, White), -20);
        p.Place(192, 192, 72, _ => p.Fill(Motifs.Paw, White), 24);
    }
}
