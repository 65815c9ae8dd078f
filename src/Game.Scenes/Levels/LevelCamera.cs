using Engine.Rendering;

namespace Doreruvavi.Scenes.Levels;

/// <summary>The camera values of a level file. Angles are in degrees.</summary>
public sealed record LevelCamera
{
    /// <summary>The starting yaw; 0 looks at the level's front.</summary>
    public float Yaw { get; init; } = -40;

    /// <summary>The height of the orbit's centre above the level's origin.</summary>
    public float Height { get; init; } = 5;

    public float Distance { get; init; } = 102;

    /// <summary>How far the camera may move in or out from <see cref="Distance"/>.</summary>
    public float Zoom { get; init; } = 20;

    public float MinPitch { get; init; } = 10;

    public float MaxPitch { get; init; } = 50;

    public float FieldOfView { get; init; } = 45;

    public Vector3 Centre => new(0, Height, 0);

    /// <summary>The opening flight ends midway between the limits, so the camera starts there too.</summary>
    public float StartPitch => (MinPitch + MaxPitch) / 2;

    /// <summary>Makes the main camera, standing at the starting view.</summary>
    public SceneObject Build(Backdrop backdrop)
    {
        var rotation = Rotations.Euler(StartPitch, Yaw, 0);
        var pose = new Transform { LocalRotation = rotation, LocalPosition = Centre - rotation.Turn(Vector3.UnitZ) * Distance };
        return new SceneObject("Camera", pose)
        {
            new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                Near = 10,
                Far = 400,
                Backdrop = backdrop,
                VisibleLayers = Layers.World,
            },
        };
    }
}
