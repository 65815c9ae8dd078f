/*
 * Empties the hearts and follows each way out of the refill popup: coins, a rewarded video, or
 * giving up and restarting. LoseEveryLife returns the popup, whose buttons the tests click. Lives,
 * coins and tracked events then show whether an action counted, and counted once. In the hearts
 * string an "o" is a life and a "." a lost one.
 */
using Doreruvavi;
using VeltoTools.UI;

namespace Playthrough;

public sealed class LivesTests
{
    [Fact]
    public void CoinsRefillTheHeartsWhileTheyLast() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        Assert.Equal("ooo", game.Hearts);
        game.Miss();
        Assert.Equal("oo.", game.Hearts);

        var popup = game.LoseEveryLife();
        game.Press(Key.Escape);
        game.RunFor(1);
        // Escape must not close this popup, as the player has no lives to go on with.
        Assert.True(LivesRefillPopup.IsLoaded);
        Assert.Equal(("...", "+3", "100"), (game.Hearts, popup.BuyCount.Text, popup.CurrencyValue.Text));

        // Enough for two refills at 100, so a double click that paid twice would leave 99 instead
        // of 199.
        game.Save.SetMoney(299, null);
        game.DoubleClick(popup.SubmitBuyButton);
        Assert.False(LivesRefillPopup.IsLoaded);
        game.RunUntil(() => game.Lives > 0);
        Assert.Equal(("ooo", 199), (game.Hearts, game.Save.GetMoney()));
        Assert.Contains("soft_lives_refill", game.Tracked("lives_income")[^1].ToString());

        // One coin short of the price: the popup stays open, and neither lives nor coins change.
        game.Save.SetMoney(99, null);
        game.Click(game.LoseEveryLife().SubmitBuyButton);
        game.RunFor(0.5);
        Assert.Contains(game.ShownTexts, text => text.StartsWith("Not enough"));
        Assert.Equal((true, 0, 99), (LivesRefillPopup.IsLoaded, game.Lives, game.Save.GetMoney()));
    });

    [Fact]
    public void OnlyAVideoThatIsWatchedToItsEndGivesALife() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var popup = game.LoseEveryLife();
        Assert.Single(game.Tracked("trackRewardedOffer"), call => call.ToString().Contains("ad_rewarded_extra_life"));

        game.Click(popup.SubmitRewardedButton);
        game.RunFor(2);
        // Leaves the video two seconds in, which must earn nothing and keep the popup open for
        // another try.
        game.Press(Key.Escape);
        game.RunFor(2);
        Assert.Equal((true, 0), (LivesRefillPopup.IsLoaded, game.Lives));

        game.Click(popup.SubmitRewardedButton);
        game.WatchVideo();
        game.RunUntil(() => game.Lives > 0);
        // The video gives one life, where coins refill all three, and costs no coins.
        Assert.Equal(("o..", 100), (game.Hearts, game.Save.GetMoney()));
        Assert.Contains("ads_lives_refill", game.Tracked("lives_income")[^1].ToString());
    });

    [Fact]
    public void DecliningAsksOnceAndRestartsOnlyWhenConfirmed() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        // Taken before an object is placed, to recognise the new level and its full strip later.
        var (level, objects) = (game.Level, game.Strip.Count);
        game.Place(game.Strip[0]);
        var refill = game.LoseEveryLife();

        game.DoubleClick(refill.RestartButton);
        var question = game.WaitFor<LevelRestartPopup>();
        // One question opens despite the double click. The refill popup stays loaded beneath it,
        // only transparent, so cancelling can fade it back in.
        Assert.Equal((2, 0), (UIScreenLayout.Screens.Count, refill.RootCanvasGroup!.Alpha));
        game.Click(question.CancelButton);
        game.WaitFor<LivesRefillPopup>();
        game.RunFor(0.3);
        Assert.Equal(1, refill.RootCanvasGroup.Alpha);
        // A declined restart is not a failure, so nothing is tracked until the player confirms.
        Assert.Empty(game.Tracked("trackLevelFailed"));

        // The close button leads to the same question as the restart button.
        game.Click(refill.CloseButton);
        game.DoubleClick(game.WaitFor<LevelRestartPopup>().SubmitButton);
        game.RunUntil(() => Level.Current != level);
        game.AwaitIntro();
        Assert.Equal(("ooo", objects), (game.Hearts, game.Strip.Count));
        Assert.Contains("lives_failed", Assert.Single(game.Tracked("trackLevelFailed")).ToString());
    });

    [Fact]
    public void OffersOfNothingAreHidden() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, remoteConfig: """
            { "_levelsSettings": { "_livesSettings": { "_count": 1, "_refillBuyCount": 0, "_refillRewardedCount": 0 } } }
            """);
        var popup = game.LoseEveryLife();

        // A refill count of zero removes its button, leaving only the two ways to give up. An
        // offer that is not shown must not be tracked either.
        Assert.Equal([popup.RestartButton, popup.CloseButton], popup.Owner.FindAllBelow<VeltoButton>());
        Assert.DoesNotContain(game.Tracked("trackRewardedOffer"), call => call.ToString().Contains("ad_rewarded_extra_life"));
    });
}
