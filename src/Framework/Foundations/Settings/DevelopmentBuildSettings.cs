namespace VeltoTools;

/// <summary>Switches that count only in a development build.</summary>
public sealed class DevelopmentBuildSettings
{
    public bool IsDevConsoleEnabled { get; set; } = true;

    public bool IsAdsSimulationEnabled { get; set; }

    public void ResetToDefault() => (IsDevConsoleEnabled, IsAdsSimulationEnabled) = (true, false);
}
