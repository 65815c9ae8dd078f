/*
 * Checks what a level start does when it is asked for twice, disturbed, unable to load its level,
 * or past the end of the list. Each test launches its own engine in Isolated.Run, and then
 * compares the loaded scenes, the save, the logged errors or the tracked events.
 */
using Doreruvavi;
using Doreruvavi.Home;

namespace Playthrough;

public sealed class LevelStartTests
{
    [Fact]
    public void ADoubleClickOnPlayStartsTheLevelOnce() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        // The point is read before the first click, so that the second click lands on the same
        // spot whatever has become of the button.
        var play = game.WaitFor<LobbyScreen>().PlayButton.ScreenPoint;

        game.Click(play);
        game.Click(play);
        game.Settle();
        game.RunFor(2);

        Assert.Equal(["Main", "Level_02"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Single(game.Tracked("trackLevelStarted"));
    });

    [Fact]
    public void ASecondRequestDuringAStartChangesNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        var manager = GameManager.Instance;

        // Nothing is awaited after this click, so the three requests below arrive while the scene
        // change is still under way.
        game.Click(game.WaitFor<LobbyScreen>().PlayButton);
        manager.RoadmapController.StartLevel(new() { Id = "Level_01" }, LevelLaunchType.Replay, "replay_button");
        manager.ExitFromLevelToMap();
        var refusal = manager.StartLevelAsync(new() { Id = "Level_03" }, "dev_console");
        game.Settle();

        // The refusal comes back in the task and is not thrown by the call. A task wraps its
        // exception in an AggregateException, hence the inner one.
        Assert.Equal(
            "The level 'Level_03' cannot start while a scene change is under way.",
            Assert.IsType<InvalidOperationException>(refusal.Exception?.InnerException).Message);

        // Source and launch type must still be those of the click, so a refused request may not
        // overwrite them.
        Assert.Equal(("Level_02", "play_button"), (game.LevelId, manager.LevelSource));
        Assert.Equal(LevelLaunchType.Normal, manager.RoadmapController.LevelLaunchType);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnloadableLevelLeadsToALobbyThatWaits(bool isDamaged) => Isolated.Run(isDamaged, static isDamaged =>
    {
        using var content = new TemporaryFolder();
        using var game = new TestEngine(configure: platform =>
            platform.ContentFolder = WithOnlyADamagedLevel(platform.ContentFolder, content));
        // Level_01 has a file that is cut short, while Level_99 has no file at all.
        var id = isDamaged ? "Level_01" : "Level_99";

        // A new player, whom the lobby would otherwise send into the same level again and again.
        game.Launch(remoteConfig: $$"""{ "_levelsSettings": { "_levels": [{ "Id": "{{id}}" }] } }""");
        // Five seconds leave time for several attempts, so a single error shows that the lobby
        // does not start the level again by itself.
        game.RunFor(5);
        Assert.Contains(id, Assert.Single(game.TakeErrors()).ToString());

        game.Play();
        game.WaitFor<LobbyScreen>();
        game.ExpectError(id);
        Assert.Equal(["Main", "LobbyScreen"], Scenes.Loaded.Select(scene => scene.Name));
    });

    [Fact]
    public void WithNoLevelsPlayStaysInTheLobby() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(1), """{ "_levelsSettings": { "_levels": [] } }""");

        game.Play();

        game.ExpectError("no level to start");
        game.WaitFor<LobbyScreen>();
    });

    [Fact]
    public void PastTheLastLevelARandomOneIsPlayedAndTheRoadmapStandsStill() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // AtLevel(2) sets CurrentLevel to 1, but the list holds one level, at index 0, so the
        // roadmap is past its end. The start index of 5 for random levels lies beyond the list
        // too.
        game.Launch(Saves.AtLevel(2), """
            { "_levelsSettings": { "_randomLevelsStartIndex": 5, "_levels": [{ "Id": "Level_01" }] } }
            """);

        game.Play();
        game.AwaitIntro();
        game.Win();
        game.ClaimReward();

        Assert.Contains("random", (string?)Assert.Single(game.Tracked("trackLevelCompleted"))["extra1"]);
        // CurrentLevel was 1 before the win and stays so, while the reward of 50 is still paid on
        // top of the 100.
        Assert.Equal((1, 150), (game.Save.RoadmapSaveData.CurrentLevel, game.Save.GetMoney()));
        Assert.Empty(game.Save.RoadmapSaveData.UserDesigns);
    });

    private static string WithOnlyADamagedLevel(string shipped, TemporaryFolder copy)
    {
        // The levels folder is not linked, because writing the damaged file through such a link
        // would overwrite the shipped level.
        foreach (var entry in Directory.GetFileSystemEntries(shipped).Where(entry => Path.GetFileName(entry) != "levels"))
            File.CreateSymbolicLink(copy[Path.GetFileName(entry)], entry);

        Directory.CreateDirectory(copy["levels"]);
        // The first 2000 bytes are kept, so the file exists and opens but its contents break off.
        File.WriteAllBytes(copy["levels/Level_01.glb"], File.ReadAllBytes(Path.Combine(shipped, "levels/Level_01.glb"))[..2000]);
        return copy.Path;
    }
}
