namespace Tolvo;

public static partial class Math3d
{
    private static readonly AccelerationSampler<Vector3> PositionSampler =
        new(static (from, to, seconds) => (to - from) / seconds);

    private static readonly AccelerationSampler<Quaternion> RotationSampler =
        new(static (from, to, seconds) => RotDiffToSpeedVec(SubtractRotation(to, from), seconds));

    /// <summary>
    /// Estimates acceleration from a position given once per frame; false until <paramref name="samples"/> have been taken.
    /// All callers share one history, whose length the first call fixes.
    /// </summary>
    public static bool LinearAcceleration(out Vector3 vector, Vector3 position, int samples) =>
        PositionSampler.Sample(position, Clock.Time, samples, out vector);

    /// <summary>As <see cref="LinearAcceleration"/> for a rotation, in degrees per second squared.</summary>
    public static bool AngularAcceleration(out Vector3 vector, Quaternion rotation, int samples) =>
        RotationSampler.Sample(rotation, Clock.Time, samples, out vector);
}
