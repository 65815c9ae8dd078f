namespace Tolvo;

/// <summary>A box to draw random points from. It ignores rotation and scale, and stays where it was created.</summary>
public sealed class Area : Component
{
    private Vector3 _worldCenter;

    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; }

    public Vector3 GetLocalPosition() => PointAround(Center);

    public Vector3 GetGlobalPosition() => PointAround(_worldCenter);

    protected override void OnCreated() => _worldCenter = Transform.Position + Center;

    private Vector3 PointAround(Vector3 center) => Random.Vector3(center - Size / 2, center + Size / 2);
}
