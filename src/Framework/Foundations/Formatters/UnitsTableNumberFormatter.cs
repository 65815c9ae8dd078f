/*
 * Sorts the units once and keeps the position where those below 1 end. FormatNumber asks GetRecord
 * for a unit, divides by its multiplier, rounds and appends the symbol.
 */
using System.Globalization;

namespace VeltoTools;

/// <summary>Writes a number in the best-fitting unit of a table, in the current culture.</summary>
public class UnitsTableNumberFormatter : BaseNumberFormatter
{
    private readonly UnitsTableRecord[] _table;
    private readonly int _floatMultipliersCount;

    public UnitsTableNumberFormatter(params IEnumerable<UnitsTableRecord> table)
    {
        _table = [.. table.OrderBy(record => record.DecimalMultiplier)];
        _floatMultipliersCount = _table.Count(record => record.DecimalMultiplier < 1);
    }

    public int FractionalDigits { get; set; } = 3;

    public override string FormatNumber(double value, int fractionalDigits = OwnDigits)
    {
        // Zero, and numbers from 1 up to the first large unit, have no unit and are written
        // unrounded.
        if (!GetRecord(value, out var record))
            return value.ToString(CultureInfo.CurrentCulture);

        var rounded = Math.Round(value / record.DecimalMultiplier, fractionalDigits < 0 ? FractionalDigits : fractionalDigits);
        return rounded.ToString(CultureInfo.CurrentCulture) + record.Symbol;
    }

    /// <summary>Finds the largest unit not above the value; a fraction below every unit takes the smallest.</summary>
    public bool GetRecord(double value, out UnitsTableRecord record)
    {
        var size = Math.Abs(value);
        var isFraction = size is > 0 and < 1;
        // A fraction searches only the units below 1, other sizes only the rest: with the SI table
        // 0.5 finds 1e-3 and becomes 500m.
        var units = isFraction ? _table.AsSpan(0, _floatMultipliersCount) : _table.AsSpan(_floatMultipliersCount);
        for (var i = units.Length - 1; i >= 0; i--)
        {
            record = units[i];
            // Going downwards, the first fit is the largest; 1e-27 fits none and becomes 0.001y.
            if (record.DecimalMultiplier <= size || (isFraction && i == 0))
                return true;
        }

        record = default;
        return false;
    }
}
