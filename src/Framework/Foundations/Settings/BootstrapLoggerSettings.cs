using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>How the start-up is logged in each kind of build.</summary>
public sealed class BootstrapLoggerSettings
{
    /// <summary>The mode inside an authoring tool; the game never reads it.</summary>
    public BootstrapLoggingMode EditorLoggingMode { get; init; } = BootstrapLoggingMode.Summary;

    public BootstrapLoggingMode DevLoggingMode { get; init; } = BootstrapLoggingMode.Summary;

    public BootstrapLoggingMode ReleaseLoggingMode { get; init; } = BootstrapLoggingMode.Summary;

    public BootstrapLoggingMode LoggingMode =>
        VeltoGameSettings.Instance.IsDevelopmentBuild ? DevLoggingMode : ReleaseLoggingMode;
}
