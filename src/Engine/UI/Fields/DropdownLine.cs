namespace Engine.UI;

/// <summary>The line in a <see cref="Dropdown"/>'s list template, which is copied once for every option.</summary>
public sealed class DropdownLine : Button
{
    public required Label Label { get; init; }

    /// <summary>Shown only on the chosen line.</summary>
    public Graphic? Mark { get; init; }
}
