using Kelvor.Ioc;

namespace Kelvor.ApplicationHost;

/// <summary>Makes the builder of the application host, and reaches the host once it runs.</summary>
public static class AppHost
{
    /// <summary>The running host; null until one starts, and never cleared afterwards.</summary>
    public static IAppHost? Instance { get; private set; }

    /// <summary>The running host's container, for code that is not handed the host.</summary>
    public static IServiceContainer ServiceContainer =>
        Instance?.ServiceContainer ?? throw new InvalidOperationException("No application host is attached.");

    /// <summary>A new builder without modules or actions.</summary>
    public static IAppHostBuilder CreateDefault() => new CommonAppHostBuilder();

    /// <summary>Makes the host the one of this process and registers it in its own container.</summary>
    public static void AttachAppHost(IAppHost host)
    {
        if (Instance == host)
            return;

        if (Instance is not null)
            throw new InvalidOperationException("Another application host is already attached.");

        Instance = host;
        host.ServiceContainer.CreateService().SetImplementationInstance(host).ExclusivelyBindTo<IAppHost>().AsSingleton();
    }
}
