/*
 * Follows a level through the camera's flight home to the result screen, and checks that the win
 * is reported, stored and pictured whatever happens in between. Several tests stop in the gap
 * between the win and the result screen, and press buttons or close the game there. Tests that
 * look into stored pictures use a DrawingEngine, and those that span a quit keep the data folder
 * outside the engine, so that the save can be read afterwards.
 */
using Doreruvavi;
using VeltoTools.UI;

namespace Playthrough.Gameplay;

public sealed class CompletionTests
{
    [Fact]
    public void AWinIsReportedRecordedAndPictured() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.StartLevel(2);
        Assert.Contains("LEVEL 2", game.ShownTexts);
        game.Win();
        game.WaitFor<ResultScreen>();

        var (started, completed) = (game.Tracked("trackLevelStarted").Single(), game.Tracked("trackLevelCompleted").Single());
        // The text is compared whole, so the order of the fields matters; the completed event is
        // matched by pattern because its time varies.
        Assert.Equal(
            """{"source":"play_button","soft_currency":100,"launch_type":"normal","attempt":1}""", (string?)started["extra1"]);
        Assert.Matches("""^{"soft_currency":100,"time":\d+,"launch_type":"normal","attempt":1}$""", (string?)completed["extra1"]);
        Assert.Equal(("Level_02", 2), ((string?)completed["tag"], (int?)completed["level"]));

