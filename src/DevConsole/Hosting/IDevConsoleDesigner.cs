namespace Kelvor.DevConsole;

/// <summary>Fills the console while it initialises.</summary>
public interface IDevConsoleDesigner
{
    IConsoleDashboardDesigner Dashboard { get; }

    IConsoleOverlayDesigner Overlay { get; }

    void AddPage(IConsolePage page);

    /// <summary>Defers work until every page has been built and every trigger bound.</summary>
    void AddInitializeAction(Action<IDevConsoleDesigner> action);
}
