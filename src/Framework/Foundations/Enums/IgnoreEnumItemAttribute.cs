namespace VeltoTools;

/// <summary>Hides an enum member from the lists of <see cref="EnumUtils"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreEnumItemAttribute : Attribute;
