/*
 * Paints lives in their states and the ice that lies over them. The jagged line in Fault ties them
 * together: it divides the broken heart, splits the ice into two halves and forms the main crack,
 * so a change to it alters all of these. The halves clip the same Glaze that ice_full shows, and
 * so fit together into the full picture.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>The lives, and the ice that guards one. The ice sprites share the heart's frame, so they stack on it.</summary>
internal static class Hearts
{
    private const string Fault = "M51 4 L45 30 L57 44 L43 59 L54 73 L49 98";

    public static IEnumerable<Sprite> All =>
    [
        Sprite.Icon("heart_empty", 144, Empty),
        Sprite.Icon("heart_frozen", 144, Frozen),
        Sprite.Icon("heart_broken", 192, Broken),
        Sprite.Icon("ice_full", 144, Glaze),
        Sprite.Icon("ice_left", 144, p => p.Inside(LeftOfFault, () => Glaze(p))),
        Sprite.Icon("ice_right", 144, p => p.Inside(Box(0, 0, 100, 100) - LeftOfFault, () => Glaze(p))),
        Sprite.Icon("ice_crack", 144, Crack),
    ];

    /// <summary>
    /// Runs the fault on from its foot at (49, 98) to the left edge, up to y 4 and back to the
    /// start, which makes a closed area.
    /// </summary>
    private static Shape LeftOfFault => Svg(Fault + " H0 V4Z");

    public static void Full(Painter p)
    {
        p.Solid(Motifs.Heart, Coral, 3, 8);
        p.Shine(26, 29, 9, 5.5, -42);
        p.Shine(17.5, 42, 2.4, 2.4);
    }

    private static void Empty(Painter p)
    {
        p.Stroke(Motifs.Heart, Rgb(0x93705C), 6);
        p.Fill(Motifs.Heart, Rgb(0xCDB29C));
        p.Rim(Motifs.Heart, 7, Rgb(0xA5836C), 2.5);
    }

    private static void Frozen(Painter p)
    {
        Full(p);
        Glaze(p);
    }

    private static void Broken(Painter p)
    {
        // The halves turn 9 degrees in opposite directions about (50, 86), near the tip, and each
        // moves 2 outwards, so the break opens towards the top.
        p.Solid((Motifs.Heart & LeftOfFault).Scale(0.86).Turn(-9, 50, 86).Move(-2, 0), Coral, 2.6, 7);
        p.Solid((Motifs.Heart - LeftOfFault).Scale(0.86).Turn(9, 50, 86).Move(2, 0), Coral, 2.6, 7);
        p.Shine(21, 36, 7, 4, -52);
    }

    private static void Glaze(Painter p)
    {
        var icicles = Polygon((17, 58), (31, 70), (23, 86)).Soften(4) + Polygon((70, 70), (83, 58), (77, 81)).Soften(4);
        var ice = Motifs.Heart + icicles;
        p.Stroke(ice, Frost.Line, 6.6);
        p.Solid(ice, Frost, 0, 8, () =>
        {
            p.Fill(Motifs.Heart.Scale(0.72), Coral.Base.Fade(0.6), 3);
            p.Fill(Line("M44 0 L1 66", 13) + Line("M87 12 L33 90", 7), White.Fade(0.5));
        });
        Icons.Twinkle(p, 73, 32, 24);
    }

    private static void Crack(Painter p) => p.Inside(Motifs.Heart, () =>
    {
        // The side cracks begin at (57, 44) and (43, 59), two corners of Fault, and have to follow
        // if those move.
        const string Cracks = Fault + " M57 44 L72 40 L79 47 M43 59 L30 53 L24 43";
        p.Line(Cracks, White, 5);
        p.Line(Cracks, Frost.Line, 2.2);
    });
}
