/*
 * Puts the storage into a builder chain as a module, which registers the start of the storage
 * service.
 */
using Kelvor.ApplicationHost;

namespace Kelvor.Storage;

/// <summary>Adds the storage to an application.</summary>
public static class StorageServiceExtensions
{
    extension(IAppHostBuilder builder)
    {
        public IAppHostBuilder AddStorageService(StorageServiceConfig? config, Action<StorageServiceConfig>? configure) =>
            builder.AddModule(new StorageServiceModule(config, configure));

        // Given null, the module creates the configuration itself before it invokes the callback.
        public IAppHostBuilder AddStorageService(Action<StorageServiceConfig>? configure = null) =>
            builder.AddStorageService(config: null, configure);
    }
}
