/*
 * Covers the reordering of right-to-left text for a left-to-right display and the Unicode table
 * that classifies characters. Reordering is tested on whole strings, the table on single code
 * points and on a resource with a version it does not accept.
 */
using VeltoTools.Localization;

namespace VeltoTools.Tests.Localization;

public sealed class BidirectionalTextTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Runs change places while left-to-right runs keep their inner order: "ab", two Hebrew letters
    /// and "cd" become "cd", the letters swapped, then "ab". A space before digits moves along with
    /// them, and surrogate pairs stay whole.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("abc", "abc")]
    [InlineData("\u05D0\u05D1\u05D2", "\u05D2\u05D1\u05D0")]
    [InlineData("\u0627\u0628 12", " 12\u0628\u0627")]
    [InlineData("ab\u05D0\u05D1cd", "cd\u05D1\u05D0ab")]
    [InlineData("a\U00010900\U00010901", "\U00010901\U00010900a")]
    [InlineData("\u05D0\U0001F408", "\U0001F408\u05D0")]
    public void ALineIsMirroredExceptForItsLeftToRightRuns(string text, string shown) =>
        Assert.Equal(shown, BidirectionalTextUtils.ConvertToLtr(text));

    [Theory]
    [InlineData('a', BidirectionalCategory.LeftToRight)]
    [InlineData(0x05D0, BidirectionalCategory.RightToLeft)]
    [InlineData(0x0627, BidirectionalCategory.RightToLeftArabic)]
    [InlineData('1', BidirectionalCategory.Undefined)]
    public void TheShippedTableKnowsTheScripts(int code, BidirectionalCategory category) =>
        Assert.Equal(category, new UnicodeTable().GetBidirectionalCategory(code));

    [Fact]
    public void ATableOfAnotherVersionIsRefused()
    {
        // The leading 2 is the number that the error message reports as the version.
        Assets.Register(UnicodeTable.ResourceName, () => new ContentFile([2, 0, 0, 0, 0, 0, 0, 0]));

        var error = Assert.Throws<FormatException>(() => new UnicodeTable().IsRtlChar('a'));

        Assert.Equal("Not supported version on file (2).", error.Message);
    }
}
