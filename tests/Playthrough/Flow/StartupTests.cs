/*
 * Plays the launch from the splash to the first level or the lobby, then checks the coins, the
 * analytics events and the stored save. The bodies run inside Isolated.Run as static lambdas,
 * which cannot capture locals, so the test that spans two sessions hands its folder over as an
 * argument. Within a body the engine comes first, then the launch, then the checks.
 */
using Doreruvavi;
using Doreruvavi.Home;
using VeltoTools;

namespace Playthrough;

public sealed class StartupTests
{
    [Fact]
    public void ANewPlayerSeesTheBarFillAndLandsInTheFirstLevelWithStartingCoins() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.BeginLaunch();
        var progress = new List<float>();
        // Samples the bar before each step, so the last entry is what the final splash frame
        // showed.
        for (; AppSplash.Current is { } splash; game.Step())
            progress.Add(splash.ProgressView.Progress);

        game.Settle();
        // Comparing with a sorted copy allows the bar to pause but not to move back.
        Assert.Equal(progress.Order(), progress);
        Assert.True(progress[0] < 0.3f && progress[^1] == 1);
        Assert.Equal("Level_01", game.LevelId);
        Assert.Null(game.Screen<LobbyScreen>());
        Assert.Equal("100", game.CoinCounter);
        Assert.Equal("starting_money", (string?)Assert.Single(game.Tracked("trackSoftIncome"))["place"]);
        Assert.Single(game.Tracked("trackApplicationLoaded"));
        Assert.True(BuiltInAssetsRepository.ContainsScreenKey(nameof(LobbyScreen)));
    });

    [Fact]
    public void QuittingDuringTheSplashDoesNotCostTheStartingCoins()
    {
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.BeginLaunch();
            // Stops as soon as a save exists, while the balance is still 0; the second run must
            // then grant the 100 coins.
            game.RunUntil(() => game.Save is not null);
            Assert.Equal(0, game.Save.GetMoney());
        });
        Assert.True(File.Exists(data[GameSaveData.FileName]));

        Isolated.Run(data.Path, static folder =>
        {
            using var game = new TestEngine(folder);
            game.Launch();
            Assert.Equal(100, game.Save.GetMoney());
        });
    }

    [Fact]
    public void APlayerWhoHasSpentEverythingGetsNoStartingCoinsAgain() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2, coins: 0));
        game.WaitFor<LobbyScreen>();
        Assert.Equal("0", game.CoinCounter);
    });

    [Fact]
    public void ABadRemoteValueIsLoggedAndTheGameGoesOn() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The number 7 is applied although the text "soon" in the same object fails, so one bad
        // entry does not discard the other.
        game.Launch(remoteConfig: """{ "_startingMoney": 7, "_showRateAppAfterLevel": "soon" }""");

        game.ExpectError("Failed to apply remote config");
        game.ExpectError("soon");
        Assert.Equal((7, "Level_01"), (game.Save.GetMoney(), game.LevelId));
    });

    [Fact]
    public void TheGameCanBeTornDownToTheMainSceneAndStartedAgain() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.Play();

        game.Await(GameManager.Instance.DeinitAsync(default));
        Assert.Equal("Main", Assert.Single(Scenes.Loaded).Name);

        game.Await(GameManager.Instance.InitAsync(GameReinitSource.CloudSaveApplying, default));
        game.Play();
        game.Save.ChangeMoney(5, "test");
        // 105 is the 100 coins held before plus the 5 just added, so neither the teardown nor the
        // second start changed the balance.
        Assert.Equal(("Level_02", "105"), (game.LevelId, game.CoinCounter));
        Assert.Single(game.Tracked("trackSoftIncome"));
    });
}
