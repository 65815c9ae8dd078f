/*
 * Supplies whole-number conversions to SliderBase and restricts the slider to integers.
 */
using System.Globalization;

namespace Kelvor.DevConsole.UI;

/// <summary>A slider for a whole number.</summary>
public sealed class IntSlider : SliderBase<IntSlider, int>
{
    public IntSlider() => IntegersOnly = true;

    /// <summary>
    /// The cast drops any fraction toward zero: 2.9 gives 2, -2.9 gives -2.
    /// </summary>
    protected override int ConvertFloatToValue(float position) => (int)position;

    protected override float ConvertValueToFloat(int value) => value;

    protected override string ConvertValueToString(int value) => value.ToString(CultureInfo.CurrentCulture);
}
