using Kelvor.ApplicationHost;

namespace Kelvor.Ioc;

/// <summary>The base of a static accessor to a service that must exist.</summary>
public abstract class ServiceSingleton<T>
    where T : class
{
    /// <summary>The service, resolved once from the running host's container.</summary>
    public static T Instance => field ??= AppHost.ServiceContainer.GetRequiredService<T>();
}
