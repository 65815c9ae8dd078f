using Tolvo.Inspector;

namespace VeltoTools;

/// <summary>Presents a value as a choice among constant strings, optionally with an empty choice.</summary>
public class ConstantStringsListPropertyAttribute(bool allowNone) : FieldDrawerAttribute
{
    public bool AllowNone { get; } = allowNone;

    public bool Sort { get; set; }
}
