namespace Tolvo.Inspector;

/// <summary>Base of the annotations that tell an authoring tool how to present a value; the game never reads them.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class FieldDrawerAttribute : Attribute;
