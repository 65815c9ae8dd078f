using Tolvo.Inspector;

namespace VeltoTools;

/// <summary>Names the section of the game's settings that a value is presented in.</summary>
public sealed class GameSettingsSectionAttribute(string name) : FieldDrawerAttribute
{
    public string Name { get; } = string.IsNullOrEmpty(name) ? throw new ArgumentNullException(nameof(name)) : name;

    public int SortingOrder { get; set; }
}
