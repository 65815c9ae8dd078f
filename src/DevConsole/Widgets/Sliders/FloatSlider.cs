/*
 * Supplies the conversions SliderBase needs for floats: positions pass unchanged, and the label
 * follows the current culture, so 0.5 may read 0,5.
 */
using System.Globalization;

namespace Kelvor.DevConsole.UI;

/// <summary>A slider for a decimal number.</summary>
public sealed class FloatSlider : SliderBase<FloatSlider, float>
{
    protected override float ConvertFloatToValue(float position) => position;

    protected override float ConvertValueToFloat(float value) => value;

    protected override string ConvertValueToString(float value) => value.ToString("G", CultureInfo.CurrentCulture);
}
