using System.Globalization;

namespace Kelvor.DevConsole.UI;

/// <summary>A field for a decimal number, written with a point or a comma; empty means 0.</summary>
public sealed class FloatInputField() : SingleValueInputField<FloatInputField, float>(DigitsInputValidator.FloatValidator)
{
    // On the way to "1.05" the text is "1.0", whose own form is "1".
    protected override bool KeepsTypedText => true;

    protected override bool TryConvertStringToValue(string text, out float value)
    {
        text = text.Replace(',', '.');
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
            ? float.IsFinite(value) && !text.EndsWith('.')
            : text == "";
    }

    protected override string ConvertValueToString(float value) => value.ToString(CultureInfo.CurrentCulture);
}
