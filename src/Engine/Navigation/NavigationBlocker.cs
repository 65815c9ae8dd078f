namespace Engine.Navigation;

/// <summary>Marks a box, in its object's local space, as not walkable.</summary>
public sealed class NavigationBlocker : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;
}
