/*
 * Paints the flags as discs. Flag lays a sand-coloured ring, runs the given drawing clipped to the
 * disc, and puts the shading on top, so a flag's own drawing can paint freely past the disc's
 * edge. The drawings start with Bands for the ground, and some then add crosses or arms.
 */
using SkiaSharp;
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>Round flags for the language list, named by language code.</summary>
internal static class Flags
{
    private static readonly SKColor Red = Rgb(0xE5484D);
    private static readonly SKColor Blue = Rgb(0x3560B8);
    private static readonly SKColor Yellow = Rgb(0xFFCB3D);
    private static readonly SKColor Leaf = Rgb(0x2F9E5B);
    private static readonly SKColor Snow = Rgb(0xFFFDF8);

    public static IEnumerable<Sprite> All =>
    [
        Flag("en", Britain),
        Flag("de", p => Bands(p, 0, Rgb(0x3B3238), Red, Yellow)),
        Flag("es", Spain),
        Flag("fr", p => Bands(p, -90, Blue, Snow, Red)),
        Flag("it", p => Bands(p, -90, Leaf, Snow, Red)),
        Flag("pt", Portugal),
        Flag("ru", p => Bands(p, 0, Snow, Blue, Red)),
    ];

    private static Sprite Flag(string language, Action<Painter> draw) => Sprite.Icon("flag_" + language, 96, p =>
    {
        var disc = Circle(50, 50, 44);
        p.Fill(Circle(50, 50, 48), Sand.Line);
        p.Inside(disc, () => draw(p));
        p.Rim(disc, -6, Ink.Fade(0.22), 2);
        p.Rim(disc, 4, White.Fade(0.45), 1);
    });

    /// <summary>
    /// The disc reaches from 6 to 94, so three bands start at 6, 35.3 and 64.7. Each box is 100
    /// high and runs on under the next, so the order matters. Turning by -90 brings the first band
    /// to the left.
    /// </summary>
    private static void Bands(Painter p, double degrees, params SKColor[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
            p.Fill(Box(0, 6 + i * 88.0 / colours.Length, 100, 100).Turn(degrees), colours[i]);
    }

    private static void Britain(Painter p)
    {
        Bands(p, 0, Blue);
        p.Line("M0 0 L100 100 M100 0 L0 100", Snow, 15);
        p.Line("M0 0 L100 100 M100 0 L0 100", Red, 5);
        p.Line("M50 0 V100 M0 50 H100", Snow, 25);
        p.Line("M50 0 V100 M0 50 H100", Red, 14);
    }

    private static void Spain(Painter p)
    {
        // Yellow is listed twice to double its band: red to 28, yellow to 72, red to 94.
        Bands(p, 0, Red, Yellow, Yellow, Red);
        Arms(p, 34);
        p.Fill(Box(28, 36, 12, 4, 2), Red);
    }

    private static void Portugal(Painter p)
    {
        // Two bands in five put the join at 6 + 2 * 17.6 = 41.2, which is why the circle and the
        // arms are centred at 41.
        Bands(p, -90, Leaf, Leaf, Red, Red, Red);
        p.Fill(Circle(41, 50, 16), Yellow);
        Arms(p, 41);
    }

    private static void Arms(Painter p, double x)
    {
        var shield = Svg("M-6 43 H6 V53 A6 6 0 0 1 -6 53Z").Move(x, 0);
        p.Stroke(shield, Red, 5);
        p.Fill(shield, Snow);
    }
}
