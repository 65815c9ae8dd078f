namespace Kelvor.Ioc;

/// <summary>One registration. It may be listed under several abstractions, which then share its singleton.</summary>
internal sealed class ServiceEntity
{
    public ServiceEntity(IServiceDescriptor descriptor)
    {
        ArgumentNullException.ThrowIfNull(descriptor.ImplementationType);
        Lifetime = descriptor.Lifetime;
        Bindings = [.. descriptor.Bindings];
        ImplementationType = descriptor.ImplementationType;
        ImplementationInstance = descriptor.ImplementationInstance;
        ImplementationFactory = descriptor.ImplementationFactory;
    }

    private ServiceEntity(Type abstraction)
    {
        Bindings = [new ServiceBinding(abstraction, ServiceBindingOptions.None)];
        ImplementationType = abstraction;
    }

    public ServiceLifetime Lifetime { get; }

    public ServiceBinding[] Bindings { get; }

    public Type ImplementationType { get; }

    public object? ImplementationInstance { get; }

    public Func<IServiceProvider, object?>? ImplementationFactory { get; }

    /// <summary>How to produce the instance; built at the first request and kept.</summary>
    public ICallSite? CallSite { get; set; }

    public static ServiceEntity Constant(Type abstraction, object instance) =>
        new(abstraction) { CallSite = new ConstantCallSite(instance) };
}
