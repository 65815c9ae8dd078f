using Kelvor.ApplicationHost;

namespace Kelvor.Storage;

/// <summary>Starts the storage before any service, so that they all find their records loaded.</summary>
public sealed class StorageServiceModule(StorageServiceConfig? config, Action<StorageServiceConfig>? configAction)
    : IAppHostModule
{
    public void AttachToAppHostBuilder(IAppHostBuilder builder) =>
        builder.AddRunAction(AppHostLayer.Environment, "Storage Service", Run);

    private void Run(IAppHost host)
    {
        config ??= new StorageServiceConfig();
        configAction?.Invoke(config);
        StorageService.Instance.Run(config);
    }
}
