namespace Kelvor.DevConsole.Templates;

/// <summary>The console's dark look, and the pieces that its templates are put together from.</summary>
internal static class Style
{
    public const float ControlHeight = 72;
    public const float Gap = 14;
    public const float Margin = 20;
    public const float TextSize = 33;
    public const float SmallTextSize = 27;

    public static readonly Color Backdrop = Color.Hex(0x14171D);
    public static readonly Color Bar = Color.Hex(0x1C2029);
    public static readonly Color Panel = Color.Hex(0x232834);
    public static readonly Color Well = Color.Hex(0x11141A);
    public static readonly Color Raised = Color.Hex(0x394253);
    public static readonly Color Accent = Color.Hex(0x3572D6);
    public static readonly Color Ink = Color.Hex(0xE9EDF4);
    public static readonly Color QuietInk = Color.Hex(0x97A1B3);
    public static readonly Color AccentInk = Color.Hex(0x86B7FF);
    public static readonly Color Error = Color.Hex(0xFF6B63);
    public static readonly Color Warning = Color.Hex(0xFFD84D);

    public static Sprite Symbol(string name) => Sprite.Load("console/" + name);

    public static Image Box(Color color) => new() { Sprite = Symbol("box"), Color = color };

    public static Image Pill(Color color, float thickness) =>
        new() { Sprite = Symbol("pill"), Color = color, BorderScale = thickness / 50 };

    public static Image Icon(string? name, Color color) =>
        new() { Sprite = name is null ? null : Symbol(name), Color = color, PreservesAspect = true, IsHitTarget = false };

    /// <summary>A text that wraps.</summary>
    public static Label Text(
        string text = "", Alignment alignment = Alignment.Left, float size = TextSize, Color? color = null) =>
        new()
        {
            Text = text,
            Font = Font.Load("fonts/Nunito-SemiBold"),
            Size = size,
            Color = color ?? Ink,
            Alignment = alignment,
            IsHitTarget = false,
        };

    /// <summary>A text on one line, which shrinks when it is too long.</summary>
    public static Label Line(string text = "", Alignment alignment = Alignment.Center, float size = TextSize, Color? color = null)
    {
        var label = Text(text, alignment, size, color);
        (label.Wraps, label.ShrinksToFit) = (false, true);
        return label;
    }

    public static Label Heading(string text = "")
    {
        var label = Text(text, size: 38, color: AccentInk);
        label.Font = Font.Load("fonts/Nunito-ExtraBold");
        return label;
    }

    public static Label Rich(this Label label) => label.After(() => label.IsRich = true);

    public static RowLayout Row(Padding padding = default, float spacing = Gap, Alignment alignment = Alignment.Left) =>
        new() { Padding = padding, Spacing = spacing, Alignment = alignment, ControlsWidth = true, ControlsHeight = true };

    public static ColumnLayout Stack(Padding padding = default, float spacing = Gap) =>
        new() { Padding = padding, Spacing = spacing, ControlsWidth = true, ControlsHeight = true, ExpandsWidth = true };

    /// <summary>The size of a control: one line high, and as wide as its row allows.</summary>
    public static LayoutHint ControlSize() =>
        new() { MinWidth = 90, FlexibleWidth = 1, MinHeight = ControlHeight, PreferredHeight = ControlHeight };

    public static LayoutHint FixedSize(float width, float height) =>
        new() { MinWidth = width, PreferredWidth = width, MinHeight = height, PreferredHeight = height };

    public static UiObject IconButton(string name, string icon, Place place, out Button button) => new(name, place)
    {
        Box(Raised),
        new Button().As(out button),
        new UiObject("Icon", Place.Center(44, 44)) { Icon(icon, Ink) },
    };

    public static UiObject TextButton(string text, Place place, out Button button) => new(text, place)
    {
        Box(Raised),
        new Button().As(out button),
        new UiObject("Caption") { Line(text) },
    };

    /// <summary>A thin vertical scrollbar for the right edge of a list.</summary>
    public static UiObject Scroller(out Scrollbar bar) => new("Scrollbar", Place.AlongRight(8, x: 6, margin: 10))
    {
        new UiObject("Handle") { Pill(QuietInk.WithAlpha(0.55f), 8) }.As(out var handle),
        new Scrollbar { Handle = handle.UiRect, Direction = TrackDirection.Upward }.As(out bar),
    };

    /// <summary>The content of a list that hangs from the top left, and is at least as large as its viewport.</summary>
    public static UiObject ScrollContent(UiObject viewport, ColumnLayout layout) =>
        new("Content", Place.TopLeft(0, 0)) { layout, new UI.ScrollContentSizeFitter { Viewport = viewport.UiRect } };

    /// <summary>The content of a list that is as wide as its viewport and as tall as what it holds.</summary>
    public static UiObject TallContent(ColumnLayout layout) =>
        new("Content", Place.AlongTop(0)) { layout, new SizeFitter { Height = SizeFit.Preferred } };
}
