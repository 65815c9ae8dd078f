/*
 * Checks what the result screen pays, when it can be left and what follows it. WinFirstLevel
 * brings several of the tests to that screen, and the others set up their own start. They run in
 * Isolated.Run on saves that begin with 100 coins, so a balance of 150 means that one level reward
 * of 50 was paid.
 */
using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;

namespace Playthrough;

public sealed class ResultTests
{
    [Fact]
    public void AWonLevelPaysOnceAndTheNextRunGoesOnFromThere()
    {
        // Both runs below use this folder, so the second one reads what the first has saved.
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            var result = WinFirstLevel(game);
            // The win is in the save file before the reward is claimed, so quitting on this screen
            // does not lose the level.
            Assert.Equal(1, Saves.Read(game.DataFile(GameSaveData.FileName)).RoadmapSaveData.CurrentLevel);

            game.Click(result.GetRewardButton);
            // The second click and the Escape after it must neither pay again nor cut the first
            // claim short.
            game.Click(result.GetRewardButton);
            game.Press(Key.Escape);
            // The 50 coins fly as 15 icons, and the balance still shows 100 while they are in the
            // air.
            Assert.Equal((15, 100), (result.RewardFlyingFxTarget.Children.Count, result.Balance.Value!.Value));
            game.RunFor(1.4);
            Assert.Equal((0, 150), (result.RewardFlyingFxTarget.Children.Count, result.Balance.Value.Value));

            game.WaitFor<LobbyScreen>();
            Assert.Equal("150", game.CoinCounter);
            Assert.Equal("result_reward", (string?)Assert.Single(game.Tracked("trackSoftIncome"))["place"]);
        });

        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch();
            game.Play();
            Assert.Equal(("Level_02", 150), (game.LevelId, game.Save.GetMoney()));
            Assert.Equal("Level_01", Assert.Single(game.Save.RoadmapSaveData.UserDesigns).Id);
        });
    }

    [Fact]
    public void OnlyAVideoWatchedToItsEndPaysTheMultipliedReward() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        var result = WinFirstLevel(game, """
            { "_levelRewardsSettings": { "_defaultCurrencyReward": { "reward": { "value": 3 }, "rewardMultiplier": 1.5 } } }
            """);
        Assert.Contains("Claim ×1.5", game.ShownTexts);

        game.Click(result.GetExtraRewardButton);
        game.RunFor(1);
        // Escape leaves the video before its end, so nothing is paid, and the screen must take
        // clicks again for the second try.
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.Equal((true, 100), (result.Interactable, game.Save.GetMoney()));

        game.Click(result.GetExtraRewardButton);
        game.WatchVideo();
        game.WaitFor<LobbyScreen>();
        // The reward is 3 × 1.5 = 4.5, which is paid as 4: 100 + 4 = 104. Only the video watched
        // to its end is counted.
        Assert.Equal((104, 1), (game.Save.GetMoney(), game.Save.WatchedRewardedVideoCount));
        Assert.Equal("double_result_reward", (string?)Assert.Single(game.Tracked("trackSoftIncome"))["place"]);
    });

    [Fact]
    public void BackIsIgnoredDuringTheEntranceAndAfterwardsForfeitsTheReward() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(1);
        game.Win();
        // This stops as soon as the screen exists, while its entrance still runs, so the first
        // Escape comes too early. WaitFor then waits until the screen is ready, and the second one
        // is taken.
        game.RunUntil(() => game.Screen<ResultScreen>() is not null);

        game.Press(Key.Escape);
        game.WaitFor<ResultScreen>();
        game.Press(Key.Escape);

        game.WaitFor<LobbyScreen>();
        // The level still counts as won; only the reward is lost.
        Assert.Equal((1, 100), (game.Save.RoadmapSaveData.CurrentLevel, game.Save.GetMoney()));
    });

    [Fact]
    public void TheFadingHUDTakesNoClicksAndWithAutoNextComesBackInTheNextLevel() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(1, remoteConfig: """{ "_roadmapSettings": { "_isAutoNextLevelEnabled": true } }""");
        var hud = GameHudManager.Instance;
        var pause = hud.SettingsButton.Owner.FindBelow<Button>()!;

        game.Win();
        // The HUD is fading after the win, and the button is found beforehand so that the click
        // can aim at it. No settings screen may open.
        game.Click(pause);
        game.RunFor(0.5);
        Assert.Null(game.Screen<SettingsScreen>());

        game.ClaimReward();
        // The next level follows without a visit to the lobby, so the HUD must be fully visible
        // again by now.
        Assert.Equal(("Level_02", 1), (game.LevelId, hud.CanvasGroup.Alpha));
        game.Click(pause);
        game.WaitFor<SettingsScreen>();
    });

    [Fact]
    public void AReviewIsAskedForOnlyAfterSomeLevelsAndTheBannerWaitsForIt() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The first win stays below the limit of 2 and the second reaches it. The banner appears
        // only then, although its own setting is there from the start.
        WinFirstLevel(game, """{ "_showRateAppAfterLevel": 2, "_isBannerEnabled": 6 }""");
        game.ClaimReward();
        Assert.False(AppReviewServiceHelper.HasReviewRequests);
        Assert.Empty(game.Tracked("showBanner"));

        game.Play();
        game.AwaitIntro();
        game.Win();
        game.WaitFor<ResultScreen>();
        Assert.True(AppReviewServiceHelper.HasReviewRequests);
        Assert.Single(game.Tracked("showBanner"));
    });

    [Fact]
    public void AReviewThatTheSaveRemembersIsNotAskedForAgain() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        var save = Saves.AtLevel(8);
        // The flag stands for a request made in an earlier run, after which no other is allowed.
        save.HasReviewRequests = true;

        game.Launch(save);

        Assert.Equal(0, (int?)Assert.Single(game.Tracked("showCustomRateAppPopup"))["rate"]);
        Assert.False(AppReviewServiceHelper.IsReviewRequestAllowed);
    });

    /// <summary>
    /// Leaves the reward unclaimed, so that each caller decides how it is taken.
    /// </summary>
    private static ResultScreen WinFirstLevel(TestEngine game, string? remoteConfig = null)
    {
        game.StartLevel(1, remoteConfig: remoteConfig);
        game.Win();
        var result = game.WaitFor<ResultScreen>();
        game.RunFor(0.6);
        return result;
    }
}
