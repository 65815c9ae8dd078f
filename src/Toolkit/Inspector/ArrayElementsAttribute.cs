namespace Tolvo.Inspector;

/// <summary>Titles each element of an array with one of the element's members.</summary>
public sealed class ArrayElementsAttribute(string titleVariableName, string prefix = "", string postfix = "")
    : FieldDrawerAttribute
{
    public string TitleVariableName { get; } = titleVariableName;

    public string Prefix { get; } = prefix;

    public string Postfix { get; } = postfix;
}
