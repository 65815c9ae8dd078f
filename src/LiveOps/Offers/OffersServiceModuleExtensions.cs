using Kelvor.ApplicationHost;

namespace VeltoTools.Offers;

/// <summary>Adds the offers service to an application.</summary>
public static class OffersServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddOffersService(OffersServiceConfig? config, Action<OffersServiceConfig>? action = null) =>
            builder.AddModule(new OffersServiceModule(config, action));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddOffersService(Action<OffersServiceConfig> action) =>
            builder.AddOffersService(config: null, action);
    }
}
