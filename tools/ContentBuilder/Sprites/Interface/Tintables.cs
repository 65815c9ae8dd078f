/*
 * Builds white sprites whose form lies mainly in their alpha, because white multiplied by a colour
 * gives that colour. Only the puff adds some grey, for shading. Sprites made with new or Sliced
 * are drawn in pixels, while those made with Icon or Plain use the 100 by 100 grid whatever their
 * size.
 */
using static ContentBuilder.Sprites.Palette;
using static ContentBuilder.Sprites.Shape;

namespace ContentBuilder.Sprites;

/// <summary>White shapes and particles that take their colour from whatever shows them.</summary>
internal static class Tintables
{
    /// <summary>
    /// Full circles have a radius of 49.5, not 50, which leaves room for a smooth edge: half a unit
    /// is 0.8 pixels at size 160.
    /// </summary>
    public static IEnumerable<Sprite> All =>
    [
        new("white", 8, 8, p => p.Fill(Box(0, 0, 8, 8), White)),
        Rounded(12),
        Rounded(24),
        Rounded(48),
        Sprite.Sliced("outline", 104, 50, p => p.Stroke(Box(4, 4, 96, 96, 44), White, 8)),
        Plain("circle", 160, Circle(50, 50, 49.5)),
        Plain("ring", 160, Circle(50, 50, 49.5) - Circle(50, 50, 41)),
        Sprite.Icon("glow", 128, p => p.Glow(50, 50, 50, White)),
        Sprite.Icon("radial", 96, p => p.Radial(Box(0, 0, 100, 100), 50, 50, 50, White, White.Fade(0))),
        Sprite.Icon("radial_inverted", 96, p => p.Radial(Box(0, 0, 100, 100), 50, 50, 50, White.Fade(0), White)),
        new("fade", 8, 96, p => p.Gradient(Box(0, 0, 8, 96), White, White.Fade(0))),
        Sprite.Icon("rays", 224, Rays),
        Sprite.Icon("flare", 96, p => p.Fill(Polygon((48, 8), (72, 8), (52, 92), (28, 92)), White, 3)),
        Sprite.Icon("particle_spark", 80, Spark),
        Plain("particle_star", 64, Motifs.FiveStar),
        Plain("particle_heart", 64, Motifs.Heart),
        Plain("particle_snowflake", 64, Motifs.Snowflake),
        Plain("particle_confetti", 40, Svg("M18 26 Q48 12 84 28 L82 72 Q50 58 16 74Z")),
        Plain("particle_streamer", 64, Line("M26 10 C84 18 84 38 50 44 C16 50 16 70 74 90", 12)),
        Sprite.Icon("particle_puff", 96, p => p.Solid(Motifs.Puff, Tone.Of(0xFFFFFF, 0xFFFFFF, 0xE2E2E2, 0xFFFFFF), 0, 9)),
        Sprite.Icon("particle_steam", 96, p => p.Fill(Motifs.Puff.Scale(0.78), White.Fade(0.9), 6)),
    ];

    /// <summary>
    /// The size sets only the resolution, as the shape is given on the 100 by 100 grid.
    /// </summary>
    private static Sprite Plain(string name, int size, Shape shape) => Sprite.Icon(name, size, p => p.Fill(shape, White));

    private static Sprite Rounded(int radius)
    {
        // The border is 2 pixels more than the radius, which keeps the curve out of the stretched
        // part. The middle is then 4 pixels for any radius: 12 gives size 32 and border 14, and 32
        // - 28 = 4.
        var size = radius * 2 + 8;
        return Sprite.Sliced($"rounded_{radius}", size, radius + 2, p => p.Fill(Box(0, 0, size, size, radius), White));
    }

    private static void Spark(Painter p)
    {
        p.Glow(50, 50, 40, White.Fade(0.55));
        p.Fill(Motifs.Spark, White);
    }

    private static void Rays(Painter p)
    {
        // One wedge is repeated twelve times round the centre, 30 degrees apart. Each is about 16
        // degrees wide, so the gaps are nearly as wide as the rays.
        p.Radial(Polygon((50, 49), (43, 0), (57, 0)).Around(12), 50, 50, 49, White, White.Fade(0.6), White.Fade(0));
        // Drawn last, to cover the point where the wedges meet.
        p.Glow(50, 50, 28, White);
    }
}
