using System.Globalization;
using System.Runtime.InteropServices;

namespace Engine.UI;

/// <summary>
/// A text as a row of glyphs, one per character, which can be broken into lines at any width. Measures are in ems.
/// </summary>
internal sealed class ShapedText
{
    /// <summary>How much a bold glyph grows on every side.</summary>
    public const float BoldGrowth = 0.018f;

    private const float SmallCapsScale = 0.8f;
    private const float TabWidth = 1;

    /// <summary>A text must fit into the width that it was measured to need.</summary>
    private const float Rounding = 1e-3f;

    private readonly List<char> _characters = [];
    private readonly List<Look> _looks = [];
    private readonly List<ShapedGlyph> _glyphs = [];

    public int Length => _characters.Count;

    public ReadOnlySpan<Look> Looks => CollectionsMarshal.AsSpan(_looks);

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public void Set(string text, Font font, TextStyle style, float size, bool isRich)
    {
        _characters.Clear();
        _looks.Clear();
        if (isRich && text.Contains('<'))
        {
            RichText.Read(text, new(style), size, _characters, _looks);
        }
        else
        {
            _characters.AddRange(text.AsSpan());
            CollectionsMarshal.SetCount(_looks, Length);
            CollectionsMarshal.AsSpan(_looks).Fill(new(style));
        }

        ApplyCase(style);
        CollectionsMarshal.SetCount(_glyphs, Length);
        font.Shape(CollectionsMarshal.AsSpan(_characters), CollectionsMarshal.AsSpan(_glyphs));
        for (var i = 0; i < Length; i++)
            _glyphs[i] = Adjusted(_glyphs[i], _characters[i], _looks[i]);
    }

    public float Width(int start, int end)
    {
        var width = 0f;
        foreach (var glyph in Glyphs[start..end])
            width += glyph.Advance;

        return width;
    }

    /// <summary>
    /// Breaks the text at line feeds, and after spaces and hyphens where it is too wide. There is always a line.
    /// </summary>
    /// <returns>Whether every word stayed whole.</returns>
    public bool Break(float width, List<TextLine> lines)
    {
        lines.Clear();
        var areWordsWhole = true;
        var (start, lastGap, used) = (0, 0, 0f);
        for (var i = 0; i < Length; i++)
        {
            var character = _characters[i];
            if (character == '\n')
            {
                lines.Add(new(start, i, Width(start, i)));
                (start, used) = (i + 1, 0);
                continue;
            }

            used += _glyphs[i].Advance;
            if (used > width + Rounding && i > start && character != ' ')
            {
                areWordsWhole &= lastGap > start;
                var end = lastGap > start ? lastGap : i;
                lines.Add(new(start, end, Width(start, WithoutSpaces(start, end))));
                (start, used) = (end, Width(end, i + 1));
            }

            if (character is ' ' or '-' or '\t')
                lastGap = i + 1;
        }

        lines.Add(new(start, Length, Width(start, Length)));
        return areWordsWhole;
    }

    private static ShapedGlyph Adjusted(ShapedGlyph glyph, char character, Look look)
    {
        if (char.IsControl(character))
            return new(0, character == '\t' ? TabWidth : 0, Vector2.Zero);

        var growth = (look.Style & TextStyle.Bold) != 0 ? 2 * BoldGrowth : 0;
        return glyph with { Advance = (glyph.Advance + growth) * look.Scale };
    }

    private int WithoutSpaces(int start, int end) =>
        start + CollectionsMarshal.AsSpan(_characters)[start..end].TrimEnd(' ').Length;

    private void ApplyCase(TextStyle style)
    {
        if ((style & (TextStyle.LowerCase | TextStyle.UpperCase | TextStyle.SmallCaps)) == 0)
            return;

        var rules = CultureInfo.CurrentCulture.TextInfo;
        for (var i = 0; i < Length; i++)
        {
            var character = _characters[i];
            _characters[i] = (style & TextStyle.LowerCase) != 0 ? rules.ToLower(character) : rules.ToUpper(character);
            if ((style & TextStyle.SmallCaps) != 0 && char.IsLower(character))
                _looks[i] = _looks[i] with { Scale = _looks[i].Scale * SmallCapsScale };
        }
    }
}

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
