/*
 * Wraps a source node to say how long its instance is kept. The factory puts one of these around
 * each source except a constant, and the resolver looks up CacheKey, the implementation type, in
 * the scope.
 */
namespace Kelvor.Ioc;

// The wrappers of a recipe: one for each lifetime.

internal record ScopedCallSite(ICallSite CallSite, object CacheKey) : ICallSite
{
    public virtual CallSiteKind Kind => CallSiteKind.Scope;

    public virtual object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitScopedCallSite(this, scope);
}

/// <summary>
/// Derives from the scoped node so that the resolver can reuse the scoped path; without its own
/// Accept it would be cached in the requesting scope.
/// </summary>
internal sealed record SingletonCallSite(ICallSite CallSite, object CacheKey) : ScopedCallSite(CallSite, CacheKey)
{
    public override CallSiteKind Kind => CallSiteKind.Singleton;

    public override object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitSingletonCallSite(this, scope);
}

internal sealed record TransientCallSite(ICallSite CallSite) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Transient;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitTransientCallSite(this, scope);
}
