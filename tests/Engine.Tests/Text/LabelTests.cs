/*
 * Checks text layout on real labels: line breaks, shrinking, rich text tags, caret positions and
 * the shared glyph atlas. Place puts a label into a running engine, and the tests then read its
 * measurements or its mesh, in which a drawn glyph takes four vertices.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class LabelTests
{
    [Theory]
    [InlineData("one", 1)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("sofa lamp rug", 3)]
    [InlineData("sofa      ", 1)]
    [InlineData("tea-time", 2)]
    [InlineData("Donaudampfer", 3)]
    public void LinesBreakAtFeedsGapsAndOnlyThenInsideWords(string text, int lines)
    {
        using var engine = new TestEngine();

        var label = Place(engine, new() { Text = text, Size = 40, LineSpacing = 1 }, width: 115);

        // With a size of 40 and a line spacing of 1 a line is 40 high, so the height gives the
        // number of lines: 120 means three. An empty line counts, while spaces at the end open no
        // new one.
        Assert.Equal(lines * 40, label.PreferredHeight, 0.01f);
    }

    [Fact]
    public void ALongWordShrinksInsteadOfBreaking()
    {
        using var engine = new TestEngine();
        var label = Place(engine, new() { Text = "Einstellungen", Size = 80 }, width: 300);
        Assert.True(label.Overflows);

        label.ShrinksToFit = true;

        Assert.False(label.Overflows);
        // PreferredWidth is still measured at the full size, so it is scaled down to the fitted
        // one. The lower limit catches text shrunk further than the 300 wide box demands.
        Assert.InRange(label.PreferredWidth * label.FittedSize / label.Size, 295, 301);
    }

    [Theory]
    [InlineData("a<b>b</b><size=50%>c</size>", 3)]
    [InlineData("<color=#FF0000>ab</color>", 2)]
    [InlineData("1<2>0", 5)]
    [InlineData("<color=nonsense>", 16)]
    [InlineData("<<b>x", 2)]
    [InlineData("Жя✔", 3)]
    public void KnownTagsVanishAndEverythingElseIsDrawn(string text, int glyphs)
    {
        using var engine = new TestEngine();

        var label = Place(engine, new() { Text = text, IsRich = true });
        // A tag that is unknown or has a bad value is drawn as it stands: all 16 characters of the
        // nonsense colour appear, giving 64 vertices.
        Assert.Equal(glyphs * 4, label.Mesh.VertexCount);

        label.Text = RichText.Escape(text);
        // Once escaped, even valid tags are drawn character by character, and the escaping itself
        // adds no glyphs.
        Assert.Equal(text.Length * 4, label.Mesh.VertexCount);
    }

    [Fact]
    public void EveryCaretPositionIsFoundAgainWhereItIsDrawn()
    {
        using var engine = new TestEngine();
        var label = Place(engine, new() { Text = "fine Кот\nsofa lamp rug" }, width: 200);

        Assert.All(
            Enumerable.Range(0, label.Text.Length + 1),
            index => Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center)));
    }

    [Fact]
    public void AFullAtlasStartsOverAndLabelsFollow()
    {
        using var engine = new TestEngine();
        var label = Place(engine, new() { Text = "A" });
        var before = label.Mesh.Vertices[0].Uv;
        var isRebuilt = false;
        GlyphAtlas.Rebuilt += () => isRebuilt = true;

        foreach (var font in new[] { Font.Load("fonts/Nunito-Black"), Font.Load("fonts/Nunito-ExtraBold") })
        {
            // Stops as soon as the atlas has started over; the second font is needed only if the
            // first does not fill it.
            for (var glyph = 1; glyph < 900 && !isRebuilt; glyph++)
            {
                GlyphAtlas.Picture(font, glyph);
                // A frame after each glyph gives the label the chance to rebuild its mesh when the
                // atlas has changed.
                engine.Step();
            }
        }

        Assert.True(isRebuilt);
        Assert.NotEqual(before, label.Mesh.Vertices[0].Uv);
    }

    /// <summary>
    /// The default width leaves short texts on one line; tests about wrapping pass a narrow one.
    /// </summary>
    private static Label Place(TestEngine engine, Label label, float width = 1000)
    {
        engine.Add(new UiObject("Label", UI.Place.Center(width, 400)) { label });
        return label;
    }
}
