namespace Kelvor.Ioc;

/// <summary>How long the container keeps an instance that it made.</summary>
public enum ServiceLifetime
{
    Singleton = 0,

    /// <summary>Once per scope; with only the root scope, the same as a singleton.</summary>
    Scoped = 1,

    /// <summary>A new instance for every request.</summary>
    Transient = 2,
}
