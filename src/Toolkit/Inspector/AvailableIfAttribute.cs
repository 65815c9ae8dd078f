namespace Tolvo.Inspector;

/// <summary>Makes a value editable, or visible, only while another member is true.</summary>
public sealed class AvailableIfAttribute(string propertyName, bool invert = false, bool hide = false) : FieldDrawerAttribute
{
    public string PropertyName { get; } = propertyName;

    public bool Invert { get; } = invert;

    public bool Hide { get; } = hide;
}
