namespace Kelvor.DevConsole.UI;

/// <summary>A widget, or the visible part of one, that is made from a template.</summary>
public abstract class BaseWidgetView : ConsoleElement, IConsoleWidget
{
    /// <summary>Whether no container around the view is locked.</summary>
    public bool GetParentsAllowInteractions() => CanvasGroup.AllowsInteraction(Transform);
}
