using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the audio service to an application.</summary>
public static class AudioServiceModuleExtensions
{
    /// <summary>Adds a default that is used only when the application has registered no audio service.</summary>
    public static IAppHostBuilder AddAudioServiceFallback(this IAppHostBuilder builder) =>
        builder.AddModule(new AudioServiceModule(isFallback: true), AddModuleOptions.AllowMultiple);
}
