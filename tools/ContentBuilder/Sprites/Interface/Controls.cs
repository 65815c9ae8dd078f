/*
 * Builds the interface's buttons, switches, bars and badges from a few shared recipes that take a
 * name and a tone. Key gives the raised look to buttons and the knob here, and to the coin and the
 * road markers elsewhere, so a change to it reaches them too. Several sprites are stretchable, and
 * their borders must enclose the round corners or these would be distorted.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>Buttons, switches, sliders, progress bars and badges.</summary>
internal static class Controls
{
    private static readonly (string Name, Tone Tone)[] Styles =
    [
        ("primary", Green), ("video", Violet), ("quiet", Sand), ("danger", Coral), ("disabled", Stone), ("blue", Sky),
        ("gold", Gold),
    ];

    public static IEnumerable<Sprite> All =>
    [
        .. Styles.Select(style => Wide("button_" + style.Name, style.Tone)),
        .. Styles.Select(style => new Sprite("round_" + style.Name, 144, 152, p => Round(p, style.Tone))),
        Track("switch_off", 80, Tone.Of(0xE2CBAA, 0xD9BF9B, 0xA9825A, 0xA9825A)),
        Track("switch_on", 80, Green),
        Track("track", 56, Tone.Of(0xC9A47C, 0xB98F68, 0x7E5638, 0x7E5638)),
        new("knob", 96, 100, Knob),
        Bar("fill_green", Green),
        Bar("fill_gold", Gold),
        Bar("fill_blue", Sky),
        Badge("badge_red", Coral),
        Badge("badge_green", Green),
        Badge("badge_blue", Sky),
        Sprite.Icon("badge_check", 96, p => Seal(p, Motifs.Check)),
        Sprite.Icon("badge_plus", 96, p => Seal(p, Motifs.Plus)),
        Sprite.Icon("badge_burst", 128, p => p.Solid(Star(50, 50, 12, 47, 37).Soften(6), Coral)),
    ];

    /// <summary>A glossy face standing on a darker lower lip.</summary>
    public static void Key(Painter p, Shape face, double lip, Tone tone)
    {
        // The copy at half the lip fills most of the notch that two shifted ovals would leave at
        // the sides. The body ends a full lip below the face, so callers must leave that much
        // room.
        var body = face + face.Move(0, lip / 2) + face.Move(0, lip);
        p.Stroke(body, tone.Line, 7);
        p.Fill(body, tone.Dark);
        p.Gradient(face, tone.Light, tone.Base, tone.Base);
        p.Rim(face, 5, White.Fade(0.6), 1.2);
        p.Rim(face, -4, tone.Light.Fade(0.6), 1.5);
    }

    /// <summary>
    /// The lower corner needs 46 of radius, 15 of lip and 4 of margin, 65 in all, which fits the
    /// border of 68. The borders leave 12 by 24 in the middle to stretch.
    /// </summary>
    private static Sprite Wide(string name, Tone tone) => new(name, 120, 144, p =>
    {
        Key(p, Box(4, 4, 112, 121, 46), 15, tone);
        p.Shine(29, 27, 11, 5.5, -42);
    })
    { Border = (54, 68, 54, 52) };

    private static void Round(Painter p, Tone tone)
    {
        Key(p, Oval(72, 70, 67, 65), 12, tone);
        p.Shine(36, 31, 13, 6, -42);
    }

    private static void Knob(Painter p)
    {
        p.Shadow(Circle(48, 50, 41), 3, 2.5);
        Key(p, Oval(48, 44, 40, 38), 7, Cream with { Line = Sand.Line });
    }

    /// <summary>
    /// Whole-number division gives a border of 39 for size 80, leaving 2 to stretch. The well is 75
    /// high and its radius, 80 / 2.0 - 2.5 = 37.5, is half of that, so the ends are fully round.
    /// </summary>
    private static Sprite Track(string name, int size, Tone tone) =>
        Sprite.Sliced(name, size, size / 2 - 1, p => Panels.Well(p, Box(1, 1, size - 2, size - 5, size / 2.0 - 2.5), tone));

    private static Sprite Bar(string name, Tone tone) => Sprite.Sliced(name, 48, 23, p =>
    {
        p.Solid(Box(2, 2, 44, 44, 21), tone with { Line = tone.Dark }, 1.5, 5);
        p.Fill(Box(13, 9, 22, 8, 4), White.Fade(0.45));
    });

    private static Sprite Badge(string name, Tone tone) => Sprite.Sliced(name, 72, 35, p =>
    {
        p.Fill(Circle(36, 36, 35), Cream.Light);
        p.Solid(Circle(36, 36, 29.5), tone, 0, 5);
    });

    private static void Seal(Painter p, Shape glyph)
    {
        p.Fill(Circle(50, 50, 48), Cream.Light);
        p.Solid(Circle(50, 50, 40), Green, 2, 6);
        // A darker copy 2.5 lower goes under the white glyph as its shadow.
        p.Fill(glyph.Scale(0.62).Move(0, 2.5), Green.Line.Fade(0.6));
        p.Fill(glyph.Scale(0.62), White);
    }
}
