using Engine.Rendering;

namespace Doreruvavi.Scenes;

/// <summary>Where the game begins, in a window and in tests alike.</summary>
public static class GameEntry
{
    /// <summary>Registers the game's scenes and assets with the running engine and loads the main scene.</summary>
    public static void Start()
    {
        Engine.Scenes.Register("Main", () => new SceneObject("Camera")
        {
            new Camera { Backdrop = new Backdrop(Color.Hex(0xBFDCE8), Color.Hex(0xF8E6D2)) },
        });
        Engine.Scenes.LoadNow("Main");
    }
}
