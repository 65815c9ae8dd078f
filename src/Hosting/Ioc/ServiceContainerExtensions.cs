namespace Kelvor.Ioc;

/// <summary>Typed questions to a container.</summary>
public static class ServiceContainerExtensions
{
    /// <summary>Whether some registration has bound itself to <typeparamref name="T"/>.</summary>
    public static bool ContainsAbstraction<T>(this IServiceContainer container) => container.ContainsAbstraction(typeof(T));
}
