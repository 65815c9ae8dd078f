/*
 * Checks the log page: how it takes in bursts, follows new messages, shows and copies awkward
 * text, and how the overlay counts warnings. The constructor sets up a record cache and a closed
 * console whose page shows warnings. Tests write to the log through Warn, which also runs a frame,
 * and then look at the active rows, the counter texts and the scroll position.
 */
using Engine.UI;
using static Kelvor.DevConsole.EngineLogConsolePage;

namespace Kelvor.DevConsole.Tests;

public sealed class LogPageTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly DevConsole _console;
    private EngineLogConsolePage _page = null!;

    public LogPageTests()
    {
        // No host runs here, so the cache is made current by hand, before the page is built.
        new LogRecordsCache().TrySetAsCurrent();
        _console = _engine.BuildConsole(designer => _page = designer.AddEngineLogPage().SetShowWarnings(true));
    }

    private static List<LogRecordView> Rows => Scenes.FindAll<LogRecordView>();

    /// <summary>
    /// Needs at least one active row. The newest row counts as shown when its icon lies inside the
    /// viewport.
    /// </summary>
    private bool ShowsNewest => _page.Scroll.Viewport.Contains(Rows[^1].Icon.ScreenPoint);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void ABurstSpreadsOverFramesAndTheNewestRowsAreKept()
    {
        Warn(1000);
        // One frame takes in 256 records, so 1000 need four: 256, 512, 768, 1000. The frame inside
        // Warn is the first and Step(3) runs the rest.
        Assert.Equal("256", _page.WarningsButton.BottomText);
        _engine.Step(3);
        _console.Open();
        _engine.Step();

        // The counter keeps the full total while the list holds the newest 256 rows: 1000 - 256 +
        // 1 = 745 is the oldest.
        Assert.Equal((256, "745", "1000"), (Rows.Count, Rows[0].Record.Message, _page.WarningsButton.BottomText));
        Assert.True(ShowsNewest);

        // This record has not reached the page when it is cleared, and must not appear afterwards.
        Log.Warning("Waiting");
        _page.Clear();
        _engine.Step();
        Assert.Equal((0, "0"), (Rows.Count, _page.WarningsButton.BottomText));
    }

    [Fact]
    public void TheListFollowsNewMessagesUnlessTheUserHasScrolledAway()
    {
        _console.Open();
        Warn(60);
        _engine.Drag(_page.Scroll, by: new(0, -200));
        Warn(1);
        Assert.Equal((AutoscrollMode.DisabledByScroll, false), (_page.Autoscroll, ShowsNewest));

        // Wheeling down to the end switches following back on, and wheeling up switches it off.
        Wheel(-10);
        Assert.Equal((AutoscrollMode.Enabled, true), (_page.Autoscroll, ShowsNewest));
        Wheel(3);
        Assert.Equal((AutoscrollMode.DisabledByScroll, false), (_page.Autoscroll, ShowsNewest));

        // After these two clicks following is off by the button, and reaching the end with the
        // wheel must not turn it on again.
        _engine.ClickText("Follow");
        _engine.ClickText("Follow");
        Wheel(1);
        Wheel(-10);
        Assert.Equal((AutoscrollMode.DisabledByButton, false), (_page.Autoscroll, ShowsNewest));

        // Lets the scrolling settle for a second, then logs five more rows, so ShowsNewest tells
        // whether the list went along with them.
        void Wheel(float notches)
        {
            _engine.TurnWheel(notches, _page.Scroll);
            _engine.RunFor(1);
            Warn(5);
        }
    }

    [Fact]
    public void TagsInAMessageAreShownAsTextAndCopiedRawAndWhole()
    {
        // Taken as markup, these tags would end the row's colour and blow up its text. With their
        // 18 characters the message is 15018 long, which is more than the row or the details show.
        var message = "</color><size=900>" + new string('x', 15000);
        Log.Write(new(LogSeverity.Warning, message, "   at Engine.Log.Warning()\n   at Caller.<Run>b__0()\n"));
        _console.Open();
        _engine.Step(2);

        var shown = Assert.Single(Rows).Text.Text;
        Assert.Contains(RichText.Escape("</color><size=900>"), shown);
        Assert.Contains(RichText.Escape("x<truncated>\n"), shown);
        // The row names the caller, not the logging method at the top of the stack, and the angle
        // brackets in its name are escaped too.
        Assert.EndsWith($"</color><color=#999999>{RichText.Escape("at Caller.<Run>b__0()")}</color>", shown);

        _engine.Click(Rows[0].Icon);
        _engine.ClickText("Copy");
        Assert.StartsWith("Type: Warning", ConsoleUtils.Clipboard);
        Assert.Contains(message, ConsoleUtils.Clipboard);
        // The details view stops at 15000 characters, while the clipboard holds the whole message.
        Assert.Equal(15000, _page.RecordDetailsView.Message.Text.Length);
    }

    [Fact]
    public void ACounterComesOutForAMomentAndLeavesItsMark()
    {
        var counter = Scenes.Find<EngineLogOverlay>()!.WarningsCounter;
        Warn(3);
        _engine.RunFor(0.9);
        // After 0.9 seconds the number is still out; two seconds later only the indicator remains.
        Assert.Equal(("3", true), (counter.Counter.Text, counter.Content.IsRunning));
        _engine.RunFor(2);
        Assert.Equal((true, false), (counter.Indicator.IsRunning, counter.Content.IsRunning));
    }

    private void Warn(int count)
    {
        for (var i = 1; i <= count; i++)
            Log.Warning($"{i}");
        _engine.Step();
    }
}