        var stored = Assert.Single(game.Save.RoadmapSaveData.UserDesigns).ScreenshotData;
        Assert.Equal((1024, 1024), (stored.Width, stored.Height));
        // The folder must hold just the picture and its thumbnail file. Ordering puts the picture
        // first, as its path is the beginning of the other.
        Assert.Equal([stored.Path, $"{stored.Path}.thumbnails"], Directory.GetFiles(game.DataFile("levels")).Order());
    });

    [Fact]
    public void ARandomLevelLeavesNoPictureBehind() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(99);
        game.Level.AutoComplete();
        game.WaitFor<ResultScreen>();
        Assert.Contains("\"launch_type\":\"random\"", (string?)game.Tracked("trackLevelCompleted").Single()["extra1"]);
        Assert.False(Directory.Exists(game.DataFile("levels")));
    });

    [Fact]
    public void NothingCanSpoilAWinWhileTheCameraFliesHome() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        // ToList takes the names before the first placement shortens the strip.
        game.Strip.SkipLast(1).ToList().ForEach(game.Place);
        var last = game.Strip.Single();
        game.Carry(last, to: game.GhostOf(last));
        game.LetGo(game.GhostOf(last));

        // The level is won but the result screen is not up yet. From here a booster, the pause
        // button, Escape, another flight and a second completion are tried, and none may have an
        // effect.
        game.Use(Currency.LivesFreezeBooster);
        game.Click(GameHudManager.Instance.SettingsButton);
        game.Press(Key.Escape);
        game.Orbit.MoveToPositionOnOrbit(Vector3.UnitX, circleFlyCount: 0, distance: 0, duration: 0.2f);
        game.Level.CompleteLevel();
        game.RunFor(0.5);
        Assert.Empty(UIScreenLayout.Screens);

        game.WaitFor<ResultScreen>();
        Assert.Equal(2, game.Save.GetCurrency(Currency.LivesFreezeBooster));
        Assert.Single(game.Tracked("trackLevelCompleted"));
    });

    [Fact]
    public void AHintCanWinTheLevelButNotUnderThePauseScreen() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(3, hints: 2, freezes: 2);
        game.Strip.SkipLast(1).ToList().ForEach(game.Place);
        game.Use(Currency.LightBulbBooster);
        game.Click(GameHudManager.Instance.SettingsButton);
        game.RunFor(3);
        // The hint was used before the pause and three seconds have passed, so the pause must be
        // holding it back; closing the screen lets it finish the level.
        Assert.False(game.Level.IsCompleted);

        game.Press(Key.Escape);
        game.WaitFor<ResultScreen>();
        Assert.Single(game.Tracked("trackLevelCompleted"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenThatIsOnItsWayAtTheWinNeitherSpoilsNorOutlastsIt(bool isPause) => Isolated.Run(isPause, static isPause =>
    {
        using var game = new TestEngine();
        game.StartLevel(3);
        if (isPause)
            SettingsScreen.Show(new SettingsScreen.Input(SettingsScreen.Mode.Pause));

        // No step is taken between the loss of the last life and the win, so the screen for the
        // loss is still on its way when the level completes.
        while (!isPause && game.Lives > 0)
            game.Level.DecreaseLife();

        game.Level.AutoComplete();
        game.RunFor(1);
        Assert.False(game.Screen<SettingsScreen>()?.RestartButton.IsRunning ?? false);

        game.WaitFor<ResultScreen>();
        Assert.Single(UIScreenLayout.Screens);
    });

    [Fact]
    public void TheHudIsBackWhenTheNextLevelStartsByItself() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.StartLevel(1, remoteConfig: """{ "_roadmapSettings": { "_isAutoNextLevelEnabled": true } }""");
        game.Win();
        game.ClaimReward();
        game.RunUntil(() => game.LevelId == "Level_02");
        game.AwaitIntro();

        Assert.Equal(1, GameHudManager.Instance.CanvasGroup.Alpha);
        game.Place(game.Strip[0]);
        game.Click(GameHudManager.Instance.SettingsButton);
        game.WaitFor<SettingsScreen>();
    });

    /// <param name="lastFrame">What the platform reports in the frame before the game closes.</param>
    [Theory]
    [InlineData(false, new PlatformEventKind[0])]
    [InlineData(true, new PlatformEventKind[0])]
    [InlineData(false, new[] { PlatformEventKind.QuitRequested })]
    [InlineData(false, new[] { PlatformEventKind.Paused, PlatformEventKind.QuitRequested })]
    [InlineData(true, new[] { PlatformEventKind.QuitRequested, PlatformEventKind.Paused })]
    [InlineData(false, new[] { PlatformEventKind.QuitRequested, PlatformEventKind.Paused })]
    public void AWinStandsWhenTheGameClosesBeforeTheCameraIsHome(bool isUnderInterstitial, PlatformEventKind[] lastFrame)
    {
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, isUnderInterstitial, lastFrame, static (folder, isUnderInterstitial, lastFrame) =>
        {
            using var game = new DrawingEngine(folder);
            game.StartLevel(8);
            game.Strip[..^1].ForEach(name => game.Thing(name).ForceSnap());
            game.RunFor(1);
            // Moves time on so that an interstitial holds the game after the win, which the IsHeld
            // check below confirms.
            if (isUnderInterstitial)
                game.Platform.Advance(200);

            game.Place(game.Strip[0]);
            game.RunFor(0.5);
            Assert.Equal((true, isUnderInterstitial), (game.Orbit.IsFlying, game.Runtime.IsHeld));
            Assert.Null(game.Screen<ResultScreen>());
            // The events arrive together in the order of the list, so the win must survive
            // whichever comes first.
            game.Play([.. lastFrame.Select(kind => new PlatformEvent(kind))]);
        });

        Isolated.Run(data.Path, static folder =>
        {
            using var game = new DrawingEngine(folder);
            game.Launch();
            var roadmap = game.Save.RoadmapSaveData;
            // An attempt count of 1 shows that the quit was not taken for a failure; the test
            // below expects 2 when a level is failed by quitting.
            Assert.Equal((8, 1, 100), (roadmap.CurrentLevel, roadmap.LastLevelAttemptCount, game.Save.GetMoney()));
            var design = Assert.Single(roadmap.UserDesigns);
            Assert.Equal(("Level_08", 1024), (design.Id, design.ScreenshotData.Width));
            Assert.True(File.Exists(design.ScreenshotData.Path));
            Assert.Empty(game.Tracked("trackLevelFailed"));
            Assert.Single(game.Tracked("trackLevelCompleted"));

            game.OpenCatalog();
            var thumbnail = game.Tiles[0].PreviewImage.Sprite!.Texture;
            // Four bytes make one pixel, packed into an int to count distinct colours; a blank
            // thumbnail would have one.
            Assert.True(thumbnail.ToRgba().Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 500);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingFailsOnlyALevelThatIsNotWon(bool isWon) => Isolated.Run(isWon, static isWon =>
    {
        using var data = new TemporaryFolder();
        // Declared outside the using block because its events are read after disposal, which plays
        // the part of quitting.
        var game = new TestEngine(data.Path);
        using (game)
        {
            game.StartLevel(1);
            game.Place(game.Strip[0]);
            if (isWon)
            {
                game.Win();
                game.WaitFor<ResultScreen>();
            }
        }

        Assert.Equal(isWon ? 1 : 2, Saves.Read(data[GameSaveData.FileName]).RoadmapSaveData.LastLevelAttemptCount);
        // Null becomes an empty string, which is what "^$" expects of a won level; two failures
        // would make SingleOrDefault throw.
        var failure = (string?)game.Tracked("trackLevelFailed").SingleOrDefault()?["extra1"];
        Assert.Matches(
            isWon ? "^$" : """^{"fail_reason":"application_quit","attempt":1,"time":\d+,"snapped_items":1}$""", failure ?? "");
    });
}
