namespace Engine.UI;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
public sealed class DropdownOption(string text)
{
    public string Text { get; set; } = text;
}
