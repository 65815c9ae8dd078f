namespace VeltoTools;

/// <summary>Remembers where a bone lay, and blends from there to where the animation puts it.</summary>
public sealed class RagdollBodyPart : Component
{
    public bool BlendRotationOnly { get; init; }

    public Vector3 CachedPosition { get; private set; }

    public Quaternion CachedRotation { get; private set; }

    public void Cache() => (CachedPosition, CachedRotation) = (Transform.Position, Transform.Rotation);

    /// <summary>At 0 the bone lies as it was cached; at 1 it stays where it is.</summary>
    public void Blend(float t)
    {
        t = Scalar.Clamp01(t);
        Transform.Rotation = Quaternion.Slerp(CachedRotation, Transform.Rotation, t);
        if (!BlendRotationOnly)
            Transform.Position = Vector3.Lerp(CachedPosition, Transform.Position, t);
    }
}
