namespace Kelvor.Ioc;

/// <summary>The way to end a registration.</summary>
public static class FluentGeneralExtensions
{
    /// <summary>Registers the service with one instance for the life of the container.</summary>
    public static void AsSingleton<TFluentInterface>(this IFluentGeneral<TFluentInterface> descriptor)
    {
        descriptor.SetLifetime(ServiceLifetime.Singleton);
        descriptor.Apply();
    }
}
