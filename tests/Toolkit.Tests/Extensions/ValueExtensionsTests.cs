/*
 * Pins the edge cases of small extension methods on numbers, vectors, text and sequences, with
 * most expected values written as test data. The tests share no state, and only the shuffle needs
 * a test engine.
 */
using Tolvo.Extensions;

namespace Tolvo.Tests;

public sealed class ValueExtensionsTests
{
    /// <summary>
    /// Plain int addition would wrap round in the first two rows; the sum must stay at the limit
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 1, int.MaxValue)]
    [InlineData(int.MinValue, -1, int.MinValue)]
    [InlineData(-5, 3, -2)]
    public void SafePlusStopsAtTheEndsOfTheRange(int value, int add, int sum) => Assert.Equal(sum, value.SafePlus(add));

    [Fact]
    public void TheLowerBoundWinsOverCrossedBoundsAndNotANumber()
    {
        Assert.Equal(10, 5.Clamp(10, 0));
        // Comparisons with NaN are false, so a clamp has to be written to let it end at the lower
        // bound.
        Assert.Equal(0, float.NaN.Clamp01());
        Assert.Equal(1, 7f.Clamp01());
    }

    /// <summary>
    /// The first row has an empty source range, where dividing by its width would give NaN; the
    /// start of the target range is expected. The last row is not clamped: 100 + (30 - 10) / 10 *
    /// 100 = 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 1, 0)]
    [InlineData(5, 0, 10, 0, 100, 50)]
    [InlineData(15, 10, 20, 100, 200, 150)]
    [InlineData(30, 10, 20, 100, 200, 300)]
    public void MapCarriesAValueBetweenRanges(float value, float from, float to, float destFrom, float destTo, float mapped) =>
        Assert.Equal(mapped, value.Map(from, to, destFrom, destTo));

    [Theory]
    [InlineData(-3, 10, 0)]
    [InlineData(4, 10, 4)]
    [InlineData(12, 10, 10)]
    [InlineData(4, 0, 0)]
    public void TheClosestPointStaysOnTheSegment(float x, float length, float closest) =>
        Assert.Equal(Vector3.UnitX * closest, new Vector3(x, 5, 1).ClosestPointOnLine(Vector3.Zero, Vector3.UnitX * length));

    [Theory]
    [InlineData(null, null)]
    [InlineData("  ", "  ")]
    [InlineData("a", "A")]
    [InlineData("warm little PLACE", "Warm little PLACE")]
    public void ToUpperFirstChangesOneCharacter(string? text, string? expected) => Assert.Equal(expected, text.ToUpperFirst());

    [Fact]
    public void IsNullOrEmptyReadsNoFurtherThanTheFirstElement()
    {
        // The filter throws when asked for a second element, so the assertion passes only if
        // enumeration stops after the first.
        Assert.False(Enumerable.Range(0, 2).Where(i => i == 0 ? true : throw new InvalidOperationException()).IsNullOrEmpty());
        Assert.True(Collection.IsNullOrEmpty<int>(null));
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
    }

    [Fact]
    public void ShuffleReachesEveryOrder()
    {
        using var engine = new TestEngine();
        var orders = new HashSet<string>();
        // With a fair shuffle, the chance that 200 rounds miss one of the six orders is below one
        // in 10^15.
        for (var i = 0; i < 200; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }
}
