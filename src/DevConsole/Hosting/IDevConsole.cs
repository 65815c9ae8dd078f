namespace Kelvor.DevConsole;

/// <summary>The developer console as a service. It is absent from the container while the console is not enabled.</summary>
public interface IDevConsole
{
    bool IsOpen { get; }

    void Open();

    void Close();
}
