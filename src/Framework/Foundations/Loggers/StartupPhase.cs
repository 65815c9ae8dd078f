namespace VeltoTools.Loggers;

/// <summary>The steps that an application goes through before its first scene, in order.</summary>
public enum StartupPhase
{
    EngineStarted,
    CodeLoaded,
    BeforeSplash,
    BeforeFirstScene,
}
