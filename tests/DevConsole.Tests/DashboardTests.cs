/*
 * Checks how the dashboard turns between three tall pages, by code, by arrow and by swipe. xUnit
 * creates the class anew for each test case, so the constructor gives each one its own engine and
 * a closed console, which the test then opens. The tests compare the selected index with the page
 * that is really in view.
 */
using Kelvor.DevConsole.UI;

namespace Kelvor.DevConsole.Tests;

public sealed class DashboardTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly DevConsole _console;

    public DashboardTests()
    {
        // The time scale is zero throughout, so page turns and spring-backs have to finish without
        // scaled time.
        Clock.Scale = 0;
        _console = _engine.BuildConsole(designer =>
        {
            for (var i = 0; i < 3; i++)
                designer.AddPage(scrollable: true).AddWindow($"Page {i}").AddSpace(3000);
        });
    }

    /// <summary>
    /// Pages lie 1080 units apart and the content moves left, so an offset of -2160 reads as page
    /// 2.
    /// </summary>
    private float PageInView => -_console.Dashboard!.Scroll.ContentPosition.X / 1080;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void APageChosenWhileClosedIsShownAtEveryOpening()
    {
        // Requests are clamped to 0..2: 7 gives 2 and -4 gives 0. No frame runs between opening
        // and checking, so the page must be in place at once.
        foreach (var (asked, shown) in new[] { (7, 2), (1, 1), (-4, 0) })
        {
            _console.MoveToPage(asked);
            _console.Open();
            Assert.Equal((shown, shown), (PageInView, _console.Dashboard!.SelectedPageIndex));
            _console.Close();
        }
    }

    [Fact]
    public void AnArrowPastTheFirstPageSpringsBack()
    {
        _console.Open();
        _engine.Click("Page Left");
        _engine.Step(4);
        // Four frames after the click the content is 2 to 5 percent of a page beyond the edge.
        Assert.InRange(PageInView, -0.05, -0.02);
        _engine.RunFor(1);
        Assert.Equal(0, PageInView, 0.001);

        _engine.Click("Page Right");
        _engine.RunFor(1);
        Assert.Equal(1, PageInView, 0.001);
    }

    /// <summary>
    /// A slow drag of 350 turns the page and one of 220 falls back, unless it is flung. An equally
    /// diagonal drag counts as scrolling.
    /// </summary>
    [Theory]
    [InlineData(-350, 0, false, 1, false)]
    [InlineData(-220, 0, false, 0, false)]
    [InlineData(-220, 0, true, 1, false)]
    [InlineData(-200, 200, false, 0, true)]
    [InlineData(0, 300, false, 0, true)]
    public void ASwipeTurnsThePageOrScrollsIt(float x, float y, bool flings, int page, bool scrolls)
    {
        _console.Open();
        _engine.Step();
        _engine.Drag(new Vector2(450, 400), new Vector2(450 + x, 400 + y), flings: flings);
        _engine.RunFor(1);

        Assert.Equal(page, PageInView, 0.001);
        Assert.Equal(page, _console.Dashboard!.SelectedPageIndex);
        Assert.Equal(scrolls, ((ConsolePage)_console.Dashboard.Pages[0]).ContentRoot.Offset.Y > 100);
    }
}
