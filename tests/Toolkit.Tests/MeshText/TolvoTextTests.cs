/*
 * Checks how a text is wrapped into lines, and how its mesh, size and material follow from its
 * settings. The wrapping cases call WordWrap directly with a fixed character width, so they need
 * no engine. The others each spawn texts in a TestEngine of their own, change properties, step the
 * engine and only then read the renderer.
 */
using Engine.UI;

namespace Tolvo.Tests;

public sealed class TolvoTextTests
{
    private const int Unlimited = int.MaxValue;

    [Theory]
    [InlineData("aaa bbb ccc", 45, Unlimited, true, "aaa|bbb|ccc")]
    [InlineData("aaa bbb ccc", 70, Unlimited, true, "aaa bbb|ccc")]
    [InlineData("aaa bbb\nccc", 0, Unlimited, true, "aaa bbb|ccc")]
    [InlineData("abcdefgh", 45, Unlimited, true, "abcd|efgh")]
    [InlineData("a bcdefg h", 45, Unlimited, true, "a|bcde|fg h")]
    [InlineData("ab 1 000", 60, Unlimited, true, "ab|1 000")]
    [InlineData("ab 1 000", 60, Unlimited, false, "ab 1|000")]
    [InlineData("1234 567", 45, Unlimited, true, "1234|567")]
    [InlineData("  a   b \nc ", 0, Unlimited, true, "  a   b |c ")]
    [InlineData("aaaa ", 45, Unlimited, true, "aaaa|")]
    [InlineData("a\n\nb", 0, Unlimited, true, "a||b")]
    [InlineData("\n", 0, Unlimited, true, "|")]
    [InlineData("a\nb\nc\nd\ne", 0, 1, true, "a|b")]
    [InlineData("ab c", 5, Unlimited, true, "a|b|c")]
    public void TextWraps(string text, int maxWidth, int maxBreaks, bool keepsNumbersWhole, string expected)
    {
        // Every character is 10 wide, so a limit of 45 holds four. "a bcdefg h" therefore breaks
        // at its first space, "bcdefg" is cut after "bcde", and the remaining "fg h" fits at 40. A
        // limit of 0 leaves only the line feeds as breaks, while a limit of 5, narrower than one
        // character, still puts one on each line.
        var lines = new WordWrap(_ => 10, maxWidth, maxBreaks, keepsNumbersWhole).Apply(text);

        Assert.Equal(expected, string.Join('|', lines.String));
        // Spaces at a line's end count towards its length: "  a   b " has eight characters and
        // must measure 80.
        Assert.Equal(lines.String.Select(line => line.Length * 10f), lines.Length);
    }

    [Theory]
    [InlineData(TolvoText.TextEffect.None, 1)]
    [InlineData(TolvoText.TextEffect.Outline, 9)]
    [InlineData(TolvoText.TextEffect.Shadow, 2)]
    [InlineData(TolvoText.TextEffect.Outline | TolvoText.TextEffect.Shadow, 10)]
    public void EffectsAreCopiesBehindTheText(TolvoText.TextEffect effect, int copies)
    {
        using var engine = new TestEngine();
        var text = engine.Spawn(new TolvoText { Font = Font.Default, Text = "a b", Effect = effect });

        engine.Step();

        var depths = text.Renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position.Z).ToArray();
        // The space yields no vertices, so "a b" has two glyphs of four vertices for each copy.
        // The outline adds eight copies and the shadow one, so both together with the text itself
        // make 10 copies, or 80 vertices.
        Assert.Equal(2 * 4 * copies, depths.Length);
        // Z may never rise along the vertex list, which puts the copies with the greatest Z first
        // and the text itself last.
        Assert.Equal(depths.OrderDescending(), depths);
    }

    [Theory]
    [InlineData(TolvoText.HorizontalAlignment.Center, TolvoText.VerticalAlignment.Center, 0, 0)]
    [InlineData(TolvoText.HorizontalAlignment.Left, TolvoText.VerticalAlignment.Top, 0.5f, 0.5f)]
    [InlineData(TolvoText.HorizontalAlignment.Right, TolvoText.VerticalAlignment.Bottom, -0.5f, -0.5f)]
    public void AlignmentPlacesTheBlockAboutTheOrigin(
        TolvoText.HorizontalAlignment horizontal, TolvoText.VerticalAlignment vertical, float x, float y)
    {
        using var engine = new TestEngine();
        var text = engine.Spawn(new TolvoText
        {
            Font = Font.Default,
            Text = "HHH\nHHH\nHHH\nHHH\nHHH",
            MaxHeight = 72,
            CharacterSize = 2,
            Horizontal = horizontal,
            Vertical = vertical,
        });
        // The size is read before the first step, so it must be right without a mesh having been
        // built.
        var size = text.Size;

        engine.Step();

        Assert.Equal(Font.Default.Ascent * 24 + 72, size.Y);
        // The mesh is twice as large as Size because CharacterSize is 2. Dividing by both gives
        // the centre as a fraction of the block, so 0.5 means that the origin lies on its edge.
        Near.Equal(new Vector3(x, y, 0), text.Renderer.Mesh!.Bounds.Center / new Vector3(2 * size, 1), 0.05f);

        // A negative width leaves no room at all: both the mesh and the size must become empty.
        text.MaxWidth = -1;
        engine.Step();
        Assert.Equal((0, Vector2.Zero), (text.Renderer.Mesh.Vertices.Length, text.Size));
    }

    [Fact]
    public void OpaqueTextsShareTheMaterialOfTheirFontAndFadedOnesOwnTheirs()
    {
        using var engine = new TestEngine();
        var (first, second) = (Spawn(), Spawn());
        engine.Step();
        var shared = first.Renderer.Material;
        Assert.Same(shared, second.Renderer.Material);

        first.Color = Color.White.WithAlpha(0.5f);
        second.Font = Font.Load("fonts/Nunito-Black");
        engine.Step();
        var own = first.Renderer.Material;
        // The fade must stay in the text's own material, since a change to the shared one would
        // fade other texts of that font.
        Assert.Equal(("", 0.5f, 1), (own.Name, own.NumberOf("_AlphaColor"), shared.NumberOf("_AlphaColor")));
        Assert.Equal(second.Font.Name, second.Renderer.Material.Name);
        Assert.NotSame(shared, second.Renderer.Material);

        first.Color = Color.White;
        engine.Step();
        Assert.Same(shared, first.Renderer.Material);
        // By the time its text is destroyed, the faded material must be gone too, while the shared
        // one has to outlive any single user.
        first.Owner.DestroyNow();
        Assert.Equal((false, true), (own.IsAlive, shared.IsAlive));

        TolvoText Spawn() => engine.Spawn(new TolvoText { Font = Font.Default, Text = "Cat" });
    }
}
