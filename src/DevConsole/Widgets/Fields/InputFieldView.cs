/*
 * Wraps the text field of a template and works out how tall it must be for its text. Each change
 * of the text invalidates the layout, so that the height can be measured again.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A text field that asks its layout for the height of its lines.</summary>
public class InputFieldView : SizedWidgetView, ILayoutSize
{
    public required TextField InputField { get; init; }

    public bool IsFocused => InputField.IsEditing;

    public string Text { get => InputField.Text; set => InputField.Text = value; }

    public TextFieldLines LineType { get => InputField.Lines; set => InputField.Lines = value; }

    public Alignment TextAlignment
    {
        get => InputField.Label.Alignment;
        set
        {
            InputField.Label.Alignment = value;
            (InputField.Placeholder as Label)?.Alignment = value;
        }
    }

    public static InputFieldView CreateView() => InternalResources.CreateFromResource<InputFieldView>("Controls/InputFieldView");

    /// <summary>
    /// The height is what the label wants plus the frame around it: a label that wants 60, and now
    /// has 20 in a field 30 tall, gives 60 + 30 - 20 = 70.
    /// </summary>
    public LayoutSize Measure(Axis axis) => axis == Axis.Horizontal
        ? default
        : new(0, InputField.Label.PreferredHeight + UiRect.Height - InputField.Label.UiRect.Height, 0);

    protected override void OnCreated() => InputField.Changed += _ => Layout.Invalidate(UiRect);
}
