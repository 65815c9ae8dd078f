/*
 * Serves as both the fluent interface and the descriptor that the container reads. Steps only
 * record values; Apply lets the subclass complete them through Build and then passes the object
 * itself to the container.
 */
namespace Kelvor.Ioc;

/// <summary>Collects the steps of a registration and hands the result to its container.</summary>
internal abstract class FluentDescriptorBase<TFluentInterface>(IServiceContainer container)
    : IServiceDescriptor, IFluentGeneral<TFluentInterface>
{
    private readonly List<ServiceBinding> _abstractions = [];

    /// <summary>
    /// Holds unless SetLifetime is called, so a bare Apply registers a singleton.
    /// </summary>
    public ServiceLifetime Lifetime { get; private set; } = ServiceLifetime.Singleton;

    public Type? ImplementationType { get; protected set; }

    /// <summary>
    /// A new array at each read, so changing it does not alter the registration.
    /// </summary>
    public ServiceBinding[] Bindings => [.. _abstractions];

    public object? ImplementationInstance { get; protected set; }

    public Func<IServiceProvider, object?>? ImplementationFactory => null;

    protected abstract TFluentInterface Self { get; }

    public TFluentInterface SetLifetime(ServiceLifetime lifetime)
    {
        Lifetime = lifetime;
        return Self;
    }

    public TFluentInterface BindTo<TAbstraction>(ServiceBindingOptions options)
    {
        _abstractions.Add(new ServiceBinding(typeof(TAbstraction), options));
        return Self;
    }

    public TFluentInterface ExclusivelyBindTo<TAbstraction>() => BindTo<TAbstraction>(ServiceBindingOptions.Exclusive);

    public void Apply()
    {
        // Must come before AddService, since it settles the implementation type that identifies
        // the registration.
        Build();
        container.AddService(this);
    }

    /// <summary>Fills in what the steps left open.</summary>
    protected abstract void Build();
}
