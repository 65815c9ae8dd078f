using VeltoTools;
using VeltoTools.Loggers;

namespace Doreruvavi.Scenes;

/// <summary>Where the game begins, in a window and in tests alike.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and assets with the running engine and loads the main scene.</summary>
    public static void Start(BuildConfiguration configuration)
    {
        GameAssets.Register(configuration);
        BootstrapLogger.EnterPhase(StartupPhase.BeforeSplash);
        GameScenes.Register();
        BootstrapLogger.EnterPhase(StartupPhase.BeforeFirstScene);
        Engine.Scenes.LoadNow(GameManager.MainScene);
    }
}
