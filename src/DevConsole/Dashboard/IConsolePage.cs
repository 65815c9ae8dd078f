namespace Kelvor.DevConsole;

/// <summary>One screenful of the dashboard.</summary>
public interface IConsolePage : IConsoleContainerWidget
{
    /// <summary>For the application's own use: the dashboard does not show it.</summary>
    string? Title { get; }
}
