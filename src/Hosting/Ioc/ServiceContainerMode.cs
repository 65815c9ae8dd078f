namespace Kelvor.Ioc;

/// <summary>How a container resolves its services.</summary>
public enum ServiceContainerMode
{
    RuntimeMultiThread = 0,
}
