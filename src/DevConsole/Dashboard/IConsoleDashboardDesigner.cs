namespace Kelvor.DevConsole;

/// <summary>Fills the dashboard's toolbar.</summary>
public interface IConsoleDashboardDesigner
{
    void AddToolbarWidget(IConsoleDashboardWidget widget);
}
