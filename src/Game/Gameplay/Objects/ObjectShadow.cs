namespace Doreruvavi;

/// <summary>Marks a renderer that is only a shadow, and so no part of its object's size.</summary>
public sealed class ObjectShadow : Component;
