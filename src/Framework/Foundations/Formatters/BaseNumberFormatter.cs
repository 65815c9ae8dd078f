/*
 * Serves composite formatting in two steps: the runtime asks GetFormat for a custom formatter,
 * then calls Format for each argument. Format reads the digit count and picks the FormatNumber
 * overload for the argument's type. Those overloads are virtual and by default end in the abstract
 * double one, the only one a subclass must supply.
 */
using System.Globalization;

namespace VeltoTools;

/// <summary>Writes numbers compactly, directly or as the provider of the "N" format in composite formatting.</summary>
public abstract class BaseNumberFormatter : IFormatProvider, ICustomFormatter
{
    /// <summary>The number of fractional digits that stands for the formatter's own setting.</summary>
    protected const int OwnDigits = -1;

    public virtual object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public virtual string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        // A null format or a lower-case n also lands here and gets the argument's ordinary
        // formatting; a null argument becomes an empty text.
        if (format is not ['N', ..])
            return (arg as IFormattable)?.ToString(format, CultureInfo.CurrentCulture) ?? arg?.ToString() ?? "";

        // N2 gives 2; a bare N, or N followed by something other than a number, gives the
        // formatter's own setting.
        var digits = int.TryParse(format.AsSpan(1), CultureInfo.InvariantCulture, out var parsed) ? parsed : OwnDigits;
        // The patterns match the boxed type exactly, without conversion, so a byte or a decimal
        // ends in the exception.
        return arg switch
        {
            short value => FormatNumber(value, digits),
            ushort value => FormatNumber(value, digits),
            int value => FormatNumber(value, digits),
            uint value => FormatNumber(value, digits),
            long value => FormatNumber(value, digits),
            ulong value => FormatNumber(value, digits),
            float value => FormatNumber(value, digits),
            double value => FormatNumber(value, digits),
            _ => throw new NotImplementedException($"The type '{arg!.GetType()}' is not supported."),
        };
    }

    /// <summary>Formats a number; with a negative digit count the formatter's own setting applies.</summary>
    public abstract string FormatNumber(double value, int fractionalDigits = OwnDigits);

    /// <summary>
    /// The cast selects the double overload; without it this method would call itself endlessly.
    /// </summary>
    public virtual string FormatNumber(short value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ushort value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(int value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(uint value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    /// <summary>
    /// A double holds every integer only up to 2^53, so larger values may lose their last digits.
    /// </summary>
    public virtual string FormatNumber(long value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ulong value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(float value, int fractionalDigits = OwnDigits) =>
        FormatNumber((double)value, fractionalDigits);
}
