/*
 * Supplies the two concrete registrations, which differ in how they learn the implementation type.
 * The first takes it from a step or from the instance, the second from its type argument.
 */
namespace Kelvor.Ioc;

internal sealed class ServiceFluentDescriptor(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor>(container), IServiceFluentDescriptor
{
    protected override IServiceFluentDescriptor Self => this;

    public IServiceFluentDescriptor SetImplementationType(Type type)
    {
        ImplementationType = type;
        return this;
    }

    public IServiceFluentDescriptor SetImplementationType<T>() => SetImplementationType(typeof(T));

    public IServiceFluentDescriptor SetImplementationInstance(object instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    /// <summary>
    /// A type set explicitly wins over the instance's own; with neither, it stays null.
    /// </summary>
    protected override void Build() => ImplementationType ??= ImplementationInstance?.GetType();
}

internal sealed class ServiceFluentDescriptor<T>(IServiceContainer container)
    : FluentDescriptorBase<IServiceFluentDescriptor<T>>(container), IServiceFluentDescriptor<T>
{
    protected override IServiceFluentDescriptor<T> Self => this;

    public IServiceFluentDescriptor<T> SetImplementationInstance(T instance)
    {
        ImplementationInstance = instance;
        return this;
    }

    /// <summary>
    /// The declared type counts, even if the instance is of a derived class.
    /// </summary>
    protected override void Build() => ImplementationType = typeof(T);
}
