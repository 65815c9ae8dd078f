using Doreruvavi.Home;
using Profile.UI;

namespace Doreruvavi.Scenes;

/// <summary>Every scene that the game can load. A screen's scene is named after its class.</summary>
internal static class GameScenes
{
    public static void Register()
    {
        Engine.Scenes.Register(GameManager.MainScene, MainScene.Build);
        Levels.LevelScenes.Register();

        Screen<LobbyScreen>(LobbyScene.Build);
        Screen<StartScreen>(StartScene.Build);
        Screen<ResultScreen>(ResultScene.Build);
        Screen<LivesRefillPopup>(LivesScenes.Refill);
        Screen<LevelRestartPopup>(LivesScenes.Restart);
        Screen<BoosterBuyPopup>(BoosterBuyScene.Build);
        Screen<OutOfTimePopup>(OutOfTimeScene.Build);
        Screen<SettingsScreen>(SettingsScene.Build);
        Screen<LocalizationSelectScreen>(LanguageScenes.BuildList);
        Screen<LocalizationAlertScreen>(LanguageScenes.BuildAlert);
        Screen<ProfileScreen>(ProfileScene.Build);
        Screen<WorksCatalogScreen>(CatalogScene.Build);
        Screen<WorksCatalogScreenshotPopup>(CatalogPictureScene.Build);
    }

    private static void Screen<T>(Func<SceneObject> build) => Engine.Scenes.Register(typeof(T).Name, build);
}
