namespace Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class SolidBox : Solid
{
    public Vector3 Size { get; set; } = Vector3.One;
}
