/*
 * Holds what is needed to obtain an instance, without obtaining it: the resolver does that when a
 * node's Accept calls it back. Except for a constant, the factory wraps these nodes in a lifetime
 * node.
 */
using System.Reflection;

namespace Kelvor.Ioc;

// The leaves of a recipe: the four places an instance can come from.

internal sealed record ConstantCallSite(object ImplementationInstance) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constant;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstantCallSite(this, scope);
}

/// <summary>
/// The function receives the current scope as its provider and may return null.
/// </summary>
internal sealed record FactoryCallSite(Func<IServiceProvider, object?> ImplementationFactory) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Factory;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitFactoryCallSite(this, scope);
}

/// <summary>
/// Chosen when the only public constructor has no parameters, so no dependencies need checking.
/// </summary>
internal sealed record ActivatorCallSite(Type ImplementationType) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Activator;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitActivatorCallSite(this, scope);
}

/// <summary>
/// ServiceTypes follows the parameter order, because the resolved services are passed by position.
/// </summary>
internal sealed record ConstructorCallSite(ConstructorInfo ConstructorInfo, Type[] ServiceTypes) : ICallSite
{
    public CallSiteKind Kind => CallSiteKind.Constructor;

    public object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope) =>
        visitor.VisitConstructorCallSite(this, scope);
}
