using Tolvo.Inspector;

namespace VeltoTools;

/// <summary>Presents a value as a choice among the members of its enum.</summary>
public sealed class EnumPropertyAttribute : FieldDrawerAttribute
{
    public bool Sort { get; set; }
}
