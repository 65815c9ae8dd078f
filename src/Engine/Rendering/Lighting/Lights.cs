namespace Engine.Rendering;

/// <summary>The light in a scene. Colours are amounts of light and may exceed one.</summary>
public sealed record Lights
{
    /// <summary>A warm late-morning sun from the front left.</summary>
    public static Lights Daylight { get; } = new();

    /// <summary>The direction towards the key light, which casts the shadow.</summary>
    public Vector3 KeyDirection { get; init; } = new(-0.5f, 0.85f, -0.42f);

    public Vector3 KeyColor { get; init; } = new(0.56f, 0.49f, 0.36f);

    /// <summary>The fill light stands beside the camera, so that no side of a scene is left flat.</summary>
    public Vector3 FillColor { get; init; } = new(0.22f, 0.22f, 0.25f);

    public Vector3 SkyColor { get; init; } = new(0.53f, 0.52f, 0.58f);

    public Vector3 GroundColor { get; init; } = new(0.53f, 0.44f, 0.42f);

    /// <summary>The colour that things fade to while <see cref="Drawing.IsFogEnabled"/> is on.</summary>
    public Color FogColor { get; init; } = new(0.93f, 0.9f, 0.88f, 1);

    /// <summary>The distance from the camera at which fog begins.</summary>
    public float FogStart { get; init; } = 60;

    /// <summary>The distance from the camera at which fog hides everything.</summary>
    public float FogEnd { get; init; } = 300;
}
