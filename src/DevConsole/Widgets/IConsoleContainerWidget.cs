namespace Kelvor.DevConsole;

/// <summary>A widget that holds and places others. Locking it locks them all.</summary>
public interface IConsoleContainerWidget : IConsoleInteractableWidget
{
    IReadOnlyList<IConsoleWidget> Widgets { get; }

    void AddWidget(IConsoleWidget widget);
}
