namespace VeltoTools;

public static class OperatingModeExtensions
{
    /// <summary>Whether the flags include the running game.</summary>
    public static bool IsEnabled(this OperatingMode mode) => mode.HasFlag(OperatingMode.Player);
}
