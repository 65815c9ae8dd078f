/*
 * Pairs each surface's name, size and borders with a drawing callback, which runs only when the
 * sprite is rendered. Coordinates here are the sprite's own pixels, so a shape has to change
 * together with the size and border given beside its name. Each call paints over the ones before
 * it, so the methods work from the back layer to the front. Card and Pill share Raised for their
 * lip.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The stretchable surfaces that screens are built from.</summary>
internal static class Panels
{
    public static IEnumerable<Sprite> All =>
    [
        Sprite.Sliced("panel", 208, 96, Panel),
        Sprite.Sliced("card", 112, 52, p => Card(p, Cream)),
        Sprite.Sliced("card_gold", 112, 52, p => Card(p, Gold)),
        Sprite.Sliced("well", 104, 48, p => Well(p, Box(1, 1, 102, 99, 38), Tone.Of(0xF6E6CA, 0xF1DCBA, 0xD2AC7C, 0xE3C79E))),
        Sprite.Sliced("shadow", 192, 92, p => p.Fill(Box(40, 40, 112, 112, 44), Ink.Fade(0.6), 14)),
        Sprite.Sliced("pill", 96, 46, Pill),
        Sprite.Sliced("pill_dark", 80, 39, p => p.Fill(Box(1, 1, 78, 78, 38), Ink.Fade(0.62))),
        new("tray", 160, 128, Tray) { Border = (76, 16, 76, 88) },
        new("tab", 112, 112, Tab) { Border = (52, 16, 52, 60) },
        Sprite.Sliced("bubble", 112, 52, Bubble),
        new("bubble_tail", 64, 40, BubbleTail),
        Ribbon("ribbon", Coral),
        Ribbon("ribbon_teal", Teal),
        Ribbon("ribbon_violet", Violet),
        Sprite.Sliced("frame", 128, 56, p => p.Solid(Box(4, 4, 120, 120, 44) - Box(15, 15, 98, 98, 33), Gold, 3, 3)),
    ];

    /// <summary>A hollow pressed into a panel.</summary>
    public static void Well(Painter p, Shape shape, Tone tone)
    {
        // The white copy goes first and lies 3 pixels lower, so the hollow covers all of it but a
        // light strip along the bottom edge.
        p.Fill(shape.Move(0, 3), White.Fade(0.75));
        p.Fill(shape, tone.Base);
        p.Rim(shape, 6, tone.Dark.Fade(0.8), 3.5);
    }

    private static void Panel(Painter p)
    {
        // The whole is 198 high and the frame over it 186, which leaves 12 pixels of the darker
        // colour as a lip below.
        var whole = Box(5, 5, 198, 198, 72);
        p.Stroke(whole, Rgb(0xA9713F), 8);
        p.Fill(whole, Rgb(0xD9A066));
        var frame = Box(5, 5, 198, 186, 72);
        p.Fill(frame, Rgb(0xF7CF97));
        p.Rim(frame, 4, White.Fade(0.65), 1);
        var paper = Box(19, 19, 170, 159, 59);
        p.Stroke(paper, Rgb(0xE5B67C), 4);
        p.Fill(paper, Cream.Base);
        p.Rim(paper, 5, Cream.Dark.Fade(0.6), 4);
    }

    private static void Card(Painter p, Tone tone) => Raised(p, Box(3, 3, 106, 98, 36), 8, tone);

    private static void Pill(Painter p) => Raised(p, Box(3, 3, 90, 84, 42), 6, Cream);

    private static void Raised(Painter p, Shape face, double lip, Tone tone)
    {
        // Joining the face with its lowered copy makes outline and lip one fill. It nearly uses up
        // the sprite: for a card 3 + 98 + 8 + 2.5 is 111.5 of 112 pixels, so a deeper lip needs a
        // shorter face.
        p.Fill((face + face.Move(0, lip)).Grow(2.5), tone.Dark);
        p.Fill(face, tone.Light);
        p.Rim(face, -4, tone.Base, 2);
    }

    private static void Tray(Painter p)
    {
        // The box ends at 236, far below the sprite's 128 rows, so the sides run straight off the
        // bottom and no lower corners show.
        var tray = Box(3, 16, 154, 220, 60);
        p.Shadow(tray, -2, 5, 0.22);
        p.Stroke(tray, Sand.Dark, 6);
        p.Fill(tray, Cream.Base);
        p.Rim(tray, 7, White, 1.5);
    }

    private static void Tab(Painter p)
    {
        var tab = Box(4, 4, 104, 180, 42);
        p.Stroke(tab, Orange.Dark, 7);
        p.Gradient(tab, Gold.Light, Rgb(0xFFD062), Rgb(0xFFB84D));
        p.Rim(tab, 6, White.Fade(0.7), 1.5);
    }

    private static void Bubble(Painter p)
    {
        var bubble = Box(5, 5, 102, 102, 42);
        p.Stroke(bubble, Wood.Base, 8);
        p.Fill(bubble, Cream.Light);
    }

    // Laid with its top ten pixels over the bubble's edge, which it hides.
    private static void BubbleTail(Painter p)
    {
        var tail = Svg("M8 0 H56 L36 31 Q32 37 28 31Z");
        // The clip keeps the outline out of the top five rows. The fill after it is not clipped
        // and starts at row 0, so it opens the bubble's edge into the tail.
        p.Inside(Box(0, 5, 64, 40), () => p.Stroke(tail, Wood.Base, 8));
        p.Fill(tail, Cream.Light);
    }

    private static Sprite Ribbon(string name, Tone tone) => new(name, 304, 168, p =>
    {
        // The left tail is mirrored about 152, half of the width of 304. Its tone is moved one
        // step darker so that it seems to lie behind the band.
        var tails = Polygon((4, 46), (104, 46), (104, 158), (4, 158), (32, 102)).Soften(12).Paired(152);
        p.Solid(tails, tone with { Light = tone.Base, Base = tone.Dark }, 4, 5);
        // The fold is cut to the tails, so it cannot show outside their softened corners. It has
        // to come before the band, which covers its top.
        p.Fill(Polygon((62, 126), (106, 126), (106, 158)).Paired(152) & tails, tone.Line);
        var band = Box(58, 6, 188, 126, 24);
        p.Solid(band, tone, 4.5, 10);
        p.Fill(Box(78, 20, 148, 3.5, 2) + Box(78, 109, 148, 3.5, 2), White.Fade(0.38));
    })
    { Border = (124, 0, 124, 0) };
}
