/*
 * Covers two pieces that the tests bring up themselves: the out-of-time popup, opened through
 * Show, and the level timer, spawned into the HUD. The popup goes from an offer of extra time to a
 * try-again stage and reports its outcome through a callback. The timer is driven by game time,
 * and its text, colour and callbacks are compared at chosen moments.
 */
using Doreruvavi;
using Doreruvavi.Scenes;

namespace Playthrough;

public sealed class OutOfTimeTests
{
    /// <summary>
    /// Each row gives the way taken, the expected answer and the coins left of 100. Paying costs 60
    /// and leaves 40; a null answer means the popup was closed without a choice.
    /// </summary>
    [Theory]
    [InlineData("pay", true, 40)]
    [InlineData("watch", true, 100)]
    [InlineData("again", false, 100)]
    [InlineData("close", null, 100)]
    [InlineData("no offer", false, 100)]
    public void EachWayThroughTheStagesGivesItsAnswer(string way, bool? isContinue, int coins) =>
        Isolated.Run(way, isContinue, coins, static (way, isContinue, coins) =>
        {
            using var game = new TestEngine();
            game.StartLevel(2);
            var extraTime = new ExtraTimeData
            {
                Price = new() { Value = 60 },
                ExtraTimeValue = 30,
                IsRewardedAvailable = way == "watch",
            };
            List<bool?> answers = [];
            OutOfTimePopup.Show(
                new OutOfTimePopup.Input { ExtraTimeData = way == "no offer" ? null : extraTime },
                output => answers.Add(output?.IsContinue));

            var popup = game.WaitFor<OutOfTimePopup>().Owner;
            // Without ExtraTimeData there is no ContinueView, and the popup starts at the
            // try-again stage.
            if (popup.FindBelow<ContinueView>() is { } offer)
            {
                Assert.Equal(("+30 s", way == "watch"), (offer.BundleExtraTimeValue.Text, offer.SubmitRewardedButton.IsRunning));
                game.Click(way switch
                {
                    "pay" => offer.SubmitButton,
                    "watch" => offer.SubmitRewardedButton,
                    _ => offer.CloseButton,
                });
                // A late click on the pay button, after the choice is made. It must not charge:
                // 100 coins would cover the price of 60 in the rows that expect 100.
                game.Click(offer.SubmitButton);
            }

            if (way == "watch")
                game.WatchVideo();

            game.RunFor(1);
            // After paying or watching, the popup may already be destroyed, which IfAlive turns
            // into null.
            if (popup.IfAlive()?.FindBelow<TryAgainView>() is { } again)
                game.Click(way == "close" ? again.CloseButton : again.SubmitButton);

            game.RunFor(1);
            // Comparing the whole list also proves that the callback came exactly once.
            Assert.Equal([isContinue], answers);
            Assert.Equal(coins, game.Save.GetMoney());
        });

    [Fact]
    public void TheTimerCountsOnlyWhileThePlayerCanPlay() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var timer = LevelTimer.Template.Spawn(game.LevelHud.Transform);
        // Below an hour the text is minutes and seconds, from an hour on hours and minutes: 11100
        // seconds are 3 h 5 min. Fractions round up, so 2.01 shows as 3.
        foreach (var (time, shown) in ((float, string)[])[(75, "01:15"), (3600, "01:00"), (11100, "03:05"), (2.01f, "00:03")])
        {
            timer.SetProgressStartPoint(time);
            Assert.Equal(shown, timer.Value.Text);
        }

        List<string> calls = [];
        timer.StartTimer(3.5f, 2, seconds => calls.Add($"{seconds}"), () => calls.Add("over"));
        game.RunFor(0.6);
        Assert.Equal(("00:03", Color.White), (timer.Value.Text, timer.Value.Color));

        Assert.Equal(2, timer.PauseTimer(2));
        game.RunFor(1);
        // A second pause during the first returns what is left of it, about one second, and not
        // the five asked for.
        Assert.Equal(1, timer.PauseTimer(5), 0.01f);
        Assert.Equal((timer.FreezeColor, true), (timer.Value.Color, timer.PauseFx.Owner.IsActive));

        // The empty hint button opens an offer. The pause expires behind it, but the countdown
        // still holds at about 2.9 seconds.
        game.Click(game.HintButton);
        game.RunFor(5);
        Assert.Equal(("00:03", false), (timer.Value.Text, timer.IsPaused));
        game.Click(game.AwaitBoosterOffer().CloseButton);
        game.WaitUntilClosed<BoosterBuyPopup>();

        // An inactive timer does not count either. Of the six seconds run here only the last is
        // taken off, leaving about 1.9.
        timer.Owner.IsActive = false;
        game.RunFor(5);
        timer.Owner.IsActive = true;
        game.RunFor(1);
        Assert.Equal(("00:02", timer.TimeIsOutColor), (timer.Value.Text, timer.Value.Color));
        game.RunFor(5);
        Assert.Equal(["3", "2", "1", "0", "over"], calls);
    });
}
