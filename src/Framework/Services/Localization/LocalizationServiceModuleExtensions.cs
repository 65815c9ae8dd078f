using Kelvor.ApplicationHost;

namespace VeltoTools.Localization;

/// <summary>Adds the localization service to an application.</summary>
public static class LocalizationServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddLocalizationService(
            ILocalizationServiceConfig? config, Action<ILocalizationServiceConfig>? configAction = null) =>
            builder.AddModule(new LocalizationServiceModule(config, configAction, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddLocalizationService(Action<ILocalizationServiceConfig> configAction) =>
            builder.AddLocalizationService(config: null, configAction);

        /// <summary>Adds a default that is used only when the application has registered no localization service.</summary>
        public IAppHostBuilder AddLocalizationServiceFallback() =>
            builder.AddModule(new LocalizationServiceModule(null, null, isFallback: true));
    }
}
