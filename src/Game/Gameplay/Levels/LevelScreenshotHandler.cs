using Engine.Rendering;

namespace Doreruvavi;

/// <summary>Takes the square picture of a finished design.</summary>
public sealed class LevelScreenshotHandler(Camera camera)
{
    private const int Side = 1024;

    /// <summary>The share of the view's height in the picture: a portrait view is empty above and below the room.</summary>
    private const float Framing = 0.5f;

    /// <summary>The last picture. Whoever asked for it destroys it.</summary>
    public Texture? RoomPhoto { get; private set; }

    /// <summary>A picture of the middle of what the camera sees.</summary>
    public static Texture GetRoomPhoto(Camera camera)
    {
        // Where the screen cannot afford multisampling, it would stall the game here too. The picture is shown reduced anyway.
        var samples = Quality.AntiAliasing == Quality.SmoothedEdges ? 1 : 2;
        var target = RenderTarget.Rent(Side, Side, hasDepth: true, samples);
        var fieldOfView = camera.FieldOfView;
        try
        {
            camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(camera.HalfViewAt(1).Y * Framing));
            camera.RenderTo(target);
            return target.ToTexture(TextureFormat.Rgb24);
        }
        finally
        {
            camera.FieldOfView = fieldOfView;
            target.Return();
        }
    }

    public Texture GetLevelScreenshot() => RoomPhoto = GetRoomPhoto(camera);
}
