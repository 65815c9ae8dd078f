namespace Engine.Physics;

/// <summary>A cylinder with round ends along its object's y axis.</summary>
public sealed class SolidCapsule : Solid
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>The whole length, ends included.</summary>
    public float Height { get; set; } = 2;
}
