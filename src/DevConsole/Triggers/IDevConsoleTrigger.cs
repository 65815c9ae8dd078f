namespace Kelvor.DevConsole;

/// <summary>A way to open or close the console, or another shortcut that exists only with it.</summary>
public interface IDevConsoleTrigger
{
    /// <summary>Called once, while the console initialises.</summary>
    void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console);
}
