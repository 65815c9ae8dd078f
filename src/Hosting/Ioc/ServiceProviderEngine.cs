/*
 * Maps each abstraction to an immutable collection of its registrations, and hands requests to
 * CallSiteResolver together with the scope that is to serve them. Registration swaps whole
 * collections under the registry lock, so a reader takes one under that lock and goes on using it
 * after release. Requests that name no scope run in RootScope, which Dispose also tears down.
 */
namespace Kelvor.Ioc;

/// <summary>Keeps the registrations and answers requests; it is what <see cref="IServiceContainer"/> resolves to.</summary>
internal sealed class ServiceProviderEngine : IServiceContainer
{
    private readonly Lock _registryLock = new();
    /// <summary>
    /// Holds only what AddService accepted; the engine's own constants in the constructor go
    /// straight to Bind and are not entered here.
    /// </summary>
    private readonly Dictionary<Type, ServiceEntity> _implementations = [];
    private readonly Dictionary<Type, ServiceEntityCollection> _bindings = [];
    private bool _disposed;

    public ServiceProviderEngine(ServiceContainerOptions options)
    {
        Options = options;
        RootScope = new ServiceProviderEngineScope(this);

        foreach (var type in (Type[])[typeof(IServiceProvider), typeof(IServiceContainer), typeof(IServiceScopeFactory)])
            Bind(ServiceEntity.Constant(type, this));
    }

    public ServiceContainerOptions Options { get; }

    public ServiceProviderEngineScope RootScope { get; }

    public bool ContainsAbstraction(Type type) => !GetEntities(type).Empty;

    public void AddService(IServiceDescriptor descriptor)
    {
        ThrowIfDisposed();
        var entity = new ServiceEntity(descriptor);

        lock (_registryLock)
        {
            if (_implementations.ContainsKey(entity.ImplementationType))
                throw ContainerErrors.DuplicateImplementation(entity.ImplementationType);

            // Binding comes first because it can throw: a refused entity is then not recorded as
            // an implementation, and the same type can be added again with other bindings.
            Bind(entity);
            _implementations.Add(entity.ImplementationType, entity);
        }
    }

    public object? GetService(Type serviceType) => GetService(serviceType, RootScope);

    public object? GetService(Type serviceType, ServiceProviderEngineScope scope)
    {
        ThrowIfDisposed();
        return CallSiteResolver.Instance.Resolve(serviceType, scope);
    }

    /// <summary>The registrations bound to exactly this type.</summary>
    public ServiceEntityCollection GetEntities(Type abstraction)
    {
        // An unknown type yields the default struct, whose null array reads as an empty span, so
        // callers test Empty and need no null check.
        lock (_registryLock)
            return _bindings.GetValueOrDefault(abstraction);
    }

    /// <summary>The registrations that answer a request for a list, collection or sequence of services.</summary>
    public ServiceEntityCollection GetElementEntities(Type request) =>
        IsCollectionRequest(request) ? GetEntities(request.GenericTypeArguments[0]) : default;

    public void Dispose()
    {
        // Set before the scope is torn down, so a service that asks the engine for another one
        // during its own disposal gets ObjectDisposedException.
        _disposed = true;
        RootScope.Dispose();
    }

    private static bool IsCollectionRequest(Type type)
    {
        // Only the three exact interfaces count: IEnumerable<Foo> asks for the bindings of Foo,
        // while List<Foo>, Foo[] and the open IEnumerable<> match nothing.
        var shape = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : null;
        return shape == typeof(IReadOnlyList<>) || shape == typeof(IReadOnlyCollection<>) || shape == typeof(IEnumerable<>);
    }

    private void Bind(ServiceEntity entity)
    {
        // Every binding is checked before any is stored, so that a refusal changes nothing.
        var accepted = Array.ConvertAll(entity.Bindings, binding =>
            (binding.Type, Entities: _bindings.GetValueOrDefault(binding.Type).CheckAndAdd(entity, binding)));

        foreach (var (abstraction, entities) in accepted)
            _bindings[abstraction] = entities;
    }

    private void ThrowIfDisposed()
    {
        if (_disposed)
            throw new ObjectDisposedException(nameof(IServiceContainer));
    }
}
