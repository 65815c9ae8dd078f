/*
 * Turns the text settings into a mesh. RebuildMesh wraps the text, measures the lines, has
 * PlaceGlyphs turn them into boxes with atlas coordinates, and writes one quad per glyph for each
 * copy that Copies yields. Positions stay in font pixels, with y pointing up, until CharacterSize
 * scales them as the vertices are written. The helpers that read Font! do not check it: they rely
 * on GetWrappedText, which gives no lines without a living font.
 */
using Engine.Rendering;
using Engine.UI;

namespace Tolvo;

public sealed partial class TolvoText
{
    /// <summary>The font pixels around a glyph in which its edge is smoothed.</summary>
    private const float Fringe = 0.5f;

    /// <summary>
    /// Two triangles that share the diagonal from corner 0 to corner 2; the numbers refer to the
    /// order of QuadCorners, so the two arrays must change together.
    /// </summary>
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];
    private static readonly Vector2[] QuadCorners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    private static readonly Vector2[] OutlineDirections =
        [new(1, 0), new(0, 1), new(-1, 0), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private Mesh? _mesh;

    /// <summary>Lines are a whole number of ems apart; <see cref="SpacingY"/> is for anything finer.</summary>
    private int LineStep => SpacingY + (int)Font!.LineHeight * FontSize;

    private float Ascent => Font!.Ascent * FontSize;

    /// <summary>The lines, or null when there is nothing to draw.</summary>
    public TolvoTextInfo? GetWrappedText()
    {
        if (!Font.Exists() || MaxWidth < 0 || MaxHeight < 0 || string.IsNullOrEmpty(Text))
            return null;

        // Breaks, not lines: a MaxHeight of 50 with a step of 24 allows 2 breaks and so 3 lines. A
        // step of zero or less cannot limit the height and must not be divided by.
        var maxBreaks = MaxHeight > 0 && LineStep > 0 ? MaxHeight / LineStep : int.MaxValue;
        return new WordWrap(AdvanceOf, MaxWidth, maxBreaks, BreakDigits).Apply(Text);
    }

    public void RebuildMesh()
    {
        Renderer.Mesh = _mesh = _mesh.IfAlive() ?? new Mesh();
        UpdateMaterial();
        var lines = GetWrappedText();
        _size = Measure(lines);

        // Made an array because the glyphs are walked once per copy, and a lazy sequence would
        // place them anew each time.
        var glyphs = lines is null ? [] : PlaceGlyphs(lines).ToArray();
        List<Vertex> vertices = [];
        List<int> indices = [];
        foreach (var (shift, color) in Copies())
        {
            foreach (var (box, uv) in glyphs)
            {
                // Runs before the corners are added, while vertices.Count is still the number of
                // this quad's first corner: the second quad gets 4, 5, 6, 4, 6, 7.
                foreach (var index in QuadIndices)
                    indices.Add(vertices.Count + index);
                foreach (var corner in QuadCorners)
                    vertices.Add(new((new Vector3(box.PointAt(corner), 0) + shift) * CharacterSize, color, uv.PointAt(corner)));
            }
        }

        _mesh.Set([.. vertices], [.. indices]);
    }

    private void RequestCharacters(Font font)
    {
        foreach (var character in Text ?? "")
            GlyphAtlas.Picture(font, font.Shape(character).Id);
    }

    /// <summary>
    /// Rounded to whole pixels and used both for wrapping and for moving the pen, so that measured
    /// widths match the drawn lines.
    /// </summary>
    private int AdvanceOf(char character) => (int)MathF.Round(Font!.Shape(character).Advance * FontSize) + SpacingX;

    private Vector2 Measure(TolvoTextInfo? lines) =>
        lines is null ? Vector2.Zero : new(lines.MaxLength, Ascent + LineStep * (lines.String.Count - 1));

    /// <summary>Every copy of the text, from the back to the front.</summary>
    private IEnumerable<(Vector3 Shift, Color Color)> Copies()
    {
        if (IsShadowActive)
            yield return (new(ShadowOffset, 2 * EffectsShiftZ), ShadowColor);

        foreach (var direction in IsOutlineActive ? OutlineDirections : [])
            yield return (new(direction * OutlineSize, EffectsShiftZ), OutlineColor);

        yield return (Vector3.Zero, SolidColor);
    }

    private IEnumerable<(Rect Box, Rect Uv)> PlaceGlyphs(TolvoTextInfo lines)
    {
        var drop = LineStep * (lines.String.Count - 1);
        // The height of the first baseline. With an ascent of 20 and a drop of 24, Center gives 2:
        // the text then reaches from 22 down to the last baseline at -22.
        var baseline = Vertical switch
        {
            VerticalAlignment.Center => (drop - Ascent) / 2,
            VerticalAlignment.Top => drop,
            VerticalAlignment.Bottom => -Ascent,
            _ => 0,
        };
        var shareLeftOfOrigin = Horizontal switch { HorizontalAlignment.Center => 0.5f, HorizontalAlignment.Right => 1, _ => 0 };
        foreach (var (line, width) in lines.String.Zip(lines.Length))
        {
            var pen = new Vector2(-width * shareLeftOfOrigin, baseline);
            foreach (var character in line)
            {
                // A character with an empty picture, as a space may have, gets no quad but still
                // moves the pen below.
                if (GlyphAtlas.Picture(Font!, Font!.Shape(character).Id) is { IsEmpty: false } picture)
                    yield return Place(picture, pen);

                pen.X += AdvanceOf(character);
            }

            baseline -= LineStep;
        }
    }

    private (Rect Box, Rect Uv) Place(GlyphPicture picture, Vector2 pen)
    {
        // Ink and quad are in ems, hence the division. Clipping to the quad keeps the grown box
        // from sampling the atlas outside this glyph's picture.
        var shown = picture.Ink.Grow(Fringe / FontSize).Intersect(picture.Quad);
        var uv = Rect.Between(UvAt(shown.Min), UvAt(shown.Max));
        return (new(pen + shown.Min * FontSize, shown.Size * FontSize), uv);

        Vector2 UvAt(Vector2 point) => picture.Uv.PointAt((point - picture.Quad.Min) / picture.Quad.Size);
    }
}
