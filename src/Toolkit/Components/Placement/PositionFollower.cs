namespace Tolvo;

/// <summary>Closes a fixed share of the distance to a target in every frame, however long the frame is.</summary>
public sealed class PositionFollower : Component
{
    public Transform? Target { get; set; }

    /// <summary>The share per frame, from 0 to 1.</summary>
    public float Speed { get; set; } = 0.2f;

    protected override void OnUpdate()
    {
        if (Target.Exists())
            Transform.Position = Vector3.Lerp(Transform.Position, Target.Position, Scalar.Clamp01(Speed));
    }
}
