namespace Kelvor.DevConsole.UI;

/// <summary>Adds dropdowns to a container, bare or in a titled row.</summary>
public static class DropdownExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public IntDropdown AddIntDropdown() => container.Add(new IntDropdown());

        public IntDropdown AddIntDropdownProperty(string title) => container.AddPropertyLayout(title).AddIntDropdown();

        public StringDropdown AddStringDropdown() => container.Add(new StringDropdown());

        public StringDropdown AddStringDropdownProperty(string title) => container.AddPropertyLayout(title).AddStringDropdown();
    }
}
