/*
 * Public face of the container: it checks the options once, then passes every call on to one
 * ServiceProviderEngine, which holds all the state.
 */
namespace Kelvor.Ioc;

/// <inheritdoc cref="IServiceContainer"/>
public sealed class ServiceContainer : IServiceContainer
{
    private readonly ServiceProviderEngine _engine;

    public ServiceContainer(ServiceContainerOptions? options = null)
    {
        options ??= ServiceContainerOptions.Default;
        // Default leaves Mode at 0, which is RuntimeMultiThread, so a container made without
        // options passes this check.
        if (options.Mode != ServiceContainerMode.RuntimeMultiThread)
            throw new NotSupportedException(nameof(options.Mode));

        _engine = new ServiceProviderEngine(options);
    }

    public bool ContainsAbstraction(Type type) => _engine.ContainsAbstraction(type);

    public void AddService(IServiceDescriptor descriptor) => _engine.AddService(descriptor);

    public object? GetService(Type serviceType) => _engine.GetService(serviceType);

    public void Dispose() => _engine.Dispose();
}
