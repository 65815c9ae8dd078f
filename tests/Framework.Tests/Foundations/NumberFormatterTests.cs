/*
 * Checks two number formatters: one for game amounts with letter suffixes, which floors, and one
 * with metric prefixes, which rounds. The tables pair a value with its exact text, and the
 * remaining tests cover a formatter's own settings and its use in string.Format.
 */
using System.Globalization;

namespace VeltoTools.Tests.Foundations;

public sealed class NumberFormatterTests
{
    /// <summary>
    /// Flooring goes towards minus infinity, so 1999 gives 1.9K but -1550 gives -1.6K. After T the
    /// suffixes count in letters, one per factor of 1000: 1e45 is ten steps past 1e15, from AA to
    /// AK, and 1e93 is 26 steps, to BA. In binary 4.35 * 100 falls just short of 435, so a plain
    /// floor would give 4.34.
    /// </summary>
    [Theory]
    [InlineData(0.99, 1, "0")]
    [InlineData(12.34, 1, "12.3")]
    [InlineData(999, 1, "999")]
    [InlineData(1000, 1, "1K")]
    [InlineData(1999, 1, "1.9K")]
    [InlineData(-1550, 1, "-1.6K")]
    [InlineData(-1550, 0, "-2K")]
    [InlineData(999999, 1, "999.9K")]
    [InlineData(2_500_000, 1, "2.5M")]
    [InlineData(1e12, 1, "1T")]
    [InlineData(1e15, 1, "1AA")]
    [InlineData(2.6e16, 1, "26AA")]
    [InlineData(1e45, 1, "1AK")]
    [InlineData(1e93, 1, "1BA")]
    [InlineData(1150, 2, "1.15K")]
    [InlineData(4.35, 2, "4.35")]
    public void GameAmountsAreFlooredExactly(double value, int digits, string text) =>
        Assert.Equal(text, AANotationNumberFormatter.Default.FormatNumber(value, digits));

    [Fact]
    public void TheFormattersOwnSettingsApplyByDefault()
    {
        var formatter = new AANotationNumberFormatter { FractionalDigits = 2, UpperCase = false };
        Assert.Equal(("1.55k", "1aa"), (formatter.FormatNumber(1550), formatter.FormatNumber(1e15)));
    }

    /// <summary>
    /// Values below the smallest prefix become 0y. With a prefix three decimals remain, so
    /// 1.234567M rounds to 1.235M, while 123.456789 needs no prefix and keeps its digits. The
    /// separator follows the current culture, so the expected text is adapted to it.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0.5, "500m")]
    [InlineData(0.0015, "1.5m")]
    [InlineData(1e-30, "0y")]
    [InlineData(123.456789, "123.456789")]
    [InlineData(1_234_567, "1.235M")]
    [InlineData(999999, "999.999k")]
    [InlineData(-2500, "-2.5k")]
    public void MetricPrefixesAreChosenBySize(double value, string text) => Assert.Equal(
        text.Replace(".", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator),
        SINumberFormatter.Default.FormatNumber(value));

    [Fact]
    public void AFormatterServesCompositeFormatting()
    {
        var formatter = AANotationNumberFormatter.Default;
        // N0 floors 1.5K to 1K, and N2 drops the trailing zero. Other formats and arguments that
        // are not numbers get their usual text, so X gives hexadecimal.
        Assert.Equal("1.5K 1K 1.5K 5DC coins", string.Format(formatter, "{0:N} {0:N0} {0:N2} {0:X} {1}", 1500, "coins"));
        Assert.Throws<NotImplementedException>(() => string.Format(formatter, "{0:N}", 1m));
    }
}
