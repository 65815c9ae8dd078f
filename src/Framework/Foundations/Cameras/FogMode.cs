namespace VeltoTools;

/// <summary>What a <see cref="CameraFogModule"/> does with the scene's fog.</summary>
public enum FogMode
{
    DoNotChange = 0,
    Enabled = 1,
    Disabled = 2,
}
