/*
 * Shows rewarded videos, interstitials and the banner through Drovek's static calls, and checks
 * when they can be left and what the caller is told. Time is simulated: RunFor lets it pass, and
 * Skip does so in one long frame. ClickOn and GoBack also take 0.3 seconds, which counts in the
 * timings here. A video is watched through after about five seconds.
 */
using Engine.Input;

namespace VeltoTools.DrovekTools.Tests;

public sealed class AdvertisementTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so this starts empty.
    /// </summary>
    private readonly List<bool> _results = [];

    [Fact]
    public void ARewardedVideoPaysWhenItIsWatchedThrough()
    {
        using var engine = new TestEngine();
        Drovek.showRewarded("extra_life", _results.Add);
        engine.RunFor(4.5);
        Assert.Contains("Placeholder ad", engine.ShownTexts);
        Assert.Contains("1", engine.ShownTexts);

        // At 4.5 seconds the button does nothing yet. The second click comes at 4.5 + 0.3 + 1 =
        // 5.8 seconds and closes the panel.
        engine.ClickOn("Continue");
        engine.RunFor(1);
        Assert.Empty(_results);
        engine.ClickOn("Continue");
        engine.RunFor(1);

        Assert.Equal([true], _results);
        Assert.Empty(engine.ShownTexts);
        var entry = Assert.Single(engine.Journal);
        Assert.Equal("showRewarded extra_life True", $"{entry["call"]} {entry["place"]} {entry["watched"]}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardedVideoLeftEarlyPaysNothing(bool byKey)
    {
        using var engine = new TestEngine();
        Drovek.showRewarded("extra_life", _results.Add);
        // The fade after leaving ends at 5.15 seconds, past the full length, but the moment of
        // leaving decides.
        engine.RunFor(4.85);

        if (byKey)
            engine.GoBack();
        else
            engine.ClickOn("Skip");

        Assert.Equal([false], _results);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6, true)]
    public void ASecondVideoIsRefusedAndQuittingAnswersTheFirst(double seconds, bool watched)
    {
        // Disposing the engine answers the first video, so the block must end before the last
        // assertion. The refusal of the second is already in the list by then.
        using (var engine = new TestEngine())
        {
            Drovek.showRewarded("first", _results.Add);
            Drovek.showRewarded("second", _results.Add);
            Assert.Equal([false], _results);
            engine.RunFor(seconds);
        }

        Assert.Equal([false, watched], _results);
    }

    [Fact]
    public void InterstitialsComeAtMostEveryThreeMinutesAndStayOneSecond()
    {
        using var engine = new TestEngine();
        var closed = 0;
        Assert.False(Drovek.showInterstitial("snap", () => closed++));
        engine.Skip(179);
        Assert.False(Drovek.isInterstitialAvailable("snap"));
        engine.Skip(1);
        Assert.True(Drovek.showInterstitial("snap", () => closed++));

        // Escape at 0 seconds and Continue at 0.3 are ignored; Escape at 1.1 closes the panel.
        engine.GoBack();
        engine.ClickOn("Continue");
        engine.RunFor(0.5);
        Assert.Equal(0, closed);
        engine.GoBack();
        Assert.Equal(1, closed);

        // About 180.4 seconds have now passed since the show, yet it is too early: the 1.1 seconds
        // the panel was open do not count.
        engine.Skip(179);
        Assert.False(Drovek.isInterstitialAvailable("snap"));
        engine.Skip(1);
        Assert.True(Drovek.isInterstitialAvailable("snap"));
    }

    [Fact]
    public void NothingBeneathAnAdvertisementAdvancesOrReacts()
    {
        using var engine = new TestEngine();
        var events = new List<string>();
        var back = new InputAction("Back", ActionTrigger.Key(Key.Escape)) { IsEnabled = true };
        back.Triggered += () => events.Add("back");
        Tween.Delay(0.5f).Unscaled().Then(() => events.Add("tween"));

        // The exception is reported as an error, and the panel still closes and lets the tween and
        // the action run again.
        Drovek.showRewarded("extra_life", _ => throw new IOException("A careless caller"));
        engine.RunFor(6);
        engine.GoBack();
        Assert.Empty(events);
        Assert.InRange(Clock.Time, 0, 0.15);
        engine.ExpectError("A careless caller");

        engine.RunFor(0.5);
        engine.GoBack();
        Assert.Equal(["tween", "back"], events);
    }

    [Fact]
    public void TheBannerIsShownOnceUntilItIsHidden()
    {
        using var engine = new TestEngine();
        Drovek.showBanner();
        Drovek.showBanner();
        Assert.Single(engine.ShownTexts, "Placeholder ad");

        Drovek.hideBanner();

        Assert.Empty(engine.ShownTexts);
        Assert.Equal("showBanner", (string?)Assert.Single(engine.Journal)["call"]);
    }
}
