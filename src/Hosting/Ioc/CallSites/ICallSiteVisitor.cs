/*
 * Lets an operation act on a recipe node without testing its type. Each node's Accept calls the
 * one method made for it, so a new node type needs a method here and in the resolver.
 */
namespace Kelvor.Ioc;

internal interface ICallSiteVisitor
{
    object? VisitTransientCallSite(TransientCallSite site, ServiceProviderEngineScope scope);

    object? VisitScopedCallSite(ScopedCallSite site, ServiceProviderEngineScope scope);

    object? VisitSingletonCallSite(SingletonCallSite site, ServiceProviderEngineScope scope);

    object? VisitActivatorCallSite(ActivatorCallSite site, ServiceProviderEngineScope scope);

    object? VisitConstructorCallSite(ConstructorCallSite site, ServiceProviderEngineScope scope);

    object? VisitConstantCallSite(ConstantCallSite site, ServiceProviderEngineScope scope);

    object? VisitFactoryCallSite(FactoryCallSite site, ServiceProviderEngineScope scope);
}
