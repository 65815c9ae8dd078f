/*
 * Holds the shared colours and the two helpers that make and fade them. The material fields go
 * through Tone.Of, which calls back into Rgb while this class is still initialising; that works
 * because Rgb reads no field. Painting code takes a whole Tone for shaded bodies, or a single
 * colour, often faded, for flat fills.
 */
using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>The colours that every picture shares.</summary>
internal static class Palette
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Ink = Rgb(0x5A3A2E);

    public static readonly Tone Cream = Tone.Of(0xFFFDF6, 0xFFF4E0, 0xEBCFA6, 0x9A6A48);
    public static readonly Tone Sand = Tone.Of(0xFFF0D2, 0xF7DDB2, 0xDDB581, 0xB0835A);
    public static readonly Tone Wood = Tone.Of(0xF0BE85, 0xD99A5F, 0xB5743F, 0x744424);
    public static readonly Tone Gold = Tone.Of(0xFFE97F, 0xFFC533, 0xEE9518, 0x9E5612);
    public static readonly Tone Orange = Tone.Of(0xFFC37A, 0xFF9F45, 0xE27528, 0x8F4520);
    public static readonly Tone Coral = Tone.Of(0xFF9C8C, 0xF7625C, 0xCF3F4A, 0x8A2635);
    public static readonly Tone Pink = Tone.Of(0xFFD0DA, 0xFFA3B8, 0xE87899, 0x9E4563);
    public static readonly Tone Violet = Tone.Of(0xC9A4FA, 0xA072EA, 0x774BC2, 0x4E2F8A);
    public static readonly Tone Sky = Tone.Of(0x9BDDFF, 0x55B4F2, 0x3586CF, 0x245691);
    public static readonly Tone Frost = Tone.Of(0xF0FDFF, 0xAEE7FB, 0x72C1EC, 0x3B7FB8);
    public static readonly Tone Teal = Tone.Of(0x8BE5D3, 0x48C2B3, 0x2C9794, 0x1C6468);
    public static readonly Tone Green = Tone.Of(0xABE56C, 0x6CC644, 0x449B36, 0x2D6B2B);
    public static readonly Tone Pine = Tone.Of(0x7FD08B, 0x48AB70, 0x2F855E, 0x235E48);
    public static readonly Tone Stone = Tone.Of(0xE6E0DA, 0xC6BDB6, 0xA0958F, 0x766A66);
    public static readonly Tone Slate = Tone.Of(0x8D89A3, 0x68637F, 0x4C4762, 0x302B42);
    public static readonly Tone Clay = Tone.Of(0xFBF7F2, 0xEAE2DA, 0xD5CABF, 0xC2B4A7);

    /// <summary>
    /// Sets the top byte to 255, so callers write six hex digits and get an opaque colour.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>
    /// Replaces the alpha instead of scaling it, so fading twice keeps just the last opacity.
    /// Opacity must lie from 0 to 1, as the byte cast does not clamp: 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    public static SKColor Fade(this SKColor colour, double opacity) => colour.WithAlpha((byte)Math.Round(opacity * 255));
}
