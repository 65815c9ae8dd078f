using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>The colours and the kinds of text that every screen is made of.</summary>
public static class Theme
{
    private const string Bold = "fonts/Nunito-Bold";
    private const string ExtraBold = "fonts/Nunito-ExtraBold";
    private const string Black = "fonts/Nunito-Black";

    public static Color Ink => Color.Hex(0x5A3A2E);

    public static Color QuietInk => Color.Hex(0x9A6A48);

    public static Color Paper => Color.Hex(0xFFFDF6);

    public static Color Cream => Color.Hex(0xFFF4E0);

    public static Color Teal => Color.Hex(0x48C2B3);

    /// <summary>What lies between a popup and the game.</summary>
    public static Color Dimming => Color.Hex(0x2B1A26, 0.68f);

    public static TextLook Heading => new(Black, 64, Ink);

    public static TextLook Body => new(ExtraBold, 50, Ink);

    public static TextLook Note => new(Bold, 38, QuietInk);

    /// <summary>Light, outlined text that can be read over any picture.</summary>
    public static TextLook Banner => Outlined(Ink, 72);

    /// <summary>Text on a button, ribbon or badge of that tone.</summary>
    public static TextLook On(Tone tone, float size = 58) =>
        tone == Tone.Quiet ? new(Black, size, Ink) : Outlined(tone.Line, size);

    private static TextLook Outlined(Color line, float size) =>
        new(Black, size, Paper) { Outline = new(line, 0.085f), Shadow = new(line, new(0, -0.055f)) };
}

/// <summary>A kind of text. Vary one with <c>Theme.Body with { Size = 44 }</c>.</summary>
public sealed record TextLook(string Font, float Size, Color Color)
{
    public Alignment Alignment { get; init; } = Alignment.Center;

    public TextOutline? Outline { get; init; }

    public TextShadow? Shadow { get; init; }
}
