/*
 * Takes the text itself as the value, and passes the settings for lines and alignment on to the
 * view.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>A field for any text. Its value is none until it is set or edited.</summary>
public sealed class StringInputField() : SingleValueInputField<StringInputField, string?>(validator: null)
{
    public ITextInputValidator? TextInputValidator { get => Validator; set => Validator = value; }

    public TextFieldLines LineType { get => View.LineType; set => View.LineType = value; }

    public Alignment TextAlignment { get => View.TextAlignment; set => View.TextAlignment = value; }

    /// <summary>
    /// With null, every character is let through.
    /// </summary>
    public StringInputField SetTextInputValidator(ITextInputValidator? validator) => this.After(() => Validator = validator);

    public StringInputField SetLineType(TextFieldLines type) => this.After(() => LineType = type);

    public StringInputField SetMultiline(bool value) => SetLineType(value ? TextFieldLines.Many : TextFieldLines.Single);

    public StringInputField SetTextAlignment(Alignment alignment) => this.After(() => TextAlignment = alignment);

    protected override bool TryConvertStringToValue(string text, out string? value)
    {
        // Every text counts as a value, so clearing the field gives an empty text and not null.
        value = text;
        return true;
    }

    /// <summary>
    /// Null is shown as empty text but stays null in Value, since writing the text is not taken for
    /// typing.
    /// </summary>
    protected override string ConvertValueToString(string? value) => value ?? "";
}
