/*
 * Plugs the asset delivery service into the host in two steps. Configure settles the settings,
 * registers the service variant for the build and binds the screen manager; RunAsync later fetches
 * that service from the container and starts it. Both steps share one configuration object, so
 * what the first changes the second sees.
 */
using Kelvor.ApplicationHost;
using Kelvor.Ioc;
using VeltoTools.UI;

namespace VeltoTools.Addressable;

/// <summary>Registers and starts the asset delivery service, and has the screens loaded through it.</summary>
public class AddressableServiceModule(AddressableServiceConfig? config, Action<AddressableServiceConfig>? configAction)
    : IAppHostModule
{
    public const string ServiceName = "AddressableService";

    /// <summary>
    /// A configuration that the caller passes is used itself, not copied, so configAction changes
    /// the caller's object.
    /// </summary>
    private readonly AddressableServiceConfig _config = config ?? new();

    public virtual void AttachToAppHostBuilder(IAppHostBuilder builder) => builder
        .AddConfigureAction(AppHostQueue.Main, ServiceName, Configure)
        .AddRunAction(AppHostQueue.Main, ServiceName, RunAsync);

    /// <summary>Registers the variant for a host inside an authoring tool.</summary>
    protected static CommonAddressableService CreateEditorService(IAppHost host) =>
        RegisterWithSwitches(host, new CommonAddressableService_Editor());

    /// <summary>Registers the variant that fits the build.</summary>
    protected static CommonAddressableService CreateRuntimeService(IAppHost host)
    {
        if (VeltoGameSettings.Instance.IsDevelopmentBuild)
            return RegisterWithSwitches(host, new CommonAddressableService_Dev());

        var service = new CommonAddressableService_Runtime();
        // No IAddressableServiceDebug is bound on this path, so AddressableService.Debug has no
        // switches to find from it.
        host.ServiceContainer.CreateService(service).ExclusivelyBindTo<IAddressableService>().AsSingleton();
        return service;
    }

    private static CommonAddressableService RegisterWithSwitches(IAppHost host, CommonAddressableService_Dev service)
    {
        // One instance answers to both interfaces, so the switches belong to the very service that
        // does the loading.
        host.ServiceContainer.CreateService(service)
            .ExclusivelyBindTo<IAddressableService>()
            .ExclusivelyBindTo<IAddressableServiceDebug>()
            .AsSingleton();
        return service;
    }

    private void Configure(IAppHost host)
    {
        // Must come before the service is configured, or the service would be handed settings that
        // the action has yet to change.
        configAction?.Invoke(_config);
        CreateRuntimeService(host).Configure(_config);
        host.ServiceContainer.CreateService(new AddressableServiceScreenManager())
            .ExclusivelyBindTo<IUIScreenManager>()
            .AsSingleton();
    }

    /// <summary>
    /// The cast means that whatever is bound to IAddressableService must derive from
    /// CommonAddressableService, or start-up fails here.
    /// </summary>
    private Task RunAsync(IAppHost host, CancellationToken token) =>
        ((CommonAddressableService)host.ServiceContainer.GetRequiredService<IAddressableService>()).RunAsync(_config, token);
}
