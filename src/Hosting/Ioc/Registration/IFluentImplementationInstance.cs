namespace Kelvor.Ioc;

/// <summary>The step that supplies a ready instance, which the container never disposes.</summary>
public interface IFluentImplementationInstance<out TFluentInterface, in TImplementation>
{
    TFluentInterface SetImplementationInstance(TImplementation instance);
}
