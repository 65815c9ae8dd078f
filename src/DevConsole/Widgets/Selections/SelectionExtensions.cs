/*
 * Adds a new selection of numbers or texts to a container and returns it for chaining; the titled
 * forms add a property row first and put the selection in that.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>Adds selections to a container, bare or in a titled row.</summary>
public static class SelectionExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public IntSelection AddIntSelection() => container.Add(new IntSelection());

        public IntSelection AddIntSelectionProperty(string title) => container.AddPropertyLayout(title).AddIntSelection();

        public StringSelection AddStringSelection() => container.Add(new StringSelection());

        public StringSelection AddStringSelectionProperty(string title) =>
            container.AddPropertyLayout(title).AddStringSelection();
    }
}
