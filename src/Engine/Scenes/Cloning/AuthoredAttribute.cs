namespace Engine;

/// <summary>
/// Marks a field or property that cloning copies although it would not by itself, or a plain class whose instances are
/// copied, member by member, instead of being shared.
/// </summary>
/// <remarks>Without the mark, public fields are copied, and properties with a public setter and storage of their own.</remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field or property as run-time state, which a clone does not inherit.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
