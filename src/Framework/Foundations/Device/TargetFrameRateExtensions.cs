/*
 * Adds a run action to the host builder that passes a rate to TargetFrameRateUtils. The overloads
 * taking a plain number or mode wrap it in a function and go through the Func<int> overload.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Sets the frame rate as a step of the start-up. A function is asked when the step runs.</summary>
public static class TargetFrameRateExtensions
{
    public static IAppHostBuilder SetTargetFrameRate(this IAppHostBuilder builder, int targetFrameRate) =>
        builder.SetTargetFrameRate(() => targetFrameRate);

    /// <summary>
    /// The mode becomes a rate inside the function, so the display is examined when the step runs,
    /// not during configuration.
    /// </summary>
    public static IAppHostBuilder SetTargetFrameRate(this IAppHostBuilder builder, TargetFrameRateMode mode) =>
        builder.SetTargetFrameRate(() => TargetFrameRateUtils.GetTargetFrameRate(mode));

    public static IAppHostBuilder SetTargetFrameRate(this IAppHostBuilder builder, Func<int> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return builder.AddRunAction(AppHostLayer.CommonServices, _ => TargetFrameRateUtils.SetTargetFrameRate(action()));
    }

    public static IAppHostBuilder SetTargetFrameRate(this IAppHostBuilder builder, Func<TargetFrameRateMode> action)
    {
        ArgumentNullException.ThrowIfNull(action);
        return builder.AddRunAction("TargetFrameRate", _ => TargetFrameRateUtils.SetTargetFrameRate(action()));
    }
}
