/*
 * Plays the game in a test engine and works the developer console as a user would, by shortcut,
 * text and pointer, then checks the save, the level, the clock and the log. Opening the console
 * stops game time and closing it restores the earlier scale, so many steps depend on whether it is
 * open. ClickText finds a control by its text, with a zero-based index where the text occurs more
 * than once. Flip, TurnPage and LoadSave hold the repeated steps.
 */
using Doreruvavi;
using Doreruvavi.Home;
using Engine.Rendering;
using Kelvor.DevConsole;
using Kelvor.DevConsole.Tests;
using Kelvor.DevConsole.UI;
using Newtonsoft.Json;
using VeltoTools;
using VeltoTools.UI;

namespace Playthrough;

public class ConsoleTests
{
    /// <summary>
    /// Needs a console to exist: in a release ViewController is null and this would throw, so the
    /// release test checks ViewController itself.
    /// </summary>
    private static bool IsOpen => ConsoleUtils.ViewController!.IsDashboardOpen;

    [Fact]
    public void ADeveloperAddsCoinsStartsALevelAndWinsItWithAMiddleClick() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2, coins: 100), configuration: BuildConfiguration.Development);
        // A scale other than 1 shows that closing the console restores the earlier value and does
        // not simply set normal speed.
        Clock.Scale = 0.75f;
        game.Press(Key.Ctrl, Key.D);
        Assert.Equal(0, Clock.Scale);

        game.ClickText("Add", 0);
        // Typing replaces the preset 10, so the booster count ends at 3. The coins grow by their
        // untouched preset, from 100 to 1100.
        game.ClickText("10", 1);
        game.Type("3");
        game.ClickText("Add", 2);
        Assert.Equal((1100, 3), (game.Save.GetMoney(), game.Save.GetCurrency(Currency.LightBulbBooster)));

        // With no level picked, Load must do nothing and leave the console open; after a pick the
        // same button closes it and starts the level.
        game.ClickText("Load", 0);
        Assert.True(IsOpen);
        game.ClickText("<none>", 0);
        game.ClickText("Level_03");
        game.ClickText("Load", 0);
        Assert.Equal((false, 0.75f), (IsOpen, Clock.Scale));
        game.Settle();
        Assert.Equal(("Level_03", "dev_console"), (game.LevelId, GameManager.Instance.LevelSource));

        game.AwaitIntro();
        // With the console closed, a middle click wins the running level, and it must not open the
        // console on the way.
        game.MiddleClick(game.ScreenCentre);
        game.WaitFor<ResultScreen>();
        Assert.False(IsOpen);
    });

    [Fact]
    public void TheSwitchesReachTheGameAndEscapeClosesOnlyTheConsole() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The same level stands twice in the list, yet the console must show its name once.
        const string RepeatedLevel = """{ "_levelsSettings": { "_levels": [{ "Id": "Level_02" }, { "Id": "Level_02" }] } }""";
        game.Launch(Saves.AtLevel(2), RepeatedLevel, BuildConfiguration.Development);
        game.Play();
        game.AwaitIntro();
        game.RunFor(2);
        var view = game.Level.GameplayCamera.Transform.Position;
        // Dragging the trigger moves it; the click afterwards must still open the console.
        game.Drag(Scenes.Find<OverlayButtonTriggerView>()!, by: new(-100, 200));
        game.Click(Scenes.Find<OverlayButtonTriggerView>()!);
        game.Step();
        Assert.Single(game.ConsoleTexts, "Level_02");

        // These gestures land on the open console, so the camera behind it must stay exactly where
        // it was.
        game.Drag(new Vector2(270, 300), new Vector2(200, 200));
        game.TurnWheel(3, at: new(270, 300));
        game.RunFor(0.6);
        Assert.Equal(view, game.Level.GameplayCamera.Transform.Position);

        Flip(game, "Music");
        Flip(game, "Ads simulation");
        Flip(game, "UI");
        Assert.True(game.Save.MuteMusic && AudioService.Instance.MuteMusic);
        Assert.True(((IAdsServiceDevTools)AdsService.Instance!).SimulateRewardedVideoImpressions);
        Assert.False(GameManager.Instance.UiVisible || ConsoleUtils.ViewController!.IsOverlayVisible);
        // Works while the interface and the overlay are hidden, which shows that the open console
        // stays usable and can bring them back.
        Flip(game, "UI");
        Assert.True(GameManager.Instance.UiVisible);

        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.Equal((false, 1), (IsOpen, Clock.Scale));
        // Escape must be used up by the console: had it reached the game as well, the settings
        // screen would be open.
        Assert.Null(game.Screen<SettingsScreen>());
        Assert.False(DragManager.IsDragDisabled);
    });

    [Theory]
    [InlineData("NewPlayer", 0, "Level_01")]
    [InlineData("MidGame", 6, null)]
    [InlineData("AllLevelsDone", 12, null)]
    public void AShippedSaveIsWhatTheNextRunStartsFrom(string save, int levelsDone, string? firstLevel)
    {
        // The folder is the one link between the two isolated runs: the first leaves the chosen
        // save there, and the second launches without a save of its own and has to read it.
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, save, static (folder, save) =>
        {
            using var game = new TestEngine(folder);
            LoadSave(game, save);
            Assert.True(Lifecycle.IsQuitRequested);
            // Saving is refused once a save has been loaded, because the running game would
            // otherwise write its old state over it before quitting.
            Assert.False(GameSaveData.SaveSafely(ignoreLastTimestamp: true));
        });
        Isolated.Run(data.Path, levelsDone, firstLevel, static (folder, levelsDone, firstLevel) =>
        {
            using var game = new TestEngine(folder);
            game.Launch();
            var roadmap = game.Save.RoadmapSaveData;
            Assert.Equal((levelsDone, levelsDone, firstLevel), (roadmap.CurrentLevel, roadmap.UserDesigns.Count, game.LevelId));
        });
    }

    [Fact]
    public void TheSaveWithAllLevelsDoneKeepsUpWithTheLevelList() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Shipped("AllLevelsDone"));

        // Ties the save to the level list: when a level is added, the shipped save has to be
        // extended too, or it no longer means that everything is done.
        Assert.Equal(GameSettings.Instance.LevelsSettings.Levels.Count, game.Save.RoadmapSaveData.CurrentLevel);
    });

    [Fact]
    public void TheRoomsOfAShippedSaveHaveNoPicturesAndShowTheCatInstead() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.Launch(Shipped("MidGame"));

        game.OpenCatalog();
        game.Screenshot("catalog-without-pictures");
        Assert.Equal([1, 2, 3, 4, 5, 6], game.Tiles.Where(tile => tile.PictureStandIn.IsLive).Select(tile => tile.LevelUI));

        var room = game.OpenRoom(1);
        game.RunFor(0.4);
        game.Screenshot("room-without-picture");
        Assert.True(room.ScreenshotPreviewHandler.PictureStandIn.IsLive);
    });

    [Fact]
    public void EachGraphicsSettingChangesThePictureOfALevel() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.Launch(Saves.AtLevel(2), configuration: BuildConfiguration.Development);
        game.Play();
        game.AwaitIntro();
        game.RunFor(2);
        // Frozen before the console opens, so closing it for a capture restores 0 and not 1.
        // Otherwise moving things would change pixels between two captures.
        Clock.Scale = 0;
        game.Press(Key.Ctrl, Key.D);
        Flip(game, "UI");
        TurnPage(game, "Page Right");

        // The control case: choosing the same value again must change no pixel, which proves that
        // a difference below comes from the setting. Each later call starts from the value that
        // the one before it left.
        Assert.Equal(0, PixelsChangedBy("Medium", "Medium"));
        Assert.NotEqual(0, PixelsChangedBy("Medium", "Low"));
        Assert.NotEqual(0, PixelsChangedBy("Hard and Soft Shadows", "Hard Shadows Only"));
        Assert.NotEqual(0, PixelsChangedBy("Hard Shadows Only", "Disabled"));
        Assert.NotEqual(0, PixelsChangedBy("SMAA 4x", "SMAA 2x"));
        Assert.NotEqual(0, PixelsChangedBy("SMAA 2x", "Disabled"));

        int PixelsChangedBy(string from, string to)
        {
            var before = LookBehindConsole();
            game.ClickText(from);
            game.ClickText(to);
            // Pairs the pixels by position and counts the pairs that differ.
            return before.Zip(LookBehindConsole()).Count(pixel => pixel.First != pixel.Second);
        }

        // Must be called with the console open: the first press closes it for the capture and the
        // second opens it again for the next click.
        PackedColor[] LookBehindConsole()
        {
            game.Press(Key.Ctrl, Key.D);
            var pixels = game.Capture().Pixels.ToArray();
            game.Press(Key.Ctrl, Key.D);
            return pixels;
        }
    });

    [Theory]
    [InlineData("album")]
    [InlineData("pause")]
    [InlineData("refill")]
    [InlineData("result")]
    public void ALevelStartedOverAnOpenScreenIsNotCoveredByIt(string screen) => Isolated.Run(screen, static screen =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(4), configuration: BuildConfiguration.Development);
        // The album opens from the lobby, while the other three screens need a running level.
        if (screen != "album")
        {
            game.Play();
            game.AwaitIntro();
        }

        Action open = screen switch
        {
            "album" => () => game.OpenCatalog(),
            "pause" => () => game.OpenSettings(),
            "refill" => () => game.LoseEveryLife(),
            _ => () => game.MiddleClick(game.ScreenCentre),
        };
        open();
        // Waits until the screen is really open, so that the level is loaded over it and not
        // before it.
        game.RunUntil(() => UIScreenLayout.Screens.Count > 0);

        game.Press(Key.Ctrl, Key.D);
        game.ClickText(game.LevelId ?? "<none>", 0);
        game.ClickText("Level_02");
        game.ClickText("Load", 0);
        game.Settle();
        game.AwaitIntro();

        Assert.Equal(("Level_02", 1), (game.LevelId, Clock.Scale));
        Assert.Empty(UIScreenLayout.Screens);
        // Placing the first item of the strip shows that the new level takes input and nothing
        // lies over it.
        game.Place(game.Strip[0]);
    });

    [Fact]
    public void ALevelThatFailsToStartIsLogged() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // Nowhere is in the level list, so the picker offers it, but starting it fails.
        const string MissingLevel = """{ "_levelsSettings": { "_levels": [{ "Id": "Level_01" }, { "Id": "Nowhere" }] } }""";
        game.Launch(Saves.AtLevel(2), MissingLevel, BuildConfiguration.Development);
        game.Press(Key.Ctrl, Key.D);
        game.ClickText("<none>", 0);
        game.ClickText("Nowhere");
        game.ClickText("Load", 0);
        game.RunFor(5);

        game.ExpectError("Nowhere");
        // The console closes and time runs again even though the level could not start.
        Assert.Equal((false, 1), (IsOpen, Clock.Scale));
    });

    [Fact]
    public void ALevelPickedWhileTheSceneChangesIsRefusedAndLogged() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2), configuration: BuildConfiguration.Development);
        game.Click(game.WaitFor<LobbyScreen>().PlayButton);

        // The open console stops game time, and with it the transition to the level that Play started.
        game.Press(Key.Ctrl, Key.D);
        game.ClickText("<none>", 0);
        game.ClickText("Level_03");
        game.ClickText("Load", 0);
        game.Settle();

        game.ExpectError("The level 'Level_03' cannot start while a scene change is under way.");
        // The transition begun by Play wins: its level and source stay, and the refused pick
        // leaves no trace in either.
        Assert.Equal(("Level_02", "play_button"), (game.LevelId, GameManager.Instance.LevelSource));
    });

    [Fact]
    public void AnEmptyShippedSaveChangesNothing() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // Replaces the shipped save with an empty text before LoadSave picks it.
        Assets.Register("Saves/MidGame", () => new ContentFile(""));
        LoadSave(game, "MidGame");

        game.ExpectError("is missing or empty");
        Assert.False(Lifecycle.IsQuitRequested);
        // AtLevel(3) means two levels done, so 2 is the state from before the attempt. Saving must
        // still work, unlike after a successful load.
        Assert.Equal(2, Saves.Read(game.DataFile(GameSaveData.FileName)).RoadmapSaveData.CurrentLevel);
        Assert.True(GameSaveData.SaveSafely(ignoreLastTimestamp: true));
    });

    [Fact]
    public void AReleaseIgnoresEveryTriggerWhateverTheRemoteTextSays() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The remote text tries to change the build configuration and to enable the console;
        // neither may take effect in a release.
        game.StartLevel(
            2, remoteConfig: """{ "BuildConfiguration": 2, "DevelopmentBuildSettings": { "IsDevConsoleEnabled": true } }""");

        game.Press(Key.Ctrl, Key.D);
        game.MiddleClick(game.ScreenCentre);
        game.RunFor(2);

        Assert.Null(ConsoleUtils.ViewController);
        Assert.Null(LogRecordsCache.Current);
        Assert.Equal((false, 1), (game.Level.IsCompleted, Clock.Scale));
    });

    [Fact]
    public void EveryPageIsDrawnAndDoesItsWork() => Isolated.Run(static () =>
    {
        using var game = new DrawingEngine();
        game.Launch(Saves.AtLevel(3), configuration: BuildConfiguration.Development);
        Log.Warning("A <b>warning</b>");
        Log.Error("Something broke");
        game.ExpectError("Something broke");
        game.RunFor(0.6);
        game.Screenshot("console-overlay");

        game.Press(Key.Ctrl, Key.D);
        game.Screenshot("console-general");

        TurnPage(game, "Page Left");
        // The log page starts with errors alone, so the warning logged above is not listed until
        // its filter is clicked.
        Assert.EndsWith("Something broke", Assert.Single(Scenes.FindAll<LogRecordView>()).Record.Message);
        game.ClickText("Warnings");
        game.ClickText("Info");
        Assert.Contains(Scenes.FindAll<LogRecordView>(), row => row.Record.Message == "GameManager Init Completed.");
        game.Screenshot("console-log");
        game.Click(Scenes.FindAll<LogRecordView>()[^1].Icon);
        game.Step();
        game.Screenshot("console-record");

        // Two turns, because the log lies left of the general page and the saves lie right of it.
        TurnPage(game, "Page Right");
        TurnPage(game, "Page Right");
        game.Screenshot("console-saves");
        game.ClickText("Crash now");
        game.ExpectError("Manual-caused crash");
        // The platform records the abort instead of ending the process, so the test can go on to
        // the last page.
        Assert.True(game.Platform.WasAborted);

        TurnPage(game, "Page Right");
        game.Screenshot("console-system");
        Assert.Contains(Drawing.Facts.Api, game.ConsoleTexts);
    });

    /// <summary>
    /// Reads the save straight from the assets, without the console; the result is null when the
    /// text is empty.
    /// </summary>
    private static GameSaveData? Shipped(string name) =>
        JsonConvert.DeserializeObject<GameSaveData>(Assets.Require<ContentFile>($"Saves/{name}").Text);

    /// <summary>
    /// Finds the one label with this exact title and clicks the last child of its parent, which is
    /// the switch. Single throws if the title is missing or occurs twice.
    /// </summary>
    private static void Flip(TestEngine game, string title) => game.Click(
        Scenes.FindAll<ConsoleText>().Single(text => text.Text == title).Transform.Parent!.Children[^1]);

    private static void TurnPage(TestEngine game, string arrow)
    {
        game.Click(arrow);
        // Gives the page change time to finish before the next click.
        game.RunFor(0.6);
    }

    private static void LoadSave(TestEngine game, string name)
    {
        // Starts with two levels done, which matches none of the shipped saves (0, 6 and 12), so a
        // load that did nothing would be noticed.
        game.Launch(Saves.AtLevel(3), configuration: BuildConfiguration.Development);
        game.Press(Key.Ctrl, Key.D);
        TurnPage(game, "Page Right");
        // Index 0 is the level picker, and likewise its Load button below, so the save controls
        // are at index 1.
        game.ClickText("<none>", 1);
        game.ClickText(name);
        game.ClickText("Load", 1);
        Assert.Contains($"Load save '{name}'?", game.ConsoleTexts);
        game.ClickText("Yes");
    }
}
