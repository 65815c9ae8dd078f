/*
 * Supplies the prefix table; choosing the unit and rounding happen in the base class.
 */
namespace VeltoTools;

/// <summary>Writes numbers with the metric prefixes: 1.5k, 500m.</summary>
public sealed class SINumberFormatter() : UnitsTableNumberFormatter(Prefixes)
{
    /// <summary>
    /// Must stay above Default: static initializers run in textual order, and Default's constructor
    /// reads this table.
    /// </summary>
    private static readonly UnitsTableRecord[] Prefixes =
    [
        new(1e-24, "y"), new(1e-21, "z"), new(1e-18, "a"), new(1e-15, "f"),
        new(1e-12, "p"), new(1e-9, "n"), new(1e-6, "\u03BC"), new(1e-3, "m"),
        new(1e3, "k"), new(1e6, "M"), new(1e9, "G"), new(1e12, "T"),
        new(1e15, "P"), new(1e18, "E"), new(1e21, "Z"), new(1e24, "Y"),
    ];

    public static SINumberFormatter Default { get; } = new();
}
