/*
 * Adds the vibration module and returns the builder, so that calls can be chained.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools.VeltoVibrations;

/// <summary>Adds vibration to an application.</summary>
public static class VeltoVibrationsModuleExtensions
{
    public static IAppHostBuilder AddVeltoVibrations(this IAppHostBuilder builder) =>
        builder.AddModule(new VeltoVibrationsModule());
}
