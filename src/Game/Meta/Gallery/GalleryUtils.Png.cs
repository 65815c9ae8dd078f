using Engine.Rendering;
using Kelvor.Threading;

namespace Gallery;

public static partial class GalleryUtils
{
    /// <summary>Writes a real PNG under the level's id and returns its path; none if that fails, which is logged.</summary>
    public static string? SaveLevelScreenshot(string? levelId, Texture? texture)
    {
        if (string.IsNullOrEmpty(levelId) || texture is null)
            return null;

        try
        {
            var path = GetLevelScreenshotPath(levelId);
            EnshurePathExists(path);
            Log.Info($"SaveLevelScreenshot: {path}");
            Files.WriteBytes(path, texture.ToPng());
            return path;
        }
        catch (Exception error)
        {
            Log.Error($"The picture '{levelId}' was not saved: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the sprite's whole texture.</summary>
    public static string? SaveLevelScreenshot(string? levelId, Sprite? sprite) => SaveLevelScreenshot(levelId, sprite?.Texture);

    public static Texture? LoadLevelScreenshot(string? levelId) => LoadScreenshotFromPath(PathOfLevel(levelId));

    /// <summary>Decodes a picture file of the gallery; none if it is missing or no picture.</summary>
    public static Texture? LoadScreenshotFromPath(string? path) =>
        Read(path, static file => Texture.Decode(Files.ReadBytes(file)));

    public static async Task<Texture?> LoadLevelScreenshotAsync(string? levelId)
    {
        var path = PathOfLevel(levelId);
        if (!IsStored(path))
            return null;

        await Wait.NextFrame(AppCancellationTokenSource.GlobalToken);
        return LoadScreenshotFromPath(path);
    }

    private static string? PathOfLevel(string? levelId) => IsFileName(levelId) ? GetLevelScreenshotPath(levelId) : null;
}
