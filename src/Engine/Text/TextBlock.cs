namespace Engine.UI;

/// <summary>The room that a text is given, and the rules by which it takes it.</summary>
/// <param name="Anchor">The point of the area that the text is drawn to, as fractions from the bottom left.</param>
internal readonly record struct TextFrame(Rect Area, Vector2 Anchor, float MinSize, float MaxSize, float LineSpacing, bool Wraps);

/// <summary>One layer of a drawn text: its shadow, its outline or its face. Lengths are in ems.</summary>
/// <param name="KeepsColor">Whether the colours of rich text are ignored.</param>
internal readonly record struct TextLayer(
    Color Color, bool KeepsColor = false, float Growth = 0, Vector2 Offset = default, float Blur = 0);

/// <summary>A shaped text, broken into lines and placed in a frame.</summary>
internal sealed class TextBlock
{
    private const float ItalicSlant = 0.2f;
    private const float FitSlack = 0.5f;
    private const int FitSteps = 8;

    /// <summary>The distances end at 0, and an edge needs some of them beyond it.</summary>
    private const float LowestThreshold = 0.06f;

    private readonly List<TextLine> _lines = [];
    private TextFrame _frame;

    public ShapedText Text { get; } = new();

    public float Size { get; private set; }

    public bool Fits { get; private set; }

    private float LineHeight => Size * _frame.LineSpacing;

    private float Top => float.Lerp(_frame.Area.Bottom + _lines.Count * LineHeight, _frame.Area.Top, _frame.Anchor.Y);

    /// <summary>The size that the text takes within a width. This forgets the arrangement.</summary>
    public Vector2 Measure(float width, float size, float lineSpacing)
    {
        Text.Break(width / size, _lines);
        return new Vector2(WidestLine(), _lines.Count * lineSpacing) * size;
    }

    public void Arrange(TextFrame frame)
    {
        _frame = frame;
        if (!TrySize(frame.MaxSize) && frame.MinSize < frame.MaxSize)
        {
            var (fitting, tooLarge) = (frame.MinSize, frame.MaxSize);
            for (var step = 0; step < FitSteps; step++)
                (fitting, tooLarge) = TrySize((fitting + tooLarge) / 2) ? (Size, tooLarge) : (fitting, Size);

            TrySize(fitting);
        }
    }

    public Rect CaretAt(int index)
    {
        var row = _lines.Count - 1;
        while (row > 0 && _lines[row].Start > index)
            row--;

        var line = _lines[row];
        var x = Left(line) + Text.Width(line.Start, Math.Clamp(index, line.Start, line.End)) * Size;
        return new(x, Top - (row + 1) * LineHeight, 0, LineHeight);
    }

    public int IndexAt(Vector2 point)
    {
        var row = (int)Scalar.Clamp((Top - point.Y) / LineHeight, 0, _lines.Count - 1);
        var line = _lines[row];

        // The end of a wrapped line is the start of the next, where the caret would be drawn.
        var end = row + 1 < _lines.Count && _lines[row + 1].Start == line.End ? line.End - 1 : line.End;
        var (index, x) = (line.Start, Left(line));
        for (; index < end && point.X > x + Text.Glyphs[index].Advance * Size / 2; index++)
            x += Text.Glyphs[index].Advance * Size;

        return index;
    }

    public void Draw(UiMesh mesh, Font font, TextLayer layer)
    {
        for (var row = 0; row < _lines.Count; row++)
        {
            // Capitals are centred in the line, which is what looks centred on a button.
            var line = _lines[row];
            var pen = new Vector2(Left(line), Top - (row + 0.5f) * LineHeight - font.CapHeight * Size / 2) + layer.Offset * Size;
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = Text.Glyphs[i];
                DrawGlyph(mesh, GlyphAtlas.Picture(font, glyph.Id), pen + glyph.Offset * Size, Text.Looks[i], layer);
                pen.X += glyph.Advance * Size;
            }
        }
    }

    private void DrawGlyph(UiMesh mesh, GlyphPicture picture, Vector2 pen, Look look, TextLayer layer)
    {
        if (picture.IsEmpty)
            return;

        var growth = layer.Growth + ((look.Style & TextStyle.Bold) != 0 ? ShapedText.BoldGrowth : 0);
        var slant = (look.Style & TextStyle.Italic) != 0 ? ItalicSlant : 0;
        var quad = picture.Quad;
        Span<Vector2> corners = [quad.Min, new(quad.Left, quad.Top), quad.Max, new(quad.Right, quad.Bottom)];
        foreach (ref var corner in corners)
            corner = pen + new Vector2(corner.X + corner.Y * slant, corner.Y) * Size * look.Scale;

        var color = look.Color is { } own && !layer.KeepsColor ? own.WithAlpha(own.A * layer.Color.A) : layer.Color;
        var threshold = MathF.Max(LowestThreshold, 0.5f - growth / GlyphAtlas.Range);
        var softness = MathF.Min(layer.Blur / GlyphAtlas.Range, threshold - LowestThreshold);
        mesh.AddGlyph(corners, new(picture.Uv.Min, picture.Uv.Right, picture.Uv.Top), color, threshold, softness);
    }

    private bool TrySize(float size)
    {
        Size = size;
        var areWordsWhole = Text.Break(_frame.Wraps ? _frame.Area.Width / size : float.MaxValue, _lines);
        return Fits = areWordsWhole
            && WidestLine() * size <= _frame.Area.Width + FitSlack
            && _lines.Count * LineHeight <= _frame.Area.Height + FitSlack;
    }

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = MathF.Max(widest, line.Width);

        return widest;
    }

    private float Left(TextLine line) => _frame.Area.Left + (_frame.Area.Width - line.Width * Size) * _frame.Anchor.X;
}
