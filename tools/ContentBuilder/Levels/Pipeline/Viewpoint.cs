using ContentBuilder.Modelling;

namespace ContentBuilder.Levels.Pipeline;

/// <summary>A place on the camera's orbit: degrees round from the front towards +x, and degrees above the horizon.</summary>
internal readonly record struct Viewpoint(double Turn, double Pitch)
{
    // A wall fades as the camera passes behind it, and is half gone at about this angle.
    private const double WallGraceDegrees = 6;

    /// <summary>From the orbit's centre towards the camera.</summary>
    public Vector3 Direction =>
        Vector3.Transform(Vector3.UnitZ, Quaternion.CreateFromYawPitchRoll(Point.Radians(Turn), Point.Radians(-Pitch), 0));

    public double DegreesFrom(double turn) => Math.Abs(Math.IEEERemainder(Turn - turn, 360));

    public bool IsBehind(Thing wall) => DegreesFrom(wall.Facing) > 90 + WallGraceDegrees;
}
