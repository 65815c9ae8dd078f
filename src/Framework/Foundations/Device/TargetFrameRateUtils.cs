/*
 * Turns a requested mode into a number, using the refresh rates of the machine's display modes
 * where the mode asks for it, and assigns the result to the clock. The rates are read anew for
 * each choice.
 */
namespace VeltoTools;

/// <summary>Chooses a frame rate that suits the display.</summary>
public static class TargetFrameRateUtils
{
    /// <summary>
    /// Also the answer when every rate is too far off: with only 144 Hz on offer, a request for 60
    /// has a distance of 84, which is not below 60.
    /// </summary>
    private const int FallbackRate = 60;

    private static IEnumerable<int> Rates =>
        Runtime.Current.Platform.Machine.DisplayModes.Select(GetRefreshRate).Where(rate => rate > 0);

    /// <summary>
    /// Rounding makes a 59.94 Hz mode count as 60.
    /// </summary>
    public static int GetRefreshRate(DisplayMode resolution) => (int)MathF.Round(resolution.RefreshRate);

    /// <summary>The display rate nearest to the value, the lower in a tie; twice the value or more is too far.</summary>
    public static int GetNearestFrameRate(int value) => Rates
        .Where(rate => Math.Abs(rate - value) < value)
        .DefaultIfEmpty(FallbackRate)
        .MinBy(rate => (Math.Abs(rate - value), rate));

    public static int GetMaxSupportedFrameRate() => Rates.DefaultIfEmpty(FallbackRate).Max();

    /// <summary>
    /// The LimitedTo modes never look at the display.
    /// </summary>
    public static int GetTargetFrameRate(TargetFrameRateMode mode) => mode switch
    {
        TargetFrameRateMode.ClosedTo60Hz => GetNearestFrameRate(60),
        TargetFrameRateMode.ClosedTo90Hz => GetNearestFrameRate(90),
        TargetFrameRateMode.ClosedTo120Hz => GetNearestFrameRate(120),
        TargetFrameRateMode.LimitedTo60Hz => 60,
        TargetFrameRateMode.LimitedTo90Hz => 90,
        TargetFrameRateMode.LimitedTo120Hz => 120,
        TargetFrameRateMode.MaxSupported => GetMaxSupportedFrameRate(),
        _ => throw new NotImplementedException(nameof(mode)),
    };

    public static void SetTargetFrameRate(int targetFrameRate) => Clock.TargetFrameRate = targetFrameRate;

    public static void SetTargetFrameRate(TargetFrameRateMode mode) => SetTargetFrameRate(GetTargetFrameRate(mode));
}
