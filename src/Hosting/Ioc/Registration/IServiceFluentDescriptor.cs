namespace Kelvor.Ioc;

/// <summary>A registration in the making whose implementation type is known only at run time.</summary>
public interface IServiceFluentDescriptor :
    IFluentGeneral<IServiceFluentDescriptor>,
    IFluentImplementationType<IServiceFluentDescriptor>,
    IFluentImplementationInstance<IServiceFluentDescriptor, object>;

/// <summary>A registration in the making whose implementation type is <typeparamref name="T"/>.</summary>
public interface IServiceFluentDescriptor<T> :
    IFluentGeneral<IServiceFluentDescriptor<T>>,
    IFluentImplementationInstance<IServiceFluentDescriptor<T>, T>;
