/*
 * Builds the trees of buttons, texts, toggles, input fields and sliders, and hands each view
 * component the parts it works on. Button and Field return their component rather than the root
 * object, so other templates can configure the result further and reach the object through Owner.
 * InputField and TextArea both start from Field and add different views.
 */
using Kelvor.DevConsole.UI;
using VeltoTools.UI;
using static Kelvor.DevConsole.Templates.Style;

namespace Kelvor.DevConsole.Templates;

/// <summary>Buttons, texts, switches, fields and sliders.</summary>
internal static class ControlTemplates
{
    /// <summary>
    /// The slider's track is inset by half of this, 20 on each side, which leaves room for the knob
    /// at both ends.
    /// </summary>
    private const float KnobSize = 40;

    /// <summary>
    /// The minimum width equals the minimum height, so a very short caption still leaves an area
    /// that is easy to hit. The flexible width lets buttons share the spare room of a row.
    /// </summary>
    public static ConsoleButton Button(string name = "Button", Place? place = null)
    {
        var root = new UiObject(name, place)
        {
            Box(Raised).As(out var background),
            new Button().As(out var button),
            new CanvasGroup(),
            Row(new(14, 0), alignment: Alignment.Center),
            new LayoutHint { MinWidth = ControlHeight, FlexibleWidth = 1, MinHeight = ControlHeight },
            new UiObject("Caption") { Line().As(out var caption) },
        };
        return root.Add(new ConsoleButton { Button = button, Background = background, Caption = caption });
    }

    public static SceneObject PlainText() =>
        new UiObject("Text") { Text().As(out var label), new LayoutHint(), new ConsoleText { Label = label } };

    /// <summary>
    /// The bar is moved off the centre by ConsoleToggle.KnobShiftY while the knob is placed at the
    /// centre itself, so this tree and the component depend on the same constant.
    /// </summary>
    public static SceneObject Toggle() => new UiObject("Toggle")
    {
        new RaycastTargetArea { HitMargin = 8 },
        FixedSize(104, 60),
        new UiObject("Bar", Place.Center(92, 52, y: ConsoleToggle.KnobShiftY)) { Pill(Well, 52).As(out var bar) },
        new UiObject("Knob", Place.Center(KnobSize, KnobSize)) { Icon("circle", Ink).As(out var knob) },
        new ConsoleToggle
        {
            BarImage = bar,
            KnobImage = knob,
            EnabledBarColor = Accent,
            EnabledKnobColor = Color.White,
            DisabledBarColor = Color.Hex(0x556077),
            DisabledKnobColor = Color.Hex(0xC3CAD7),
        },
    };

    public static SceneObject InputField()
    {
        var field = Field("Input Field");
        return field.Owner.Add(new InputFieldView { InputField = field }).Owner;
    }

    public static SceneObject TextArea()
    {
        // The one-line field is turned into one of many lines, and its text starts at the top
        // left. Only the label changes; the placeholder keeps the settings from Field.
        var field = Field("Text Area");
        (field.Lines, field.Label.Alignment, field.Label.Size) = (TextFieldLines.Many, Alignment.TopLeft, 29);
        return field.Owner.Add(new TextAreaView { InputField = field }).Owner;
    }

    /// <summary>
    /// The preferred height is unset after ControlSize has made its hint, so the hint does not tie
    /// a field to one height; a text area needs that to grow.
    /// </summary>
    public static TextField Field(string name, Place? place = null, string hint = "")
    {
        var root = new UiObject(name, place)
        {
            Box(Well),
            ControlSize().As(out var size).After(() => size.PreferredHeight = LayoutSize.Unset),
            new UiObject("Viewport", Place.Fill(18, 18, 14, 14))
            {
                new RectClip(),
                new UiObject("Placeholder") { Text(hint, color: QuietInk).As(out var placeholder) },
                new UiObject("Text") { Text().As(out var label) },
            },
        };
        return root.Add(new TextField { Label = label, Placeholder = placeholder });
    }

    /// <summary>
    /// The slider leaves 110 free on the right, which is the width of the value's label, so the two
    /// numbers must change together.
    /// </summary>
    public static SceneObject Slider() => new UiObject("Slider View")
    {
        ControlSize(),
        new UiObject("Slider", Place.Fill(right: 110))
        {
            new RaycastTargetArea(),
            new UiObject("Track", Place.AlongMiddle(12, margin: KnobSize / 2))
            {
                Pill(Well, 12),
                new UiObject("Fill") { Pill(Accent, 12) }.As(out var fill),
                new UiObject("Handle", Place.Center(KnobSize, KnobSize)) { Icon("circle", Ink).As(out var knob) },
            },
            new Slider { Fill = fill.UiRect, Handle = knob.UiRect, Face = knob }.As(out var slider),
        },
        new UiObject("Value", Place.AlongRight(110)) { Line("0", Alignment.Right).As(out var value) },
        new SliderView { Slider = slider, Text = value },
    };
}
