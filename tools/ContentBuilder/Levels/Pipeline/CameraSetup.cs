namespace ContentBuilder.Levels.Pipeline;

/// <summary>How the player's camera circles a level.</summary>
internal sealed record CameraSetup
{
    /// <summary>Where it starts: degrees round from the front towards +x.</summary>
    public double Turn { get; init; } = 40;

    /// <summary>The height of the point it looks at.</summary>
    public double Height { get; init; } = 5;

    public double Distance { get; init; } = 102;

    public double Zoom { get; init; } = 20;

    public double MinPitch { get; init; } = 10;

    public double MaxPitch { get; init; } = 50;

    public Vector3 Centre => new(0, (float)Height, 0);

    /// <summary>The opening flight always ends midway between the pitch limits.</summary>
    public Viewpoint Start => new(Turn, (MinPitch + MaxPitch) / 2);
}
