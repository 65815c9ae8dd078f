using Kelvor.Ioc;

namespace Kelvor.ApplicationHost;

/// <summary>The application host: it runs the start-up, then keeps the services alive.</summary>
public interface IAppHost
{
    IServiceContainer ServiceContainer { get; }

    IAppHostObject HostObject { get; }

    /// <summary>Runs every start-up action once, strictly one after another; the first failure ends the run.</summary>
    Task RunAsync(CancellationToken token);
}
