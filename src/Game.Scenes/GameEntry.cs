using VeltoTools;
using VeltoTools.Loggers;

namespace Doreruvavi.Scenes;

/// <summary>Where the game begins, in a window and in tests alike.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and assets with the running engine and loads the main scene.</summary>
    public static void Start(BuildConfiguration configuration)
    {
        // The start-up log takes its mode from the settings, so it cannot begin before they are registered.
        GameAssets.Register(configuration);
        BootstrapLogger.EnterPhase(StartupPhase.EngineStarted);
        GameScenes.Register();
        BootstrapLogger.EnterPhase(StartupPhase.CodeLoaded);

        // The splash is part of the first scene, so nothing lies between the last two phases.
        BootstrapLogger.EnterPhase(StartupPhase.BeforeSplash);
        BootstrapLogger.EnterPhase(StartupPhase.BeforeFirstScene);
        Engine.Scenes.LoadNow(GameManager.MainScene);
    }
}
