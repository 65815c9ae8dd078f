namespace Kelvor.Ioc;

/// <summary>The types whose recipes are being built, outermost first; meeting one twice is a circular dependency.</summary>
internal sealed class CallSiteChain
{
    private readonly List<Type> _services = [];

    public void Add(Type type)
    {
        if (_services.Contains(type))
            throw ContainerErrors.CircularDependency(_services, type);

        _services.Add(type);
    }

    public void Remove(Type type) => _services.Remove(type);
}
