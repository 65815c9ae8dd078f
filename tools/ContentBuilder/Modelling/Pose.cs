namespace ContentBuilder.Modelling;

/// <summary>How far a moving part is from its rest, along its own axes. Turns are in degrees.</summary>
internal sealed record Pose
{
    public Vector3 Shift { get; init; }

    public Vector3 Turn { get; init; }

    public Vector3 Scale { get; init; } = Vector3.One;

    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(Point.Radians(Turn.Y), Point.Radians(Turn.X), Point.Radians(Turn.Z));
}
