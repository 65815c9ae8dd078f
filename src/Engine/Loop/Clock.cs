namespace Engine;

/// <summary>
/// Time in seconds. Game time follows <see cref="Scale"/>; unscaled time does not; both stand still within a frame.
/// </summary>
public static class Clock
{
    /// <summary>The number of frames begun so far.</summary>
    public static int Frame => State.Frame;

    /// <summary>Game time since the start.</summary>
    public static float Time => (float)State.Scaled;

    /// <summary>Game time since the previous frame.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledTime => (float)State.Unscaled;

    public static float UnscaledDelta => State.UnscaledDelta;

    /// <summary>Time since the start at this very moment.</summary>
    public static double RealTime => State.Real;

    /// <summary>The device's date and time.</summary>
    public static DateTime UtcNow => Runtime.Current.Platform.UtcNow;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0, value);
    }

    /// <summary>The frames per second that the platform aims for; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static FrameTime State => Runtime.Current.Time;
}
