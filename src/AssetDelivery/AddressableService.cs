using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools.Addressable;

/// <summary>Reaches the asset delivery service, which is missing unless start-up code has added it.</summary>
public sealed class AddressableService : ServiceNullableSingleton<IAddressableService>
{
    private static readonly Lazy<IAddressableServiceDebug?> FirstAnswer =
        new(() => AppHost.Instance?.ServiceContainer.GetService<IAddressableServiceDebug>());

    private AddressableService()
    {
    }

    /// <summary>
    /// The developer's switches. None in a release build, or ever after if first read before the service is added.
    /// </summary>
    public static IAddressableServiceDebug? Debug => FirstAnswer.Value;

    /// <summary>The service, for callers that cannot do without it.</summary>
    public static IAddressableService Required =>
        Instance ?? throw new InvalidOperationException("The asset delivery service has not been added.");
}
