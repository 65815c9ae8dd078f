namespace Kelvor.Ioc;

/// <summary>The steps that every registration offers.</summary>
public interface IFluentGeneral<out TFluentInterface>
{
    TFluentInterface SetLifetime(ServiceLifetime lifetime);

    /// <summary>Makes the service answer requests for <typeparamref name="TAbstraction"/>.</summary>
    TFluentInterface BindTo<TAbstraction>(ServiceBindingOptions options = ServiceBindingOptions.Default);

    /// <summary>Makes the service the only one that answers requests for <typeparamref name="TAbstraction"/>.</summary>
    TFluentInterface ExclusivelyBindTo<TAbstraction>();

    /// <summary>Hands the registration to the container; nothing is checked or stored before this.</summary>
    void Apply();
}
