namespace Engine.Physics;

/// <summary>A sphere.</summary>
public sealed class SolidBall : Solid
{
    public float Radius { get; set; } = 0.5f;
}
