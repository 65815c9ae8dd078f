/*
 * Turns a table of named outlines into icons: a faded ink copy set 3 lower as shadow, then the
 * outline in white. A glyph is one shape, so details are joined with plus and cut out with minus.
 * Terms are worked from left to right, so a cut affects only what stands before it, and the order
 * of the terms matters.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>One-colour symbols: white on a coloured button, tinted brown on cream.</summary>
internal static class Glyphs
{
    public static IEnumerable<Sprite> All => Outlines.Select(glyph => Sprite.Icon("glyph_" + glyph.Name, 96, p =>
    {
        p.Fill(glyph.Outline.Move(0, 3), Ink.Fade(0.25));
        p.Fill(glyph.Outline, White);
    }));

    /// <summary>
    /// The pencil shows how parts are fitted: three pieces stand upright with gaps of 4, the tip
    /// matching the others' width of 24 only after growing by 2, and the whole is turned by 45 at
    /// the end. The spinner's arc covers three quarters of a circle and leaves the upper left open.
    /// </summary>
    private static (string Name, Shape Outline)[] Outlines =>
    [
        ("gear", Motifs.Gear),
        ("pause", Box(22, 16, 21, 68, 8).Paired()),
        ("play", Motifs.Play),
        ("home", (Polygon((50, 14), (87, 47), (13, 47)).Grow(5) + Box(21, 42, 58, 46, 8)) - Box(41, 60, 18, 44, 8)),
        ("restart", Line("M79 60 A30 30 0 1 1 68 28", 15) + Polygon((83, 15), (84, 42), (57, 40)).Grow(4)),
        ("lock", (Motifs.Shackle + Box(18, 43, 64, 46, 12)) - Motifs.Keyhole),
        ("check", Motifs.Check),
        ("close", Motifs.Plus.Scale(1.08).Turn(45)),
        ("plus", Motifs.Plus),
        ("minus", Line("M20 50 H80", 19)),
        ("zoom_in", Lens + Line("M31 42 H53", 8) + Line("M42 31 V53", 8)),
        ("zoom_out", Lens + Line("M31 42 H53", 8)),
        ("video", Box(8, 19, 84, 62, 17) - Motifs.Play.Scale(0.5)),
        ("music", Notes),
        ("sound", Speaker + Line("M63 37 Q72 50 63 63", 8) + Line("M75 24 Q95 50 75 76", 8)),
        ("vibration", Phone + Line("M19 30 L11 40 L19 50 L11 60 L19 70", 6).Paired()),
        ("globe", Circle(50, 50, 37).Stroke(8) + Oval(50, 50, 16, 36).Stroke(6) + Line("M17 38 H83 M17 62 H83", 6)),
        ("support", Speech - Circle(31, 44, 6).Paired() - Circle(50, 44, 6)),
        ("shield", Shield - Motifs.Check.Scale(0.52)),
        ("pencil", (Box(38, 2, 24, 15, 6) + Box(38, 21, 24, 50, 2) + Polygon((40, 77), (60, 77), (50, 95)).Grow(2)).Turn(45)),
        ("clock", Circle(50, 50, 41) - Line("M50 27 V52 L66 62", 9)),
        ("upload", Motifs.Arrow.Scale(0.72).Move(0, -12) + Line("M16 62 V74 Q16 84 26 84 H74 Q84 84 84 74 V62", 11)),
        ("arrow_left", Chevron.Flip()),
        ("arrow_right", Chevron),
        ("arrow_up", Chevron.Turn(-90)),
        ("arrow_down", Chevron.Turn(90)),
        ("paw", Motifs.Paw),
        ("spinner", Line("M50 14 A36 36 0 1 1 14 50", 14)),
    ];

    /// <summary>
    /// A ring, not a disc, centred on (42, 42), where the zoom rows put their plus and minus.
    /// </summary>
    private static Shape Lens => Circle(42, 42, 27).Stroke(10) + Line("M65 65 L83 83", 15);

    private static Shape Phone => Box(30, 11, 40, 78, 10) - Box(37, 21, 26, 51, 3);

    private static Shape Chevron => Line("M38 20 L68 50 L38 80", 18);

    private static Shape Speaker => Polygon((13, 40), (27, 40), (47, 22), (47, 78), (27, 60), (13, 60)).Grow(5);

    private static Shape Speech => Box(9, 14, 82, 60, 22) + Polygon((28, 66), (50, 68), (26, 86)).Grow(3);

    /// <summary>
    /// The stems at x 37 and 80 run along the right-hand sides of the heads, and the slanted beam
    /// joins their tops.
    /// </summary>
    private static Shape Notes =>
        Oval(27, 75, 15, 12.5) + Oval(70, 67, 15, 12.5) + Line("M37 73 V26 M80 65 V18", 9)
        + Polygon((36, 22), (81, 13), (81, 27), (36, 36)).Grow(3.6);

    private static Shape Shield => Svg("M50 11 Q66 21 82 21 C84 52 76 76 50 88 C24 76 16 52 18 21 Q34 21 50 11Z").Grow(3);
}
