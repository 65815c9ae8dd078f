namespace Kelvor.Ioc;

/// <summary>One node of the recipe for a service: where its instance comes from, or how long it is kept.</summary>
internal interface ICallSite
{
    CallSiteKind Kind { get; }

    object? Accept(ICallSiteVisitor visitor, ServiceProviderEngineScope scope);
}
