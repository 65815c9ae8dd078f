namespace Engine.Animation;

/// <summary>The keys of one channel of one transform.</summary>
/// <param name="Path">The names that lead from the player's object down to the transform; empty for the object itself.</param>
/// <param name="Channel">What the keys drive.</param>
/// <param name="Times">The time of each key in seconds, rising. There is at least one.</param>
/// <param name="Values">The value of each key: a quaternion, or a vector whose w is ignored.</param>
/// <param name="IsStepped">Whether each key holds until the next instead of blending into it.</param>
public sealed record Track(string[] Path, PoseChannel Channel, float[] Times, Vector4[] Values, bool IsStepped = false)
{
    internal Transform? FindTarget(Transform root) =>
        Path.Aggregate((Transform?)root, static (parent, name) => parent?.Child(name));

    internal void Apply(Transform target, float time)
    {
        var found = Times.AsSpan().BinarySearch(time);
        var from = Math.Max(found >= 0 ? found : ~found - 1, 0);
        var to = Math.Min(from + 1, Times.Length - 1);
        var span = Times[to] - Times[from];
        var share = IsStepped || span <= 0 ? 0 : Math.Clamp((time - Times[from]) / span, 0, 1);
        var (a, b) = (Values[from], Values[to]);
        if (Channel == PoseChannel.Rotation)
            target.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(a.AsQuaternion(), b.AsQuaternion(), share));
        else if (Channel == PoseChannel.Position)
            target.LocalPosition = Vector4.Lerp(a, b, share).AsVector3();
        else
            target.LocalScale = Vector4.Lerp(a, b, share).AsVector3();
    }
}
