namespace Kelvor.Ioc;

/// <summary>One abstraction that a service answers for.</summary>
public readonly record struct ServiceBinding(Type Type, ServiceBindingOptions Options);
