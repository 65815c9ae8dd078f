/*
 * Pairs each coat's tone with a callback that paints its markings. CatHead.Draw runs that callback
 * inside the head's outline, so patches may spill past the edge and be trimmed. Tabby coats share
 * one stripe pattern coloured from their own fur, while the others supply their own callback and,
 * where needed, an iris colour.
 */
using SkiaSharp;
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>A cat's fur, with markings painted over its head on the 100 by 100 grid.</summary>
internal sealed record Coat(Tone Fur, Action<Painter> Markings)
{
    /// <summary>
    /// Must stay above Milk and Calico: static initialisers run in textual order, and those two
    /// read this value at once, so moving it below them would give them a null fur.
    /// </summary>
    private static readonly Tone Snow = Tone.Of(0xFFFFFF, 0xFFF8EE, 0xE8D2BE, 0x8A6552);

    public static Coat Ginger { get; } = Tabby(Tone.Of(0xFFC783, 0xFFA94F, 0xE8843A, 0x82421F));

    public static Coat Silver { get; } = Tabby(Tone.Of(0xD9DCE6, 0xB4B9CA, 0x8A8FA8, 0x4F5068));

    public static Coat Cocoa { get; } = Tabby(Tone.Of(0xCFA37F, 0xB0805C, 0x85593C, 0x52321F));

    public static Coat Honey { get; } = Tabby(Tone.Of(0xFFEFC6, 0xFBDC9E, 0xE8B66C, 0x8F6032));

    public static Coat Milk { get; } = new(Snow, _ => { });

    public static Coat Midnight { get; } = new(Slate, p => p.Fill(Oval(50, 71, 14, 10), Slate.Light, 2)) { Iris = Gold.Base };

    public static Coat Tuxedo { get; } = new(Slate, p => p.Fill(Blaze, Snow.Base)) { Iris = Green.Light };

    public static Coat Blue { get; } = new(Tone.Of(0xB9C9E2, 0x93A7C9, 0x7183AA, 0x424E70), p => p.Fill(Blaze, Snow.Base));

    public static Coat Calico { get; } = new(Snow, p =>
    {
        p.Fill(Oval(20, 30, 27, 33), Orange.Base);
        p.Fill(Oval(82, 20, 26, 27), Rgb(0x75605A));
    });

    public static Coat Siamese { get; } = new(Sand with { Line = Ink }, p =>
    {
        p.Fill(Oval(50, 66, 22, 17), Rgb(0xA67C62), 5);
        p.Fill(Circle(16, 14, 21).Paired(), Rgb(0x805A48), 4);
    })
    { Iris = Sky.Light };

    /// <summary>A colour round the pupils, for faces too dark for plain dark eyes.</summary>
    public SKColor? Iris { get; init; }

    private static Shape Blaze => Svg("M50 40 C54 56 60 64 74 70 C82 76 80 92 50 92 C20 92 18 76 26 70 C40 64 46 56 50 40Z");

    /// <summary>
    /// The stripes take the fur's dark shade, so a new tabby needs just a tone. The cheek stripes
    /// are drawn on the left and mirrored.
    /// </summary>
    private static Coat Tabby(Tone fur) => new(fur, p =>
    {
        p.Fill(Oval(50, 78, 25, 16), Cream.Light, 0.8);
        p.Line("M50 24 V39 M40 25 L41.5 35 M60 25 L58.5 35", fur.Dark, 4.4);
        p.Fill(Line("M7 53 L17 55 M7 62 L15 62", 3.8).Paired(), fur.Dark);
    });
}
