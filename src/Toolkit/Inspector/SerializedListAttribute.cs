namespace Tolvo.Inspector;

/// <summary>Offers the strings of a <see cref="SerializedListAsset"/> as the choices for a value.</summary>
public sealed class SerializedListAttribute(Type listType, bool noneField = true) : FieldDrawerAttribute
{
    public Type ListType { get; } = listType;

    public bool NoneField { get; } = noneField;
}
