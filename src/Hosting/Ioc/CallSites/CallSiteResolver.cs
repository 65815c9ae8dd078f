/*
 * Turns a requested type into an instance by walking its recipe as a visitor. Resolve finds the
 * registrations and gets their recipes from CallSiteFactory; each node then calls back the Visit
 * method for its kind. Lifetime nodes decide about caching and disposal, and pass on to the source
 * node inside them. The resolver has no state of its own: instances are kept in the scope, so one
 * shared Instance is enough.
 */
using System.Reflection;

namespace Kelvor.Ioc;

/// <summary>Follows recipes to produce instances.</summary>
internal sealed class CallSiteResolver : ICallSiteVisitor
{
    public static CallSiteResolver Instance { get; } = new();

    /// <summary>The service bound last to the type; for a collection type, all bound to its element; else null.</summary>
    public object? Resolve(Type type, ServiceProviderEngineScope scope)
    {
        // An exact binding wins over the collection reading, so a collection type that is itself
        // registered is returned as it stands.
        var exact = scope.Engine.GetEntities(type);
        if (!exact.Empty)
            return Resolve(exact.Last, scope);

        var elements = scope.Engine.GetElementEntities(type).Entities;
        if (elements.IsEmpty)
            return null;

        // The array has the element type at run time: three services bound to the element of a
        // requested collection give an array of length 3, in the order of the entities.
        var services = Array.CreateInstance(type.GenericTypeArguments[0], elements.Length);
        for (var i = 0; i < elements.Length; i++)
            services.SetValue(Resolve(elements[i], scope), i);

        return services;
    }

    public object? VisitTransientCallSite(TransientCallSite site, ServiceProviderEngineScope scope)
    {
        var service = site.CallSite.Accept(this, scope);
        if (scope.Engine.Options.CaptureDisposableTransientServices)
            scope.CaptureDisposable(service);

        return service;
    }

    public object? VisitScopedCallSite(ScopedCallSite site, ServiceProviderEngineScope scope)
    {
        // Held while the service is built, so a second thread waits and then finds the cached
        // instance. The lock is re-entrant, so dependencies can be resolved in the same scope on
        // the same thread.
        lock (scope.ResolvedServices)
        {
            if (scope.ResolvedServices.TryGetValue(site.CacheKey, out var cached))
                return cached;

            var service = site.CallSite.Accept(this, scope);
            scope.CaptureDisposable(service);
            // Stored only after a successful build, so a failed one is tried again at the next
            // request.
            scope.ResolvedServices.Add(site.CacheKey, service);
            return service;
        }
    }

    /// <summary>
    /// Passing the root scope on also makes the singleton's dependencies resolve there, not in the
    /// scope that asked.
    /// </summary>
    public object? VisitSingletonCallSite(SingletonCallSite site, ServiceProviderEngineScope scope) =>
        VisitScopedCallSite(site, scope.Engine.RootScope);

    public object? VisitActivatorCallSite(ActivatorCallSite site, ServiceProviderEngineScope scope) =>
        Construct(site.ImplementationType.GetConstructor(Type.EmptyTypes)!, []);

    public object? VisitConstructorCallSite(ConstructorCallSite site, ServiceProviderEngineScope scope) =>
        Construct(site.ConstructorInfo, Array.ConvertAll(site.ServiceTypes, type => scope.Engine.GetService(type, scope)));

    public object? VisitConstantCallSite(ConstantCallSite site, ServiceProviderEngineScope scope) => site.ImplementationInstance;

    public object? VisitFactoryCallSite(FactoryCallSite site, ServiceProviderEngineScope scope) =>
        site.ImplementationFactory(scope);

    /// <summary>
    /// DoNotWrapExceptions lets a constructor's own exception reach the caller without a
    /// TargetInvocationException around it.
    /// </summary>
    private static object Construct(ConstructorInfo constructor, object?[] arguments) =>
        constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    private object? Resolve(ServiceEntity entity, ServiceProviderEngineScope scope) =>
        CallSiteFactory.GetCallSite(entity, scope.Engine).Accept(this, scope);
}
