namespace Doreruvavi;

/// <summary>How a part stood before it was set moving.</summary>
internal sealed class RestPose(Transform part)
{
    public Transform Part { get; } = part;

    public Vector3 Position { get; } = part.LocalPosition;

    public Vector3 Angles { get; } = part.LocalAngles;

    public Vector3 Scale { get; } = part.LocalScale;

    public static RestPose? Of(Transform? part) => part == null ? null : new(part);

    /// <summary>Puts the part that far from its rest.</summary>
    public void Displace(Vector3 offset, Vector3 angles) =>
        (Part.LocalPosition, Part.LocalAngles) = (Position + offset, Angles + angles);

    public void RestoreRotation() => Part.LocalAngles = Angles;
}
