using Kelvor.ApplicationHost;

namespace Kelvor.Ioc;

/// <summary>The base of a static accessor to a service that may be missing.</summary>
public abstract class ServiceNullableSingleton<T>
    where T : class
{
    /// <summary>The service, or null while no host runs or nothing is bound to it.</summary>
    public static T? Instance => field ??= AppHost.Instance?.ServiceContainer.GetService<T>();
}
