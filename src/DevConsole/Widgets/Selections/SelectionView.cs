/*
 * Passes the clicks and the locking of a button through to the selection that owns this view,
 * which writes its caption into Text.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>The button that shows a selection's choice.</summary>
public sealed class SelectionView : SizedWidgetView
{
    public event Action? Clicked
    {
        // Handlers are attached to the button itself, so this view keeps no list of them.
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    public bool Interactable { get => Button.Interactable; set => Button.Interactable = value; }

    public static SelectionView CreateView() => InternalResources.CreateFromResource<SelectionView>("Controls/SelectionView");
}
