namespace Kelvor.DevConsole;

/// <summary>A page or widget that is called once, after the application has built its pages.</summary>
public interface IConsoleInitializeHandler
{
    void OnConsoleInitialize(IDevConsoleDesigner console);
}
