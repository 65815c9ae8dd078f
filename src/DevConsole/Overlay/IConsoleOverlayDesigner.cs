/*
 * Takes the widgets that are to stand in the on-screen layer.
 */
namespace Kelvor.DevConsole;

/// <summary>Fills the overlay.</summary>
public interface IConsoleOverlayDesigner
{
    void AddWidget(IConsoleOverlayWidget widget);
}
