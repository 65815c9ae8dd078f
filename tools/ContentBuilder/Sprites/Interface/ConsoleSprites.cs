/*
 * Supplies the console's plain white sprites: two stretchable backgrounds, a disc, and icons made
 * from a table of outlines. An icon is a single shape, so marks such as the cross in error are cut
 * out of the disc with minus and let the background show through.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The developer console's shapes and icons: flat and white, in an atlas that owes nothing to the game's.</summary>
internal static class ConsoleSprites
{
    /// <summary>
    /// The slice border has to hold the rounded corner: box has radius 14 within 16, and pill has
    /// 25 within 25, which leaves 2 of its 52 to stretch.
    /// </summary>
    public static IEnumerable<Sprite> All =>
    [
        Sprite.Sliced("box", 40, 16, p => p.Fill(Box(0, 0, 40, 40, 14), White)),
        Sprite.Sliced("pill", 52, 25, p => p.Fill(Box(0, 0, 52, 52, 25), White)),
        Sprite.Icon("circle", 128, p => p.Fill(Circle(50, 50, 49.5), White)),
        .. Icons.Select(icon => Sprite.Icon(icon.Name, 64, p => p.Fill(icon.Outline, White))),
    ];

    /// <summary>
    /// Within this class the name hides the Icons class.
    /// </summary>
    private static (string Name, Shape Outline)[] Icons =>
    [
        ("prompt", Line("M18 28 L42 50 L18 72", 12) + Line("M54 74 H84", 12)),
        ("gauge", Line("M20 78 A39 39 0 1 1 80 78", 10) + Line("M50 56 L66 36", 9) + Circle(50, 56, 9)),
        ("list", Line("M16 26 H84 M16 50 H84 M16 74 H58", 11)),
        ("error", Circle(50, 50, 44) - Cross.Scale(0.6)),
        ("warning", Polygon((50, 16), (88, 82), (12, 82)).Grow(7) - Line("M50 36 V56", 10) - Circle(50, 73, 6)),
        ("info", Circle(50, 50, 44) - Line("M50 48 V72", 11) - Circle(50, 29, 7)),
        ("clear", Line("M18 26 H82 M40 14 H60", 9) + Polygon((28, 42), (72, 42), (67, 85), (33, 85)).Grow(5)),
        ("follow", Line("M50 14 V62 M29 44 L50 65 L71 44 M20 85 H80", 11)),
        ("search", Circle(43, 43, 26).Stroke(11) + Line("M64 64 L84 84", 12)),
        ("close", Cross),
        ("left", Chevron.Flip()),
        ("right", Chevron),
        ("down", Chevron.Turn(90)),
    ];

    private static Shape Cross => Line("M24 24 L76 76 M76 24 L24 76", 14);

    /// <summary>
    /// Points right; the other directions are flips or turns of it.
    /// </summary>
    private static Shape Chevron => Line("M37 20 L67 50 L37 80", 14);
}
