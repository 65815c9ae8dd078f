namespace ContentBuilder.Modelling;

/// <summary>One cycle of a part's movement: its pose for each phase from 0 to 1.</summary>
internal sealed record Motion(double Seconds, Func<double, Pose> PoseAt)
{
    /// <summary>Swings about the part's own axes by up to the given degrees.</summary>
    public static Motion Sway(double x, double y, double z, double seconds = 3) =>
        new(seconds, phase => new Pose { Turn = Point.Of(x, y, z) * Wave(phase) });

    /// <summary>Turns a full circle about each axis given as 1 (or -1 for the other way).</summary>
    public static Motion Spin(int x, int y, int z, double seconds = 4) =>
        new(seconds, phase => new Pose { Turn = Point.Of(x, y, z) * (float)(phase * 360) });

    public static Motion Bob(double height, double seconds = 3) =>
        new(seconds, phase => new Pose { Shift = Point.Of(0, height, 0) * Wave(phase) });

    /// <summary>Swells and sinks, mostly in height: a sleeper, or with a short cycle a flame.</summary>
    public static Motion Breathe(double amount = 0.04, double seconds = 3) =>
        new(seconds, phase => new Pose { Scale = Vector3.One + Point.Of(0.3, 1, 0.3) * (float)amount * Wave(phase) });

    /// <summary>Grows from nothing, drifts upwards and dwindles away: steam, smoke, bubbles.</summary>
    public static Motion Rise(double height, double seconds = 3) => new(seconds, phase => new Pose
    {
        Shift = Point.Of(Wave(phase) * height * 0.07, phase * height, 0),
        Scale = new Vector3(MathF.Max(0.001f, Wave(Math.Pow(phase, 1.2) / 2))),
    });

    /// <summary>A shake that dies away, for the moment a thing is picked up.</summary>
    public static Motion Wiggle(double degrees = 10, double seconds = 0.8) =>
        new(seconds, phase => new Pose { Turn = Point.Of(0, 0, degrees * (1 - phase)) * Wave(phase * 3) });

    /// <summary>The same movement, a share of its cycle ahead.</summary>
    public Motion Ahead(double share) => this with { PoseAt = phase => PoseAt((phase + share) % 1) };

    private static float Wave(double phase) => (float)Math.Sin(phase * Math.Tau);
}
