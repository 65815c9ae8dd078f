/*
 * Turns typed text into an int and back, in the current culture.
 */
using System.Globalization;

namespace Kelvor.DevConsole.UI;

/// <summary>A field for a whole number; empty means 0.</summary>
public sealed class IntInputField() : SingleValueInputField<IntInputField, int>(DigitsInputValidator.IntegerValidator)
{
    /// <summary>
    /// A failed parse leaves 0 in the value, which serves as the result for empty text; a lone
    /// minus sign gives no value.
    /// </summary>
    protected override bool TryConvertStringToValue(string text, out int value) =>
        int.TryParse(text, CultureInfo.CurrentCulture, out value) || text == "";

    protected override string ConvertValueToString(int value) => value.ToString(CultureInfo.CurrentCulture);
}
