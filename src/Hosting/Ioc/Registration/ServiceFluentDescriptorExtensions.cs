namespace Kelvor.Ioc;

/// <summary>The ways to begin a registration.</summary>
/// <example><c>container.CreateService(haptics).ExclusivelyBindTo&lt;IHapticService&gt;().AsSingleton();</c></example>
public static class ServiceFluentDescriptorExtensions
{
    /// <summary>Begins a registration whose type or instance is still to be set.</summary>
    public static IServiceFluentDescriptor CreateService(this IServiceContainer container) =>
        new ServiceFluentDescriptor(container);

    /// <summary>Begins the registration of a type that the container constructs at the first request.</summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container) =>
        new ServiceFluentDescriptor<T>(container);

    /// <summary>Begins the registration of a ready instance under <typeparamref name="T"/>.</summary>
    public static IServiceFluentDescriptor<T> CreateService<T>(this IServiceContainer container, T instance) =>
        container.CreateService<T>().SetImplementationInstance(instance);
}
