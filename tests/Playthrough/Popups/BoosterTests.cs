/*
 * Plays the hint and freeze boosters through their whole life: given, bought or earned, used, and
 * refused when a use would be wasted. StartLevel sets the stock, and remoteConfig overrides
 * settings such as active time, lives and gifts. The tests then click the HUD buttons and compare
 * button state, stock, coins, hearts and open screens. Double clicks stand in for an impatient
 * player and must normally count once. In the JSON, booster 51 is the hint and 50 the freeze.
 */
using Doreruvavi;
using VeltoTools.UI;
using static Doreruvavi.BoosterButton;

namespace Playthrough;

public sealed class BoosterTests
{
    [Fact]
    public void IceTakesEveryOtherHitAndCannotBeLaidTwice() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, freezes: 2);
        // One of the two freezes is spent, although the button is clicked twice, and all three
        // hearts turn to ice.
        game.DoubleClick(game.FreezeButton);
        Assert.Equal(("***", State.Active), (game.Hearts, game.FreezeButton.ActiveState));

        game.RunFor(3.2);
        game.Click(game.FreezeButton);
        // The active time has run out but the ice has not, so the button is back in Storage yet
        // cannot be pressed. The click above left the second freeze in stock.
        Assert.Equal((State.Storage, false), (game.FreezeButton.ActiveState, game.FreezeButton.Button.Interactable));
        Assert.Equal(1, game.Save.GetCurrency(Currency.LivesFreezeBooster));

        // A hit on an iced heart only melts it and the next one takes it, working from the right:
        // "***" becomes "**o", then "**.". Five hits therefore leave one bare heart.
        foreach (var hearts in (string[])["**o", "**.", "*o.", "*..", "o.."])
        {
            game.Miss();
            Assert.Equal(hearts, game.Hearts);
        }

        // No ice is left, so the second freeze is accepted. It covers the remaining heart and
        // brings none back.
        game.Click(game.FreezeButton);
        Assert.Equal("*..", game.Hearts);
    });

    [Fact]
    public void AHintIsBoughtForCoinsAndPlacesAnObject() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        var first = game.Strip[0];
        game.DoubleClick(game.HintButton);
        var offer = game.AwaitBoosterOffer();
        // The double click on an empty button must not stack two offers.
        Assert.Single(UIScreenLayout.Screens);
        game.Click(offer.CloseButton);
        game.WaitUntilClosed<BoosterBuyPopup>();
        game.Step(2);
        Assert.Equal((State.Store, 100), (game.HintButton.ActiveState, game.Save.GetMoney()));

        game.Click(game.HintButton);
        game.DoubleClick(game.AwaitBoosterOffer().SubmitButton);
        game.RunUntil(() => game.HintButton.ActiveState == State.Storage);
        // One purchase takes 90 of the 100 coins and gives three hints, so the second click on the
        // submit button bought nothing.
        Assert.Equal(("3", 10), (game.HintButton.CounterValue.Text, game.Save.GetMoney()));
        Assert.Contains("soft_purchased_in_level", Assert.Single(game.Tracked("lightbulbbooster_income")).ToString());

        game.DoubleClick(game.HintButton);
        game.RunFor(1.2);
        // The hint picks the object that stood first in the strip. Its active time absorbs the
        // second click, so the counter falls from 3 to 2 and not to 1.
        Assert.True(game.Thing(first).IsSnapped);
        Assert.Equal((State.Storage, "2"), (game.HintButton.ActiveState, game.HintButton.CounterValue.Text));
        Assert.Contains("used_in_level", Assert.Single(game.Tracked("lightbulbbooster_outcome")).ToString());
    });

    [Theory]
    [InlineData(Currency.LightBulbBooster)]
    [InlineData(Currency.LivesFreezeBooster)]
    public void ASecondUseWhileTheFirstIsStillAtWorkCostsNothing(Currency booster) => Isolated.Run(booster, static booster =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, hints: 2, freezes: 2, remoteConfig: """
            { "_boostersSettings": { "_newBoosters": [{ "Booster": 50, "ActiveSeconds": 0 }, { "Booster": 51, "ActiveSeconds": 0 }] } }
            """);
        var (button, strip) = (game.LevelHud.BoosterButtonsController.GetBooster(booster)!, game.Strip);

        // Two uses within one frame. With no time to run down the button never turns active: only the level knows.
        button.Apply();
        button.Apply();
        game.RunFor(1);

        // One of the two boosters is left, so the second Apply was not charged.
        Assert.Equal((1, State.Storage), (game.Save.GetCurrency(booster), button.ActiveState));
        // Except yields the objects that have left the strip: the first one for a hint, none for a
        // freeze.
        Assert.Equal(booster == Currency.LightBulbBooster ? [strip[0]] : [], strip.Except(game.Strip));
        // The hint has finished its work and may be used again. The freeze stays blocked, as its
        // ice still lies on the hearts.
        Assert.Equal(booster == Currency.LightBulbBooster, button.Button.Interactable);
    });

    [Fact]
    public void HintsWithoutActiveTimeAreTakenAsFastAsTheyAreClicked() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, hints: 3, remoteConfig: """
            { "_boostersSettings": { "_newBoosters": [{ "Booster": 51, "ActiveSeconds": 0 }] } }
            """);
        var strip = game.Strip;
        game.DoubleClick(game.HintButton);
        // Both clicks count here, taking the first two objects and bringing the stock from 3 to 1.
        // With the default active time the same double click spends a single hint.
        Assert.Equal(strip[..2], strip.Except(game.Strip));
        Assert.Equal((1, true), (game.BoosterStock.Hints, game.HintButton.Button.Interactable));
    });

    [Fact]
    public void AFreezeIsEarnedWithAVideoAndTheLastOneLeavesTheButtonSelling() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2);
        game.Click(game.FreezeButton);
        game.Click(game.AwaitBoosterOffer().SubmitRewardedButton);
        game.WatchVideo();
        game.RunUntil(() => game.FreezeButton.ActiveState == State.Storage);
        Assert.Contains("ads_purchased_in_level", Assert.Single(game.Tracked("livesfreezebooster_income")).ToString());

        game.Click(game.FreezeButton);
        Assert.Equal(State.Active, game.FreezeButton.ActiveState);
        game.RunFor(3.2);
        // The stock is empty, so the button goes from Active to Store instead of Storage. The
        // coins are untouched because the video paid.
        Assert.Equal((State.Store, 100), (game.FreezeButton.ActiveState, game.Save.GetMoney()));
    });

    [Fact]
    public void AfterTheLastSnapTheButtonsGoAndSpendNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(2, hints: 2, freezes: 1);
        // Leaves a single object, so the hint's snap is the one that completes the level.
        game.Strip[..^1].ForEach(game.Place);
        game.Click(game.HintButton);
        game.RunUntil(() => game.Level.IsCompleted);
        game.Click(game.FreezeButton);
        game.RunFor(1.4);

        // The freeze was clicked after completion and must still be in stock.
        Assert.Equal(1, game.Save.GetCurrency(Currency.LivesFreezeBooster));
        Assert.Equal((0, 0), (game.HintButton.ContentRoot.Alpha, game.FreezeButton.ContentRoot.Alpha));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHintThatWinsBehindAPopupClosesIt(bool losesLastLife) => Isolated.Run(losesLastLife, static misses =>
    {
        using var game = new TestEngine();
        // With one life, a single miss is enough to bring up the refill popup.
        game.StartLevel(2, hints: 1, remoteConfig: """{ "_levelsSettings": { "_livesSettings": { "_count": 1 } } }""");
        game.Strip[..^1].ForEach(game.Place);
        game.Click(game.HintButton);
        // Either branch opens a popup while the hint is still under way: a miss takes the last
        // life, and a freeze button without stock opens its offer.
        if (misses)
            game.DragFromStrip(game.Strip[0], to: game.FarFromEveryGhost);
        else
            game.Click(game.FreezeButton);

        game.Step(3);
        // First make sure that a popup did open, or the next check would prove nothing. After the
        // win the result screen must be the only one left.
        Assert.Single(UIScreenLayout.Screens);
        Assert.Equal([game.WaitFor<ResultScreen>()], UIScreenLayout.Screens);
    });

    [Fact]
    public void ALevelsFirstGiftIsOfferedUntilItIsClaimed() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2, offersFreeBoosters: true), """
            { "_boostersSettings": { "_freeBoosters": [
                { "Level": 2, "Boosters": [{ "currency": 51, "value": 4 }, { "currency": 50, "value": 2 }] }] } }
            """);
        game.Play();
        var gift = game.AwaitBoosterOffer();
        // Claiming is the only button offered, and the Escape below must not dismiss the gift
        // either.
        Assert.Equal([gift.ClaimButton], gift.Owner.FindAllBelow<VeltoButton>());
        game.Press(Key.Escape);
        game.DoubleClick(gift.ClaimButton);
        game.RunFor(2);
        Assert.Empty(UIScreenLayout.Screens);
        // Only the first entry of the level's list is paid out, and once despite the double click:
        // four hints, with the two freezes left out.
        Assert.Equal((4, 0), game.BoosterStock);
        Assert.Contains("free_booster", Assert.Single(game.Tracked("lightbulbbooster_income")).ToString());

        var level = game.Level;
        game.Click(game.LoseEveryLife().CloseButton);
        game.Click(game.WaitFor<LevelRestartPopup>().SubmitButton);
        // A restart builds a new Level object, so comparing references tells when the old one has
        // been replaced.
        game.RunUntil(() => Level.Current != level);
        game.AwaitIntro();
        game.RunFor(1);
        // The gift was claimed before the restart, so the second try at the same level offers
        // nothing.
        Assert.Empty(UIScreenLayout.Screens);
    });

    [Fact]
    public void ALevelWithoutLivesHasNoHeartsAndNeitherShowsNorGivesAFreeze() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(3, offersFreeBoosters: true), """
            { "_levelsSettings": { "_livesSettings": { "_isEnabled": false } } }
            """);
        game.Play();
        game.AwaitIntro();
        game.RunFor(1);

        // The save allows free boosters, yet no gift opens at this level while lives are switched
        // off.
        Assert.Empty(UIScreenLayout.Screens);
        Assert.Equal("", game.Hearts);
        Assert.Equal([game.HintButton], Scenes.FindAll<BoosterButton>());
    });
}
