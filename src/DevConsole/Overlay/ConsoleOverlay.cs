namespace Kelvor.DevConsole;

/// <summary>The layer of small widgets that stay on screen while the game runs.</summary>
public sealed class ConsoleOverlay : UiComponent, IConsoleOverlayDesigner
{
    public void AddWidget(IConsoleOverlayWidget widget) => widget.RectTransform.MoveUnder(UiRect);
}
