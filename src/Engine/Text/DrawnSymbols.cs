/*
 * Stands in for glyphs a typeface lacks: when shaping yields glyph 0, Font checks Has, takes
 * Advance and later draws Outline.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>The tick and the cross, which status texts use and text fonts lack.</summary>
internal static class DrawnSymbols
{
    public const float Advance = 0.85f;

    public static bool Has(char character) => character is '✓' or '✔' or '✕' or '✖';

    public static SKPath Outline(char character, float size)
    {
        // In hundredths of an em, y down from the baseline: -62 is 0.62 em above.
        var strokes = character is '✓' or '✔' ? "M14 -34 L34 -10 L72 -62" : "M17 -60 L68 -9 M68 -60 L17 -9";
        using var line = SKPath.ParseSvgPathData(strokes);
        line.Transform(SKMatrix.CreateScale(size / 100, size / 100));
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = size * 0.15f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // The atlas fills paths, so the stroke becomes its own outline.
        return pen.GetFillPath(line);
    }
}
