/*
 * Fills the engine's scene registry at start-up: first the main scene, then the level files, then
 * the screens from a table that pairs a name with a build function. The build functions are handed
 * over here, not called. The table's names also go to the built-in assets repository, so one row
 * serves both.
 */
using Doreruvavi.Home;
using Profile.UI;
using VeltoTools;

namespace Doreruvavi.Scenes;

/// <summary>Every scene that the game can load. A screen's scene is named after its class.</summary>
internal static class GameScenes
{
    private static readonly (string Name, Func<SceneObject> Build)[] Screens =
    [
        Screen<LobbyScreen>(LobbyScene.Build),
        Screen<StartScreen>(StartScene.Build),
        Screen<ResultScreen>(ResultScene.Build),
        Screen<LivesRefillPopup>(LivesScenes.Refill),
        Screen<LevelRestartPopup>(LivesScenes.Restart),
        Screen<BoosterBuyPopup>(BoosterBuyScene.Build),
        Screen<OutOfTimePopup>(OutOfTimeScene.Build),
        Screen<SettingsScreen>(SettingsScene.Build),
        Screen<LocalizationSelectScreen>(LanguageScenes.BuildList),
        Screen<LocalizationAlertScreen>(LanguageScenes.BuildAlert),
        Screen<ProfileScreen>(ProfileScene.Build),
        Screen<WorksCatalogScreen>(CatalogScene.Build),
        Screen<WorksCatalogScreenshotPopup>(CatalogPictureScene.Build),
    ];

    public static void Register()
    {
        Engine.Scenes.Register(GameManager.MainScene, MainScene.Build);
        Levels.LevelScenes.Register();
        foreach (var (name, build) in Screens)
            Engine.Scenes.Register(name, build);

        // Only the screens are listed here; the main scene and the levels are not.
        BuiltInAssetsRepository.Register(Screens.Select(screen => screen.Name));
    }

    /// <summary>
    /// The scene's name is the bare class name, so renaming a screen class renames its scene.
    /// </summary>
    private static (string, Func<SceneObject>) Screen<T>(Func<SceneObject> build) => (typeof(T).Name, build);
}
