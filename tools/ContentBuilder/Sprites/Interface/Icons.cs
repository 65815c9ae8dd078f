/*
 * Holds the drawings behind the reward, status and gift icons and lists them for two uses: All in
 * small sizes and Large in a big one. A drawing is a method taking a Painter, so one method serves
 * several sizes and can be placed inside another picture. Painting goes from back to front, with
 * later shapes covering the joins of earlier ones. Coins, Hearts and TabIcons supply some of the
 * drawings, and Coins and Hearts in turn call Twinkle.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The full-colour icons, drawn on the 100 by 100 grid.</summary>
internal static class Icons
{
    /// <summary>Everything a player can own: each has a small icon and a large one with a white border.</summary>
    private static readonly (string Name, Action<Painter> Draw)[] Rewards =
    [
        ("coin", Coins.Coin), ("heart", Hearts.Full), ("ice", Ice), ("bulb", Bulb), ("clock", Clock), ("gift", Gift),
    ];

    public static IEnumerable<Sprite> All =>
    [
        .. Rewards.Select(reward => Sprite.Icon(reward.Name, 144, reward.Draw)),
        Sprite.Icon("coins_few", 160, Coins.Few),
        Sprite.Icon("star", 144, GoldStar),
        Sprite.Icon("lock", 112, Lock),
        Sprite.Icon("video", 112, Video),
        Sprite.Icon("hard", 112, Hard),
        Sprite.Icon("arrow", 112, p => p.Solid(Motifs.Arrow, Gold, 3, 6)),
        Sprite.Icon("pin", 80, p => p.Solid(Motifs.Pin - Circle(50, 39, 12), Coral, 3, 6)),
        Sprite.Icon("pin_locked", 80, p => p.Solid(Motifs.Pin - Circle(50, 39, 12), Stone, 3, 6)),
        Sprite.Icon("tab_map", 160, TabIcons.Map),
        Sprite.Icon("tab_catalog", 160, TabIcons.Catalog),
        Sprite.Icon("tab_store", 160, TabIcons.Store),
    ];

    /// <summary>
    /// Names such as coin, star and coins_few appear in All as well, so the two lists cannot share
    /// one set keyed by name. The gift's box and lid are listed singly on the same grid and line up
    /// when stacked.
    /// </summary>
    public static IEnumerable<Sprite> Large =>
    [
        .. Rewards.Select(reward => Sprite.Icon(reward.Name, 320, reward.Draw)),
        .. Rewards.Select(reward => Sprite.Icon(reward.Name + "_outlined", 320, p => Outlined(p, reward.Draw))),
        Sprite.Icon("coins_few", 320, Coins.Few),
        Sprite.Icon("coins_heap", 320, Coins.Heap),
        Sprite.Icon("coins_sack", 320, Coins.Sack),
        Sprite.Icon("star", 320, GoldStar),
        Sprite.Icon("gift_box", 320, GiftBox),
        Sprite.Icon("gift_lid", 320, GiftLid),
    ];

    public static void Twinkle(Painter p, double x, double y, double size) =>
        p.Place(x, y, size, _ => p.Fill(Motifs.Spark, White));

    public static void GoldStar(Painter p)
    {
        p.Solid(Motifs.FiveStar, Gold, 3, 7);
        p.Fill(Motifs.FiveStar.Scale(0.55, 50, 52), Gold.Light.Fade(0.75), 1.5);
        p.Shine(45, 25, 7, 2.8, -62);
    }

    /// <summary>
    /// At 90 the picture keeps 5 free on every side of the grid, which leaves room for the border
    /// of 3.5.
    /// </summary>
    private static void Outlined(Painter p, Action<Painter> draw) => p.Sticker(3.5, White, () => p.Place(50, 50, 90, draw));

    private static void Ice(Painter p)
    {
        var cube = Polygon((50, 4), (91, 24), (91, 75), (50, 97), (9, 75), (9, 24)).Soften(11);
        p.Stroke(cube, Frost.Line, 5.4);
        p.Gradient(cube, Frost.Base, Rgb(0x8AD5F6));
        // The first gradient stays visible as the left face; the right face and the top are laid
        // over it and meet at (50, 45). Their polygons run past the cube's edge, and the clip
        // trims them to its softened corners.
        p.Inside(cube, () =>
        {
            p.Gradient(Polygon((50, 45), (95, 22), (95, 100), (50, 100)), Frost.Dark, Sky.Base);
            p.Gradient(Polygon((50, 0), (96, 22), (50, 45), (4, 22)), White, Rgb(0xD3F4FE));
            p.Fill(Line("M14 28 L50 45 L86 28 M50 45 V90", 3), White.Fade(0.8), 0.7);
        });
        p.Rim(cube, -4, White.Fade(0.45), 1.2);
        p.Place(50, 56, 56, _ =>
        {
            p.Stroke(Motifs.Snowflake, Sky.Dark, 6);
            p.Fill(Motifs.Snowflake, White);
        });
        Twinkle(p, 20, 40, 15);
    }

    private static void Bulb(Painter p)
    {
        var rays = Line("M8 36 H13 M15 12 L20 16 M14 59 L19 56", 4.5).Paired();
        p.Solid(rays, Gold, 1.6, 1);
        p.Solid(Oval(50, 88, 8, 6), Slate, 2.4, 2);
        p.Solid(Box(37, 68, 26, 19, 6), Sky, 2.4, 3, () => p.Line("M36 76 H64 M36 82 H64", Sky.Dark, 2));
        var glass = Svg(
            "M50 7 C67 7 78 19 78 35 C78 50 66 55 65 66 Q65 71 59 71 H41 Q35 71 35 66 C34 55 22 50 22 35 C22 19 33 7 50 7Z");
        p.Solid(glass, Gold, 2.6, 5, () => p.Glow(50, 35, 26, Rgb(0xFFFCDD)));
        p.Line("M46 69 V56 L41 46 M54 69 V56 L59 46", Gold.Dark, 2.6);
        p.Fill(Motifs.Heart.Scale(0.27).Move(0, -9), Orange.Base);
        p.Shine(35, 21, 8, 4, -45);
    }

    private static void Clock(Painter p)
    {
        p.Solid(Line("M30 80 L23 90", 7).Paired(), Gold, 2.4, 2);
        // One flat dome is tilted by -36 about (26, 24) and only then mirrored, so the two bells
        // lean opposite ways. Bells and legs come before the case, which hides their inner ends.
        p.Solid(Svg("M10 26 A16 15 0 0 1 42 26Z").Grow(1.5).Turn(-36, 26, 24).Paired(), Gold, 2.4, 3);
        p.Solid(Box(44, 11, 12, 12, 3), Gold, 2.4, 2);
        p.Solid(Circle(50, 55, 35), Teal, 2.6, 5);
        p.Fill(Circle(50, 55, 27), Teal.Line);
        p.Fill(Circle(50, 55, 25.5), Cream.Light);
        p.Rim(Circle(50, 55, 25.5), 3.5, Cream.Dark, 1.2);
        // One dot is repeated twelve times about the dial's centre, (50, 55). The dial, hands and
        // pin use the same point and have to move with it.
        p.Fill(Circle(50, 34.5, 1.7).Around(12, 50, 55), Sand.Dark);
        p.Line("M50 40 V55 L61 61", Ink, 4.2);
        p.Fill(Circle(50, 55, 3.8), Coral.Base);
    }

    private static void Gift(Painter p)
    {
        GiftBox(p);
        GiftLid(p);
    }

    private static void GiftBox(Painter p) => p.Solid(Box(17, 46, 66, 45, 8), Coral, 2.6, 5, () =>
    {
        p.Gradient(Box(42, 46, 16, 46), Gold.Base, Gold.Light, Gold.Base);
        p.Fill(Circle(26, 67, 3).Paired() + Circle(34, 79, 3).Paired(), White.Fade(0.55));
        // Shade from the lid: it reaches down to 57, 6 below the lid's lower edge at 51, and is
        // painted last so that it also darkens the ribbon.
        p.Fill(Box(10, 44, 80, 13), Coral.Line.Fade(0.35), 1);
    });

    private static void GiftLid(Painter p)
    {
        p.Solid(Svg("M50 32 C42 8 20 4 20 19 C20 31 36 34 50 32Z").Paired(), Gold, 2.4, 3);
        p.Fill(Svg("M45 29 C39 18 29 15 29 21 C29 26 38 29 45 29Z").Paired(), Gold.Dark);
        p.Solid(Box(11, 32, 78, 19, 6), Coral, 2.6, 3, () => p.Gradient(Box(40, 30, 20, 22), Gold.Light, Gold.Base));
        p.Solid(Box(43, 22, 14, 13, 5), Gold, 2.2, 2);
    }

    private static void Lock(Painter p)
    {
        p.Solid(Motifs.Shackle, Stone, 3, 3);
        p.Solid(Box(17, 43, 66, 48, 13), Gold, 3, 6);
        p.Fill(Motifs.Keyhole, Gold.Line);
        p.Shine(27, 52, 5, 2.6);
    }

    private static void Video(Painter p)
    {
        var tone = Cream with { Line = Violet.Line };
        p.Solid(Box(13, 38, 74, 50, 10), tone, 3, 5);
        // Size 100 keeps the bar's scale, so Place here only shifts it and turns it by -10, like a
        // raised clapper.
        p.Place(49, 41, 100, _ => p.Solid(Box(12, 26, 76, 15, 5), tone, 3, 2, () =>
        {
            for (var x = 18; x < 88; x += 23)
                p.Fill(Polygon((x + 7, 25), (x + 18, 25), (x + 11, 42), (x, 42)), Violet.Base);
        }), -10);
        p.Fill(Motifs.Play.Scale(0.44).Move(0, 12), Violet.Dark);
    }

    private static void Hard(Painter p)
    {
        p.Solid(Motifs.Flame, Coral with { Light = Orange.Base }, 3, 6);
        // Scaling about (50, 82) instead of the middle keeps the inner flame low in the outer one.
        p.Gradient(Motifs.Flame.Scale(0.56, 50, 82), Gold.Base, Gold.Light, Cream.Light);
    }
}
