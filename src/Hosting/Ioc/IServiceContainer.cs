namespace Kelvor.Ioc;

/// <summary>The dependency-injection container in which every service is registered and found.</summary>
public interface IServiceContainer : IServiceProvider, IServiceScopeFactory, IDisposable
{
    /// <summary>Whether some registration has bound itself to the type.</summary>
    bool ContainsAbstraction(Type type);

    /// <summary>Checks and stores a registration; a refused one leaves the container unchanged.</summary>
    void AddService(IServiceDescriptor descriptor);
}
