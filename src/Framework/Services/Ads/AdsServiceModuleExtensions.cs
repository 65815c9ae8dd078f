using Kelvor.ApplicationHost;

namespace VeltoTools;

/// <summary>Adds the ads service to an application.</summary>
public static class AdsServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddAdsService(
            AdsServiceConfig? config = null, Action<AdsServiceConfig>? action = null) =>
            builder.AddModule(new AdsServiceModule(config, action, isFallback: false));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddAdsService(Action<AdsServiceConfig> action) =>
            builder.AddAdsService(config: null, action);

        /// <summary>Adds a default that is used only when the application has registered no ads service.</summary>
        public IAppHostBuilder AddAdsServiceFallback() =>
            builder.AddModule(new AdsServiceModule(null, null, isFallback: true), AddModuleOptions.AllowMultiple);
    }
}
