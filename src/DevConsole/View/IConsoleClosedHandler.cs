namespace Kelvor.DevConsole;

/// <summary>A page or widget that is called each time the console has closed, or has failed to open.</summary>
public interface IConsoleClosedHandler
{
    void OnConsoleClosed();
}
