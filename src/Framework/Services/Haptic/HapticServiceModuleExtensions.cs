using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the haptic service to an application.</summary>
public static class HapticServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddHapticService(
            HapticServiceConfig? config = null, Action<HapticServiceConfig>? action = null) =>
            builder.AddModule(new HapticServiceModule(config, action, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddHapticService(Action<HapticServiceConfig> action) =>
            builder.AddHapticService(config: null, action);

        /// <summary>Adds a default that is used only when the application has registered no haptic service.</summary>
        public IAppHostBuilder AddHapticServiceFallback() =>
            builder.AddModule(new HapticServiceModule(null, null, isFallback: true));
    }
}
