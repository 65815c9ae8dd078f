namespace Kelvor.Ioc;

/// <summary>Describes one service to the container. An instance wins over a factory, and a factory over the type.</summary>
public interface IServiceDescriptor
{
    ServiceLifetime Lifetime { get; }

    /// <summary>The type to construct; also the identity of the registration, which must be unique.</summary>
    Type? ImplementationType { get; }

    ServiceBinding[] Bindings { get; }

    object? ImplementationInstance { get; }

    Func<IServiceProvider, object?>? ImplementationFactory { get; }
}
