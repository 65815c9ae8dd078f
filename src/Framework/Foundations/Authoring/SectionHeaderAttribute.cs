using Tolvo.Inspector;

namespace VeltoTools;

/// <summary>Puts a heading above a value.</summary>
public sealed class SectionHeaderAttribute(string name) : FieldDrawerAttribute
{
    public string Name { get; } = name;

    /// <summary>The gap above the heading; negative for the usual one.</summary>
    public float Space { get; set; } = -1;
}
