using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.UI;

/// <summary>A typeface. Its measures are in ems: multiply them by the text size.</summary>
[Content<Font>]
public sealed class Font : DataAsset, IContent<Font>
{
    private const float UnitsPerEm = 1024;

    /// <summary>Ligatures are off so that every character has a glyph of its own for the caret to stand beside.</summary>
    private static readonly Feature[] Features = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    private readonly SKFont _outlines;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly HarfBuzzSharp.Buffer _buffer = new();

    private Font(SKTypeface typeface)
    {
        _outlines = new(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        _shaper = new(face);
        _shaper.SetScale((int)UnitsPerEm, (int)UnitsPerEm);

        var metrics = _outlines.Metrics;
        Ascent = -metrics.Ascent / UnitsPerEm;
        LineHeight = (metrics.Descent - metrics.Ascent + metrics.Leading) / UnitsPerEm;
        CapHeight = metrics.CapHeight / UnitsPerEm;
    }

    /// <summary>The font of a label that names none.</summary>
    public static Font Default => Load("fonts/Nunito-Bold");

    /// <summary>From the baseline up to the top of the font's own line.</summary>
    public float Ascent { get; }

    /// <summary>The distance between baselines that the font asks for.</summary>
    public float LineHeight { get; }

    public float CapHeight { get; }

    public static Font Load(string name) => Assets.Require<Font>(name);

    static Font? IContent<Font>.Load(string name)
    {
        if (Assets.Locate(name, ".ttf", ".otf") is not { } path)
            return null;

        using var data = SKData.CreateCopy(Files.ReadBytes(path));
        return new(SKTypeface.FromData(data) ?? throw new InvalidDataException($"'{path}' is not a font."));
    }

    /// <summary>The glyph of a character that stands alone.</summary>
    public ShapedGlyph Shape(char character)
    {
        Span<ShapedGlyph> glyph = stackalloc ShapedGlyph[1];
        Shape([character], glyph);
        return glyph[0];
    }

    /// <summary>
    /// Gives each character its glyph, kerned, from left to right. The second half of a surrogate pair gets none.
    /// </summary>
    public void Shape(ReadOnlySpan<char> text, Span<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        if (text.IsEmpty)
            return;

        _buffer.ClearContents();
        _buffer.AddUtf16(text);
        _buffer.ClusterLevel = ClusterLevel.Characters;
        _buffer.Direction = Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        _shaper.Shape(_buffer, Features);

        var infos = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        for (var i = infos.Length - 1; i >= 0; i--)
        {
            var index = (int)infos[i].Cluster;
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / UnitsPerEm;
            glyphs[index] = infos[i].Codepoint == 0 && DrawnSymbols.Has(text[index])
                ? new(-text[index], DrawnSymbols.Advance, Vector2.Zero)
                : new((int)infos[i].Codepoint + 1, places[i].XAdvance / UnitsPerEm, offset);
        }
    }

    /// <summary>The outline of a glyph at the given size, with y pointing down from the baseline.</summary>
    internal SKPath? Outline(int id, float size)
    {
        var path = id < 0 ? DrawnSymbols.Outline((char)-id, UnitsPerEm) : _outlines.GetGlyphPath((ushort)(id - 1));
        path?.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
        return path;
    }

    protected override void OnDestroyed()
    {
        _buffer.Dispose();
        _shaper.Dispose();
        _outlines.Dispose();
    }
}

/// <summary>
/// A glyph of a <see cref="Font"/>, how far it moves the pen, and how far from the pen it stands. Id 0 draws nothing.
/// </summary>
public readonly record struct ShapedGlyph(int Id, float Advance, Vector2 Offset);
