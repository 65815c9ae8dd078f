namespace VeltoTools;

/// <summary>The settings of the haptic service.</summary>
public sealed class HapticServiceConfig
{
    /// <summary>For how many seconds after a feedback others are dropped; zero for no such pause.</summary>
    public float PlayingLockDuration { get; set; }
}
