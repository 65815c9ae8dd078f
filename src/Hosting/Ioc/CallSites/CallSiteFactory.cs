using System.Reflection;

namespace Kelvor.Ioc;

/// <summary>Builds the recipe of a registration, and with it the recipes of everything it depends on.</summary>
internal static class CallSiteFactory
{
    /// <summary>The entity's recipe. A failed build stores nothing, so the next request tries again.</summary>
    public static ICallSite GetCallSite(ServiceEntity entity, ServiceProviderEngine engine, CallSiteChain? chain = null)
    {
        if (entity.CallSite is { } built)
            return built;

        lock (entity)
            return entity.CallSite ??= CreateCallSite(entity, engine, chain ?? new CallSiteChain());
    }

    private static ICallSite CreateCallSite(ServiceEntity entity, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var source = entity switch
        {
            { ImplementationInstance: { } instance } => new ConstantCallSite(instance),
            { ImplementationFactory: { } factory } => new FactoryCallSite(factory),
            { ImplementationType: { } type } => CreateConstructorCallSite(type, engine, chain),
            _ => throw ContainerErrors.InvalidDescriptor(),
        };

        return ApplyLifetime(source, entity.ImplementationType, entity.Lifetime);
    }

    private static ICallSite ApplyLifetime(ICallSite source, object cacheKey, ServiceLifetime descriptorLifetime) =>
        descriptorLifetime switch
        {
            _ when source.Kind == CallSiteKind.Constant => source,
            ServiceLifetime.Singleton => new SingletonCallSite(source, cacheKey),
            ServiceLifetime.Scoped => new ScopedCallSite(source, cacheKey),
            ServiceLifetime.Transient => new TransientCallSite(source),
            _ => throw new ArgumentOutOfRangeException(nameof(descriptorLifetime)),
        };

    /// <summary>Picks the longest constructor that can be served; any other that can must need only a subset of it.</summary>
    private static ICallSite CreateConstructorCallSite(Type type, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var constructors = type.GetConstructors();
        if (constructors is [])
            throw ContainerErrors.NoPublicConstructor(type);

        if (constructors is [var only] && only.GetParameters() is [])
            return new ActivatorCallSite(type);

        chain.Add(type);
        ConstructorCallSite? best = null;
        foreach (var constructor in constructors.OrderByDescending(candidate => candidate.GetParameters().Length))
        {
            if (GetServiceTypes(constructor, engine, chain) is not { } serviceTypes)
                continue;

            best ??= new ConstructorCallSite(constructor, serviceTypes);
            if (serviceTypes.Except(best.ServiceTypes).Any())
                throw ContainerErrors.AmbiguousConstructors(type, best.ConstructorInfo, constructor);
        }

        chain.Remove(type);
        return best ?? throw ContainerErrors.NoUsableConstructor(type);
    }

    /// <summary>The constructor's parameter types, or null when one of them cannot be served.</summary>
    private static Type[]? GetServiceTypes(ConstructorInfo constructor, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var types = Array.ConvertAll(constructor.GetParameters(), parameter => parameter.ParameterType);
        var usable = types.All(type => CheckCircularDependency(type, engine, chain) || engine.Options.AllowToInjectDefaults);
        return usable ? types : null;
    }

    /// <summary>Builds the recipes behind a dependency, which is where a cycle shows; false when it is unbound.</summary>
    private static bool CheckCircularDependency(Type dependency, ServiceProviderEngine engine, CallSiteChain chain)
    {
        var exact = engine.GetEntities(dependency);
        var entities = exact.Empty ? engine.GetElementEntities(dependency).Entities : exact.Entities[^1..];
        foreach (var entity in entities)
            GetCallSite(entity, engine, chain);

        return !entities.IsEmpty;
    }
}
