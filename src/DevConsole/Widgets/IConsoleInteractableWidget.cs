namespace Kelvor.DevConsole;

/// <summary>A widget that can be locked.</summary>
public interface IConsoleInteractableWidget : IConsoleWidget
{
    bool Interactable { get; set; }
}

/// <summary>The chained setter of <see cref="IConsoleInteractableWidget"/>.</summary>
public static class InteractableWidgetExtensions
{
    public static T SetInteractable<T>(this T widget, bool value)
        where T : class, IConsoleInteractableWidget => widget.After(() => widget.Interactable = value);
}
