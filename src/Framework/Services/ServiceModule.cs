using Kelvor.ApplicationHost;
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>The usual way a service reaches the application: one step registers it, a later one starts it.</summary>
/// <remarks>
/// A fallback works on the backward queue, which comes after every normal module of the layer whatever the order
/// they were added in, and stays idle when one of those has bound <typeparamref name="TAbstraction"/>.
/// </remarks>
public abstract class ServiceModule<TAbstraction, TService, TConfig>(
    string serviceName, TConfig? config, Action<TConfig>? configAction, bool isFallback) : IAppHostModule
    where TService : class, TAbstraction
    where TConfig : class
{
    private readonly TConfig _config = config ?? Activator.CreateInstance<TConfig>();
    private TService? _service;

    protected bool IsFallback => isFallback;

    public virtual void AttachToAppHostBuilder(IAppHostBuilder builder)
    {
        var queue = isFallback ? AppHostQueue.Backward : AppHostQueue.Main;
        builder.AddConfigureAction(queue, serviceName, Configure).AddRunAction(queue, serviceName, RunAsync);
    }

    protected abstract TService CreateService(TConfig config);

    /// <summary>Starts the service. Override this, or the asynchronous form when the start-up must wait.</summary>
    protected virtual void Run(TService service, TConfig config, IServiceProvider services)
    {
    }

    protected virtual Task RunAsync(TService service, TConfig config, IServiceProvider services, CancellationToken token)
    {
        Run(service, config, services);
        return Task.CompletedTask;
    }

    private void Configure(IAppHost host)
    {
        if (isFallback && host.ServiceContainer.ContainsAbstraction<TAbstraction>())
            return;

        configAction?.Invoke(_config);
        _service = CreateService(_config);
        host.ServiceContainer.CreateService(_service).ExclusivelyBindTo<TAbstraction>().AsSingleton();
    }

    private Task RunAsync(IAppHost host, CancellationToken token) =>
        _service is null ? Task.CompletedTask : RunAsync(_service, _config, host.ServiceContainer, token);
}
