namespace Kelvor.DevConsole;

/// <summary>A page or widget that is called each time the console is about to open.</summary>
public interface IConsoleOpeningHandler
{
    void OnConsoleOpening();
}
