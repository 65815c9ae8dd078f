using Engine.Bundles;
using Engine.Rendering;

namespace Doreruvavi.Scenes.Levels;

/// <summary>Makes playable scenes of level files.</summary>
public static class LevelScenes
{
    /// <summary>The type under which a level file is packed for download.</summary>
    public const string BundleType = "Level";

    /// <summary>With the controller's speeds, this turns the camera by 0.3 degrees a pixel.</summary>
    private const float RotationSensitivity = 0.0025f;

    /// <summary>Registers a scene under the name of each shipped level file. A file is read when its scene is loaded.</summary>
    public static void Register()
    {
        foreach (var id in LevelFile.ShippedIds)
            Engine.Scenes.Register(id, () => Build(LevelFile.Open(id)));

        BundleTypes.RegisterScene(BundleType, file => Build(new LevelFile(file.ReadModel())));
    }

    /// <summary>The top objects of a level's scene.</summary>
    /// <exception cref="InvalidDataException">The file names something that it lacks, or has nothing to place.</exception>
    public static SceneObject[] Build(LevelFile file)
    {
        if (!file.HasSomethingToPlace)
            throw file.Fault("It could never be won, since no object for the strip has both a mesh and a ghost.");

        foreach (var thing in file.Objects.Children)
            new ObjectBehaviours(file, thing).Add();

        var view = file.Camera;
        var eye = view.Build(file.Backdrop);
        eye.Add(CameraForCarriedObjects(view));

        var level = new SceneObject("Level") { file.Root };
        level.Add(new OrbitCameraController
        {
            Camera = eye.Require<Camera>(),
            Target = level.Transform,
            HeightOffset = view.Centre,
            Distance = view.Distance,
            ZoomDistance = view.Zoom,
            YMinLimit = view.MinPitch,
            YMaxLimit = view.MaxPitch,
            YSpeed = 80,
            RotationSensitivity = RotationSensitivity,
            InertiaStrength = 0.6f,
        });
        level.Add(new Level { AoView = file.Ghosts, ColorView = file.Objects, LevelTemplateUI = LevelHud.Template });
        return [eye, level];
    }

    /// <summary>Shares the main camera's view but draws after the interface, so that nothing hides a carried object.</summary>
    private static SceneObject CameraForCarriedObjects(LevelCamera view) => new("Foreground")
    {
        new Camera { Order = 100, FieldOfView = view.FieldOfView, Near = 10, Far = 100, VisibleLayers = Layers.Foreground },
    };
}
