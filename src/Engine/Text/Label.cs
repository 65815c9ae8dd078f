using Engine.Rendering;

namespace Engine.UI;

/// <summary>A plain or rich text in the interface, sharp at every size.</summary>
public class Label : Graphic, ILayoutSize
{
    private readonly TextBlock _block = new();
    private bool _isShaped;

    public string Text { get; set => ChangeShape(ref field, value ?? ""); } = "";

    public Font Font { get => field ??= Font.Default; set => ChangeShape(ref field, value); }

    /// <summary>The height of an em in the rectangle's units; the largest one, if the text <see cref="ShrinksToFit"/>.</summary>
    public float Size { get; set => ChangeShape(ref field, value); } = 40;

    public TextStyle Style { get; set => ChangeShape(ref field, value); }

    /// <summary>Whether the tags of <see cref="RichText"/> are read.</summary>
    public bool IsRich { get; set => ChangeShape(ref field, value); }

    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;

    /// <summary>Whether a line that is too wide goes on below.</summary>
    public bool Wraps { get; set => ChangeShape(ref field, value); } = true;

    /// <summary>The distance between baselines, in ems.</summary>
    public float LineSpacing { get; set => ChangeShape(ref field, value); } = 1.2f;

    /// <summary>Whether the text gets smaller, down to <see cref="MinSize"/>, until it fits with its words whole.</summary>
    public bool ShrinksToFit { get; set => Change(ref field, value); }

    public float MinSize { get; set => Change(ref field, value); } = 14;

    public TextOutline? Outline { get; set => Change(ref field, value); }

    public TextShadow? Shadow { get; set => Change(ref field, value); }

    public override Texture GlyphTexture => GlyphAtlas.Texture;

    /// <summary>The size that the text is drawn in.</summary>
    public float FittedSize => Arranged().Size;

    /// <summary>Whether the text, as it is drawn, is larger than its rectangle or had to be broken inside a word.</summary>
    public bool Overflows => !Arranged().Fits;

    /// <summary>The width of the longest line when nothing wraps.</summary>
    public float PreferredWidth => Shaped().Measure(float.MaxValue, Size, LineSpacing).X;

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight => Shaped().Measure(Wraps ? UiRect.Rect.Width : float.MaxValue, Size, LineSpacing).Y;

    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Horizontal ? PreferredWidth : PreferredHeight, LayoutSize.Unset);

    /// <summary>
    /// The line without width, in local space, that stands before the character; after the last one for the length.
    /// </summary>
    public Rect CaretAt(int index) => Arranged().CaretAt(index);

    /// <summary>The caret position nearest to a local point.</summary>
    public int IndexAt(Vector2 localPoint) => Arranged().IndexAt(localPoint);

    protected override void BuildMesh(UiMesh mesh)
    {
        var block = Arranged();
        var growth = Outline?.Width ?? 0;
        if (Shadow is { } shadow)
            block.Draw(mesh, Font, new(Faded(shadow.Color), KeepsColor: true, growth, shadow.Offset, shadow.Blur));

        if (Outline is { } outline)
            block.Draw(mesh, Font, new(Faded(outline.Color), KeepsColor: true, growth));

        block.Draw(mesh, Font, new(Color));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlyphAtlas.Rebuilt += InvalidateMesh;
        InvalidateMesh();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GlyphAtlas.Rebuilt -= InvalidateMesh;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A * Color.A);

    private TextBlock Shaped()
    {
        if (!_isShaped)
            _block.Text.Set(Text, Font, Style, Size, IsRich);

        _isShaped = true;
        return _block;
    }

    private TextBlock Arranged()
    {
        var smallest = ShrinksToFit ? MathF.Min(MinSize, Size) : Size;
        Shaped().Arrange(new(UiRect.Rect, Alignment.ToPoint(), smallest, Size, LineSpacing, Wraps));
        return _block;
    }

    private void ChangeShape<T>(ref T stored, T value)
    {
        if (!Store(ref stored, value))
            return;

        _isShaped = false;
        InvalidateMesh();
        InvalidateLayout();
    }
}

/// <summary>A border around every glyph. Its width is in ems, 0.15 at the most.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.08f);

/// <summary>A copy of the text behind it. Its offset and blur are in ems.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Blur = 0);
