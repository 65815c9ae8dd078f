namespace Kelvor.Ioc;

/// <summary>The settings of a container, fixed when it is made.</summary>
public sealed class ServiceContainerOptions
{
    public static ServiceContainerOptions Default { get; } = new();

    public ServiceContainerMode Mode { get; init; }

    /// <summary>Whether transient services are disposed with the container, which then keeps every one alive.</summary>
    public bool CaptureDisposableTransientServices { get; init; }

    /// <summary>Whether a constructor may be given null for a parameter that nothing is bound to.</summary>
    public bool AllowToInjectDefaults { get; init; }
}
