namespace Kelvor.Ioc;

/// <summary>Whether a binding shares its abstraction with other services.</summary>
[Flags]
public enum ServiceBindingOptions
{
    None = 0,
    Default = None,

    /// <summary>No other service may be bound to the abstraction, before or after.</summary>
    Exclusive = 1,
}
