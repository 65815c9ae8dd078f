namespace Kelvor.Ioc;

/// <summary>The step that names the type which the container constructs.</summary>
public interface IFluentImplementationType<out TFluentInterface>
{
    TFluentInterface SetImplementationType(Type type);

    TFluentInterface SetImplementationType<T>();
}
