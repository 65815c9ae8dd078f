using Engine.Rendering;
using Engine.UI;
using Tolvo.SoundTolvoger;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The first scene, which stays loaded: cameras, sound, the HUD, the game manager and what starts it all.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // Seen only between scenes; a level brings a camera of its own.
        new SceneObject("Main camera")
        {
            new Camera { IsMain = true, Order = -1, VisibleLayers = Layers.None, Backdrop = new(Theme.Teal) },
        },
        new SceneObject("UI camera")
        {
            new Camera { IsOrthographic = true, OrthographicSize = 960, Far = 2000, Order = 10, VisibleLayers = Layers.UI }
                .As(out var uiCamera),
            new UICamera(),
        },
        new SceneObject("Pointer") { new PointerRouter() },
        SoundRig.Create(),
        Hud.Build(uiCamera).As(out var hud).Owner,
        TutorialOverlay.Create(uiCamera, out var tutorial),
        new SceneObject("Game manager")
        {
            new IngameActionsScheduler().As(out var scheduler),
            new GameManager
            {
                HudManager = hud,
                TutorialController = tutorial,
                ActionsScheduler = scheduler,
                PrepareLevel = Levels.LevelFile.ReadAhead,
                LobbyPictures = ["sprites/lobby", "sprites/map", "sprites/avatars"],
            }.As(out var gameManager),
        },
        Splash.Build().As(out var splash).Owner,

        // Last, because it uses everything above as soon as it is created.
        new SceneObject("Bootstrap")
        {
            new Bootstrap
            {
                Splash = splash,
                SplashImage = Sprite.Load("splash"),
                GameManager = gameManager,
                LocalizationServiceConfig = new LocalizationServiceConfigAsset(),
            },
        },
    ];
}
