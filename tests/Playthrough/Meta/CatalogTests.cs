/*
 * Plays the works catalog through the test engine: its tiles, the screen of a finished room, the
 * replay, and the tabs that open and close it. A test body launches a save, opens the catalog,
 * acts on tiles or tabs, and lets frames pass before most checks, because screens open and close
 * over time. WithRooms puts finished rooms into a save without playing them. The restart test
 * instead wins a level for real and hands its data folder to a second run.
 */
using Doreruvavi;
using Doreruvavi.Home;
using Engine.UI;
using Profile.UI;

namespace Playthrough.Meta;

public sealed class CatalogTests
{
    [Fact]
    public void AFinishedRoomIsShownAfterARestartAndCanBeReplayed()
    {
        // The folder is created outside both runs so that the second engine finds what the first
        // one wrote. It goes in as an argument because a static lambda can't capture it.
        using var data = new TemporaryFolder();
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new DrawingEngine(folder);
            game.Launch(Saves.AtLevel(1));
            game.FinishNextLevel();
        });
        Isolated.Run(data.Path, static folder =>
        {
            using var game = new DrawingEngine(folder);
            game.Launch();
            game.OpenCatalog();
            var thumbnail = game.Tiles[0].PreviewImage.Sprite!.Texture;
            Assert.Equal(256, thumbnail.Width);
            // Chunk(4) makes one integer of each RGBA pixel, so Distinct counts colours. A blank
            // or flat thumbnail would stay far below 500.
            Assert.True(thumbnail.ToRgba().Chunk(4).Select(pixel => BitConverter.ToInt32(pixel)).Distinct().Count() > 500);
            game.Screenshot("catalog");

            var room = game.OpenRoom(1);
            Assert.Equal(1024, room.ScreenshotPreviewHandler.ScreenshotImage.Sprite!.Texture.Width);
            Assert.Contains("Level 1", game.ShownTexts);
            game.Screenshot("catalog_room");
            game.CloseWith(room.ReplayButton);
            game.AwaitIntro();
            Assert.Equal("Level_01", game.LevelId);
            Assert.Null(game.Screen<WorksCatalogScreen>());
            Assert.Contains("replay_button", game.Tracked("trackLevelStarted")[^1].ToString());

            game.Win();
            game.ClaimReward();
            game.WaitFor<LobbyScreen>();
            // AtLevel(1) starts CurrentLevel at 0 and the first win made it 1. Winning the replay
            // must neither raise it to 2 nor add a second design.
            Assert.Equal((1, 1), (game.Save.RoadmapSaveData.CurrentLevel, game.Save.RoadmapSaveData.UserDesigns.Count));
            Assert.Equal(2, Directory.GetFiles(game.DataFile("levels")).Length);
            Assert.True(game.Tab(SectionType.Map).IsSelected);
        });
    }

    [Fact]
    public void OnlyTheCurrentTileAndFinishedRoomsAnswer() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // atLevel 3 makes CurrentLevel 2: level 1 has a stored room, level 2 is passed but has
        // none, and level 3 is current. The five fake levels lengthen the list with locked tiles.
        game.Launch(WithRooms(atLevel: 3, "Level_01"), """{ "_roadmapSettings": { "_fakeLevelsCatalogCount": 5 } }""");
        game.OpenCatalog();
        Assert.Single(game.Tracked("catalog"));
        Assert.Equal(GameSettings.Instance.LevelsSettings.Levels.Count + 5, game.Tiles.Count);
        Assert.Equal([1], game.Tiles.Where(tile => tile.CheckImage.Owner.IsLive).Select(tile => tile.LevelUI));
        Assert.Equal([1, 2, 3], game.Tiles.Where(tile => !tile.IsLocked).Select(tile => tile.LevelUI));

        // Tiles counts from 0 and LevelUI from 1. So Tiles[1] is level 2, passed but without a
        // room, and Tiles[3] is level 4, still locked; neither click may open a popup.
        game.Click(game.Tiles[1]);
        game.Click(game.Tiles[3]);
        game.Press(Key.Escape);
        game.RunFor(1);
        Assert.Null(game.Screen<WorksCatalogScreenshotPopup>());
        game.CloseWith(game.OpenRoom(1).ScreenshotPreviewHandler.CloseButton);

        var catalog = game.WaitFor<WorksCatalogScreen>();
        game.Click(game.Tiles[2]);
        // RunUntil stops as soon as the level id changes, while the catalog still exists. By then
        // it has to be transparent already, so that it doesn't cover the level as it closes.
        game.RunUntil(() => game.LevelId == "Level_03");
        Assert.Equal(0, catalog.RootCanvasGroup!.Alpha);
        game.WaitUntilClosed<WorksCatalogScreen>();
    });

    [Fact]
    public void ALevelThatIsNoLongerListedIsNotReplayed() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        // The room's id matches no listed level, yet its tile still opens; the refusal comes with
        // the replay button.
        game.Launch(WithRooms(atLevel: 2, "Level_Gone"));
        game.OpenCatalog();
        var room = game.OpenRoom(1);

        game.Click(room.ReplayButton);
        game.RunFor(0.5);
        Assert.Contains("This level is no longer available", game.ShownTexts);
        // The message gets three seconds to go away. After that the game must be settled and the
        // room still closable, which shows that the refused replay left no half-begun transition
        // behind.
        game.RunFor(3);

        Assert.True(game.IsSettled);
        game.CloseWith(room.ScreenshotPreviewHandler.CloseButton);
        game.WaitFor<WorksCatalogScreen>();
    });

    [Fact]
    public void TheMapTabDuringATilesStartClosesTheCatalogOnce() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.OpenCatalog();

        game.Click(game.Tiles[1]);
        // Starting a level from a tile closes the catalog, and so does the Map tab. The second
        // request arrives while the first is under way, and the level must still start.
        game.Tab(SectionType.Map).Select();
        game.AwaitIntro();

        Assert.Equal("Level_02", game.LevelId);
        Assert.Null(game.Screen<WorksCatalogScreen>());
    });

    [Fact]
    public void APictureThatArrivesForADestroyedTileIsDropped() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        game.OpenCatalog();
        var tile = game.Tiles[0];

        // The save holds no room for this tile, so its sprite stays null unless the picture is
        // applied. The tile is destroyed before the three frames in which loading could finish.
        tile.SetPreview(new("Level_01", new(Gallery.GalleryUtils.SaveScreenshotCompressed(new(8, 8), createThumbnails: false))));
        tile.Owner.DestroyNow();
        game.Step(3);

        Assert.Null(tile.PreviewImage.Sprite);
    });

    [Fact]
    public void HurriedTabsNeverLeaveTwoCatalogsOrTabsAboveAPopup() => Isolated.Run(static () =>
    {
        using var game = new TestEngine();
        game.Launch(Saves.AtLevel(2));
        // The pause between clicks grows from 0 to 3 frames, so the tabs change at different
        // moments of opening and closing. The clicks end on Catalog, hence exactly one must
        // remain, and Map must then clear it before the next round.
        for (var frames = 0; frames < 4; frames++)
        {
            foreach (var section in new[] { SectionType.Catalog, SectionType.Map, SectionType.Catalog })
            {
                game.Click(game.Tab(section));
                game.Step(frames);
            }

            game.RunFor(1);
            Assert.Single(Scenes.FindAll<WorksCatalogScreen>());
            game.Click(game.Tab(SectionType.Map));
            game.RunFor(1);
            Assert.Empty(Scenes.FindAll<WorksCatalogScreen>());
        }

        game.OpenProfile();
        // Whatever lies topmost at each control's point must belong to the profile screen. A point
        // that hits nothing gives null and fails too.
        Assert.All(
            new Component[] { game.Tab(SectionType.Catalog), GameHudManager.Instance.SettingsButton },
            control => Assert.NotNull(UiHits.Top(control.ScreenPoint)?.Graphic.Owner.FindAbove<ProfileScreen>()));
    });

    /// <summary>
    /// The first id becomes the room of level 1, the second that of level 2, and so on. The list is
    /// independent of atLevel, so a passed level can be left without a room.
    /// </summary>
    private static GameSaveData WithRooms(int atLevel, params string[] ids)
    {
        var save = Saves.AtLevel(atLevel);
        save.RoadmapSaveData.UserDesigns.AddRange(ids.Select(id => new RoadmapLevelData(id, new())));
        return save;
    }
}
