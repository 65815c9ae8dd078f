/*
 * Shortens a number by splitting it into a mantissa and a count of thousands, flooring the
 * mantissa and appending the unit for that count. With one digit, 1550 splits into 1.55 and 1, and
 * is written as 1.5K.
 */
using System.Globalization;

namespace VeltoTools;

/// <summary>Writes game amounts as 1.5K, 2M, 3B, 4T and then 1AA, 1AB and so on, never rounding up.</summary>
public sealed class AANotationNumberFormatter : BaseNumberFormatter
{
    private const char UpperCaseA = 'A';
    private const char LowerCaseA = 'a';
    private const string UpperCaseUnits = "KMBT";
    private const string LowerCaseUnits = "kmbt";
    private const int Letters = 26;
    /// <summary>
    /// The most digits that decimal.Round accepts.
    /// </summary>
    private const int MostDecimalDigits = 28;

    public static AANotationNumberFormatter Default { get; } = new();

    public int FractionalDigits { get; set; } = 1;

    public bool UpperCase { get; set; } = true;

    public override string FormatNumber(double value, int fractionalDigits = OwnDigits) =>
        FormatNumber(value, fractionalDigits < 0 ? FractionalDigits : fractionalDigits, UpperCase);

    public string FormatNumber(double value, int fractionalDigits, bool upperCase)
    {
        if (!double.IsFinite(value))
            return value.ToString(CultureInfo.InvariantCulture);
        // This also keeps negative exponents away from the split below.
        if (Math.Abs(value) < 1)
            return "0";

        var (mantissa, thousands) = SplitIntoThousands(value);
        var digits = Math.Clamp(fractionalDigits, 0, MostDecimalDigits);
        // Flooring goes towards negative infinity, so -1.55 becomes -1.6.
        var floored = decimal.Round(mantissa, digits, MidpointRounding.ToNegativeInfinity);
        // G29 drops trailing zeros: 2.0 is written as 2.
        return floored.ToString("G29", CultureInfo.InvariantCulture) + Unit(thousands, upperCase);
    }

    // Works on the number's decimal digits: in binary 1150 / 1000 is a hair below 1.15 and would floor to 1.14.
    private static (decimal Mantissa, int Thousands) SplitIntoThousands(double value)
    {
        var parts = value.ToString("R", CultureInfo.InvariantCulture).Split('E');
        var exponent = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        // For 1.5E+16 the exponent leaves a remainder of 1 and a quotient of 5: mantissa 15, five
        // thousands, hence 15AA.
        var mantissa = decimal.Parse(parts[0], CultureInfo.InvariantCulture) * (decimal)Math.Pow(10, exponent % 3);
        var thousands = exponent / 3;
        // Needed for numbers written without an exponent: 1234567 takes two rounds to reach
        // 1.234567.
        for (; Math.Abs(mantissa) >= 1000; thousands++)
            mantissa /= 1000;

        return (mantissa, thousands);
    }

    private static string Unit(int thousands, bool upperCase)
    {
        var units = upperCase ? UpperCaseUnits : LowerCaseUnits;
        if (thousands <= units.Length)
            return thousands == 0 ? "" : units[thousands - 1].ToString();

        var a = upperCase ? UpperCaseA : LowerCaseA;
        // Five thousands give index 0, AA; 31 give 26, BA. The largest double has 102, which is
        // DT, so the first letter cannot run past Z.
        var (first, second) = Math.DivRem(thousands - units.Length - 1, Letters);
        return $"{(char)(a + first)}{(char)(a + second)}";
    }
}
