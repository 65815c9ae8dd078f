namespace Kelvor.DevConsole.UI;

/// <summary>A value and the text of its line.</summary>
public sealed class DropdownItem<T>
{
    public DropdownOption DropdownOption { get; } = new("");

    public T Value { get; set; } = default!;

    public string Text { get => DropdownOption.Text; set => DropdownOption.Text = value; }
}
