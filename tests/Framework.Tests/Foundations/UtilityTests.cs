/*
 * Exercises the small foundation helpers: enum listing, raw JSON dictionaries, lazy values,
 * digests and Unix time conversion. No engine is started; the tests call the helpers directly and
 * compare plain results. The private enum and the Box class are inputs made for these tests.
 */
using Newtonsoft.Json;

namespace VeltoTools.Tests.Foundations;

public sealed class UtilityTests
{
    private enum Fruit
    {
        /// <summary>
        /// Counting goes on from -1, so Apple is 0, Hidden 1, Old 2 and Pear 3; the integer
        /// assertions below depend on this order.
        /// </summary>
        None = -1,
        Apple,
        [IgnoreEnumItem] Hidden,
        [Obsolete("Out of season.")] Old,
        Pear,
    }

    [Fact]
    public void EnumListsLeaveOutHiddenMembersAndPutNegativeOnesLast()
    {
        Assert.Equal(["Apple", "Pear", "None"], EnumUtils.GetNames<Fruit>());
        Assert.Equal([Fruit.Apple, Fruit.Pear, Fruit.None], EnumUtils.GetValues<Fruit>());
        // The jump from 0 to 3 is where Hidden and Old were left out.
        Assert.Equal([0, 3, -1], EnumUtils.GetIntValues<Fruit>());
        Assert.Equal("Pear", EnumUtils.GetNameOf(Fruit.Pear));
        // The number 1 is Hidden: this overload answers null for it, while the generic one below
        // throws.
        Assert.Null(EnumUtils.GetNameOf(typeof(Fruit), 1));
        Assert.Throws<ArgumentException>(() => EnumUtils.GetNameOf(Fruit.Hidden));
    }

    [Fact]
    public void ARawDictionaryConvertsAnObjectOnceAndWritesItBack()
    {
        var dictionary = JsonConvert.DeserializeObject<JsonRawDictionary>("""{"box":{"Size":2},"number":5}""")!;

        // The increment is made on the returned object, so it reaches the JSON below only if the
        // dictionary keeps that instance and serializes it in place of the raw text.
        dictionary.ResolveValue<Box>("box").Size++;

        Assert.Equal("""{"box":{"Size":3},"number":5}""", JsonConvert.SerializeObject(dictionary));
        Assert.StartsWith(
            "Cannot cast object with id number",
            Assert.Throws<InvalidCastException>(() => dictionary.ResolveValue<Box>("number")).Message);
        Assert.Throws<KeyNotFoundException>(() => dictionary.ResolveValue<Box>("absent"));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"a":1""")]
    [InlineData("""{"a":""")]
    public void ARawDictionaryRefusesAnythingButAWholeObject(string json) =>
        Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<JsonRawDictionary>(json));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ALazyValueIsRemadeOnlyWhenThatIsAllowed(bool allowReinitialization, int expected)
    {
        var calls = 0;
        // The factory returns its own call count, so the value itself tells how often it ran.
        var lazy = LazyValue<int>.Create(() => ++calls, allowReinitialization);
        Assert.False(lazy.IsValueCreated);
        Assert.Equal(1, lazy.Value);

        lazy.Reinitialize();

        Assert.Equal(expected, lazy.Value);
    }

    [Theory]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void DigestsAreLowerCaseHex(string? text, string digest) => Assert.Equal(digest, MD5HashUtils.CalculateHash(text));

    /// <summary>
    /// Negative timestamps lie before 1970, and the two extremes would show an overflow in either
    /// direction.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void UnixTimeSurvivesARoundTrip(int timestamp) =>
        Assert.Equal(timestamp, DateTimeUtils.FromUnixTimestamp(timestamp).ToUnixTimestamp());

    private sealed class Box
    {
        public int Size { get; set; }
    }
}
