namespace Kelvor.Ioc;

/// <summary>Typed lookups on any service provider.</summary>
public static class ServiceProviderExtensions
{
    /// <summary>The service bound last to <typeparamref name="T"/>, or null.</summary>
    public static T? GetService<T>(this IServiceProvider provider)
        where T : class => provider.GetService(typeof(T)) as T;

    /// <summary>The service bound last to <typeparamref name="T"/>; a missing one is an error.</summary>
    public static T GetRequiredService<T>(this IServiceProvider provider)
        where T : class => provider.GetService<T>() ?? throw ContainerErrors.NoService(typeof(T));
}
