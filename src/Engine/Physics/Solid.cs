namespace Engine.Physics;

/// <summary>A simple shape, in its object's local space, that other things collide with.</summary>
public abstract class Solid : Component
{
    public Vector3 Center { get; set; }
}
