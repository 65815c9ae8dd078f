using Kelvor.ApplicationHost;

namespace VeltoTools.Addressable;

/// <summary>Adds the asset delivery service to an application.</summary>
public static class AddressableServiceModuleExtensions
{
    extension(IAppHostBuilder builder)
    {
        /// <summary>Adds the service; the action, if any, changes the configuration before the service sees it.</summary>
        public IAppHostBuilder AddAddressableService(
            AddressableServiceConfig? config = null, Action<AddressableServiceConfig>? configAction = null) =>
            builder.AddModule(new AddressableServiceModule(config, configAction));

        /// <summary>Adds the service with a default configuration that the action changes.</summary>
        public IAppHostBuilder AddAddressableService(Action<AddressableServiceConfig> configAction) =>
            builder.AddAddressableService(config: null, configAction);
    }
}
