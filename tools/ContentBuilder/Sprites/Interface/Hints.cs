/*
 * Paints the pointing hand, the mouse and the turning arrows, with the same pale tone for their
 * main shapes and a shadow beneath. One method draws the hand in both its states, so the two
 * pictures differ only where its flag is tested.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>What the tutorial points and gestures with.</summary>
internal static class Hints
{
    private static readonly Tone Glove = Tone.Of(0xFFFFFF, 0xFFF9F0, 0xE6CDB8, 0x6B4636);

    public static IEnumerable<Sprite> All =>
    [
        Sprite.Icon("hand", 208, p => Hand(p, pressed: false)),
        Sprite.Icon("hand_pressed", 208, p => Hand(p, pressed: true)),
        Sprite.Icon("mouse_wheel", 192, Mouse),
        new("rotate_arrows", 320, 136, RotateArrows),
    ];

    /// <summary>
    /// When pressed, the fingertip drops from 10 to 15, the hand shrinks from 90 to 84 and its
    /// shadow comes closer, from 5 to 2. The gold ticks are painted outside Place, so the tilt of
    /// -18 does not touch them.
    /// </summary>
    private static void Hand(Painter p, bool pressed)
    {
        if (pressed)
            p.Solid(Line("M17 21 L11 22 M20 11 L15 7 M41 10 L46 5", 3), Gold, 1.2, 1);

        p.Place(pressed ? 49 : 51, pressed ? 53 : 51, pressed ? 84 : 90, _ =>
        {
            var hand = Line(pressed ? "M41 15 V55" : "M41 10 V55", 16) + Line("M55.5 41 V58", 14.5) + Line("M68.5 45 V60", 13.5)
                + Line("M80 51 V62", 12) + Line("M19 53 L38 72", 15)
                + Svg("M33 52 H86 V62 C86 74 80 80 76 86 H42 C36 78 33 70 33 52Z");
            p.Shadow(hand, pressed ? 2 : 5, 2);
            p.Solid(hand, Glove, 2.6, 5);
            p.Line("M49 41 V52 M62.4 43 V54 M74.8 48 V56 M33 54 V62", Glove.Line, 2);
            p.Solid(Box(38, 82, 42, 13, 5.5), Teal, 2.4, 3);
        }, -18);
    }

    private static void Mouse(Painter p)
    {
        var body = Box(14, 9, 52, 82, 26);
        p.Shadow(body, 3, 2);
        p.Solid(body, Glove, 2.4, 6);
        p.Line("M40 9 V48 M14 46 Q40 53 66 46", Glove.Line, 1.8);
        p.Solid(Box(34, 19, 12, 22, 6), Orange, 2, 2, () => p.Line("M34 25 H46 M34 30 H46 M34 35 H46", Orange.Dark, 1.3));
        p.Place(84, 27, 30, _ => p.Solid(Motifs.Arrow, Gold, 6, 7));
        p.Place(84, 59, 30, _ => p.Solid(Motifs.Arrow.Turn(180), Gold, 6, 7));
    }

    private static void RotateArrows(Painter p)
    {
        // Both the arc, from 52 to 268, and the paired heads are symmetrical about 160, the middle
        // of the 320 frame.
        var arrows = Line("M52 58 C92 116 228 116 268 58", 27) + Polygon((26, 20), (90, 38), (26, 86)).Grow(7).Paired(160);
        p.Shadow(arrows, 6, 4);
        p.Solid(arrows, Glove, 5, 8);
    }
}
