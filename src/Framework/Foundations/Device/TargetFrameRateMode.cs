namespace VeltoTools;

/// <summary>How the frame rate is chosen: the display rate closest to a number, that number itself, or the highest.</summary>
public enum TargetFrameRateMode
{
    ClosedTo60Hz = 0,
    ClosedTo90Hz = 1,
    ClosedTo120Hz = 2,
    LimitedTo60Hz = 3,
    LimitedTo90Hz = 4,
    LimitedTo120Hz = 5,
    MaxSupported = 6,
}
