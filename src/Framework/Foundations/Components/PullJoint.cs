namespace VeltoTools;

/// <summary>Pulls another object towards itself, by a fixed share of the remaining distance in every frame.</summary>
public sealed class PullJoint : Component
{
    public const float MinSpeed = 0.01f;
    public const float MaxSpeed = 1;

    private const float RestDistance = 0.01f;

    public Transform? PulledObject { get; set; }

    /// <summary>The share of the distance that is covered in one frame.</summary>
    public float Speed { get; set => field = Scalar.Clamp(value, MinSpeed, MaxSpeed); } = MinSpeed;

    /// <summary>Puts the pulled object exactly here.</summary>
    public void Sync() => PulledObject.IfAlive()?.Position = Transform.Position;

    protected override void OnUpdate()
    {
        if (PulledObject.Exists() && Vector3.Distance(PulledObject.Position, Transform.Position) >= RestDistance)
            PulledObject.Position = Vector3.Lerp(PulledObject.Position, Transform.Position, Speed);
    }
}
