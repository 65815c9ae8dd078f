/*
 * Checks how currency is spent, given and shown: purchases, rewards, the icons that fly to the
 * counters, and also the level from which interstitials appear. The tests that need a game run
 * their own engine in Isolated.Run, launch it from a prepared save, and compare the save, the HUD
 * and the tracked events. A save that names no coins starts with 100, which the totals below build
 * on.
 */
using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;
using Profile;

namespace Playthrough;

public sealed class EconomyTests
{
    [Fact]
    public void APurchaseNeedsTheWholePriceAndARefusalIsExplained() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2, coins: 60));
        var bought = 0;

        // The save holds 60 coins, so 61 is one too many, while 60 further down is exactly all of
        // them. The pair pins the limit: a price equal to the balance is still accepted.
        IngamePurchasesHelper.TryPurchase(Currency.Coins, 61, "booster_buy", null, () => bought++);
        game.RunFor(0.5);
        Assert.Equal((0, "60"), (bought, game.CoinCounter));
        Assert.Contains("Not enough coins", game.ShownTexts);

        IngamePurchasesHelper.TryPurchase(Currency.Coins, 60, "booster_buy", null, () => bought++);
        // No step lies between the purchase and this check, so the callback and the counter's
        // change must both be done when TryPurchase returns.
        Assert.Equal((1, "0"), (bought, game.CoinCounter));
        // Only the purchase that went through is tracked; the refused one leaves no such event.
        var outcome = Assert.Single(game.Tracked("trackSoftOutcome"));
        Assert.Equal((60, 60, "booster_buy"), ((int)outcome["amount"]!, (int)outcome["total"]!, (string?)outcome["place"]));
    });

    [Fact]
    public void RewardsGiveWhatTheyNameAndAnUnknownOneGivesNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var announced = 0;
        RewardsHelper.RewardsWereGiven += () => announced++;

        // The first three name nothing that can be given: an unknown name, an unknown number, and
        // a currency under the wrong type. The other three count: "coins" is found although it is
        // in lower case, and "50" is the number of the freeze booster.
        RewardsHelper.GiveRewards(
            [
                RewardSettings.Create(EntityType.Resource, "Gems", 1000),
                RewardSettings.Create(EntityType.Resource, "7", 1000),
                RewardSettings.Create(EntityType.Energy, "Coins", 1000),
                RewardSettings.Create(EntityType.Resource, "coins", 25),
                RewardSettings.Create(EntityType.Resource, "50", 3),
                RewardSettings.Create(EntityType.Avatar, "lion", 1),
            ],
            sync: true,
            "gift");

        // That makes 100 + 25 coins and 3 boosters, with a single announcement for the whole
        // batch.
        Assert.Equal((125, 3, 1), (game.Save.GetMoney(), game.Save.GetCurrency(Currency.LivesFreezeBooster), announced));
        // The unknown number 7 must not be stored as a currency, and an avatar is no longer
        // available once it has been unlocked.
        Assert.False(game.Save.GetCurrency(7) > 0 || AvatarEntity.IsAvailable("lion"));
        Assert.Contains("lion", ProfileHandler.Instance.AvatarsController.GetUnlockedAvatars());
        var income = Assert.Single(game.Tracked("livesfreezebooster_income"));
        Assert.Equal((3, 0, "gift"), ((int)income["eventParam1"]!, (int)income["eventParam2"]!, (string?)income["eventExtra1"]));

        // The picture depends on the amount: 20 and 30 coins share one, while 500 have another.
        Assert.Same(Coins(20).View, Coins(30).View);
        Assert.NotSame(Coins(20).View, Coins(500).View);
        Assert.Equal(("resource_coins", "1.5K"), (Coins(1500).Name, Coins(1500).Description));

        static IEntity Coins(int amount) => EntitiesHelper.GetEntity(new EntityTypedId(EntityType.Resource, "Coins"), amount)!;
    });

    [Fact]
    public void ABurstReportsEachArrivalAndLeavesNothingBehindEvenWhileTimeStandsStill() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        Clock.Scale = 0;
        var (events, inTheAir) = ("", new List<Image>());

        // With no amount nothing flies, so this callback runs before any icon of the second burst
        // has landed.
        FlyingCurrencyFx.Show(new() { Currency = Currency.Coins, Callback = () => events += "empty " });
        FlyingCurrencyFx.Show(
            new()
            {
                Currency = Currency.Coins,
                CurrencyAmount = 3,
                FirstHitCallback = () => events += "first ",
                FlyEndRepeatFx = () => events += "hit ",
                Callback = () => events += "end",
            },
            inTheAir);

        // After 0.88 s all three icons are still in the air, the first close to the counter, and
        // 0.12 s later all have landed. A change to the flight time outside these bounds fails the
        // test.
        game.RunFor(0.88);
        Assert.Equal(("empty ", 3), (events, inTheAir.Count));
        var counter = GameHudManager.Instance.ResourceCountersController.GetResourceCounter(Currency.Coins)!;
        Near.Equal(counter.Icon.Transform.Position, inTheAir[0].Transform.Position, tolerance: 20);

        game.RunFor(0.12);
        // The first arrival calls both FirstHitCallback and FlyEndRepeatFx, in that order, so
        // three icons give one "first" and three "hit", and "end" follows the last of them.
        Assert.Equal(("empty first hit hit hit end", 0), (events, inTheAir.Count));
        Assert.Null(counter.Transform.Child("CurrencyParticle"));
    });

    [Fact]
    public void ARewardWithASourceFliesFromThereIntoTheCounter() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var source = game.WaitFor<LobbyScreen>().PlayButton.Transform;
        var counter = GameHudManager.Instance.ResourceCountersController.GetResourceCounter(Currency.Coins)!;

        new ResourceEntity("Coins", 1, view: null).Give(new("gift"), source);
        var coin = counter.Transform.Child("CurrencyParticle")!;
        // The coin starts at the source's X and Y but at the depth of the counter's icon, so Z is
        // replaced before comparing.
        Near.Equal(source.Position with { Z = counter.Icon.Transform.Position.Z }, coin.Position);

        game.RunFor(2.5);
        Assert.Equal(("101", false, Vector3.One), (game.CoinCounter, coin.IsAlive, counter.Transform.LocalScale));
    });

    [Fact]
    public void ABurstCanBeOfAnyTemplateAndAMissingOneEndsItAtOnce() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var star = new Template<Image>(() => new UiObject("Star") { new Image() });
        Assets.Register("Fx/Star", () => star);
        var (ended, inTheAir) = (0, new List<Image>());

        // The first two pools find their template, one directly and one by its registered path;
        // nothing is registered under Fx/Moon.
        IParticlesPool[] pools =
            [new ImageParticlesPool(star), new CustomImageParticlesPool("Fx/Star"), new CustomImageParticlesPool("Fx/Moon")];
        foreach (var pool in pools)
            FlyingCurrencyFx.Show(new() { Currency = Currency.Coins, ParticlesCount = 2, Callback = End }, pool, inTheAir);

        game.ExpectError("Failed to laod resource at path 'Fx/Moon'");
        // Only the burst without a template has ended so far. The other two have put two stars
        // each into the list, 2 × 2 = 4.
        Assert.Equal((1, 4), (ended, inTheAir.Count(image => image.Name.StartsWith("Star", StringComparison.Ordinal))));

        // The list is copied because icons leave it when they land, and the check below needs them
        // afterwards.
        var stars = inTheAir.ToList();
        game.RunFor(1.1);
        Assert.Equal(3, ended);
        Assert.DoesNotContain(stars, image => image.IsAlive);

        void End() => ended++;
    });

    /// <summary>
    /// For coins, 14 fly as 14 icons, while larger amounts fly as one icon per ten: 150 / 10 = 15
    /// and 160 / 10 = 16. For 1000 that would be 100, which is cut to 30. The 2500 stars give only
    /// 25, so the currency matters too.
    /// </summary>
    [Theory]
    [InlineData(14, Currency.Coins, 14)]
    [InlineData(150, Currency.Coins, 15)]
    [InlineData(160, Currency.Coins, 16)]
    [InlineData(1000, Currency.Coins, 30)]
    [InlineData(2500, Currency.Stars, 25)]
    public void LargerAmountsFlyAsMoreIconsUpToALimit(int amount, Currency currency, int icons) =>
        Assert.Equal(icons, FlyingCurrencyFx.GetParticlesCountFor(amount, currency));

    /// <summary>
    /// With no video watched the limit is _showInterstitialsAfterLevel2, otherwise
    /// _showInterstitialsAfterLevel. AtLevel(6) sets CurrentLevel to 5, which is not yet past the
    /// limit of 5; one level further, at 6, the interstitial comes. With one video the same happens
    /// between 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 3)]
    public void InterstitialsBeginLaterForAPlayerWhoHasWatchedNoVideo(int videos, int firstLevelIndex) =>
        Isolated.Run(videos, firstLevelIndex, static (videos, firstLevelIndex) =>
        {
            using var game = new TestEngine();
            var save = Saves.AtLevel(firstLevelIndex);
            save.WatchedRewardedVideoCount = videos;
            game.Launch(save, """
                { "_useDeferredInterstitials": true, "_showInterstitialsAfterLevel": 2, "_showInterstitialsAfterLevel2": 5 }
                """);
            // Time moves on by 600 first, so that the refusal below is due to the level and not to
            // too little time since the launch.
            game.Platform.Advance(600);
            game.Step();
            Assert.False(VeltoTools.AdsService.Instance!.IsInterstitialAvailable(DrovekAdsPlacement.LevelStartInterstitial));

            game.Save.RoadmapSaveData.CurrentLevel++;
            // The interstitial stands between the click and the level, so it has to be watched
            // before the level can settle.
            game.Click("play_key");
            game.WatchVideo();
            game.Settle();
            Assert.Equal("ad_interstitial_level_start", (string?)Assert.Single(game.Tracked("showInterstitial"))["place"]);
            Assert.NotNull(game.LevelId);
        });
}
