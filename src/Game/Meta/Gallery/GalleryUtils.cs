using System.Diagnostics.CodeAnalysis;
using Doreruvavi;
using Engine.Rendering;

namespace Gallery;

/// <summary>Stores the pictures of finished rooms as the raw bytes of a compressed texture, and reads them back.</summary>
/// <remarks>Paths and sizes come from the save, so nothing is read outside the gallery's folder or on their word alone.</remarks>
public static partial class GalleryUtils
{
    public const int ThumbnailsDownscaleFactor = 4;

    private const string ThumbnailEnding = ".thumbnails";

    public static string GetLevelsDataPath() => Files.DataFolder + "/levels";

    /// <exception cref="ArgumentException">The name is more than a file's name.</exception>
    public static string GetLevelScreenshotPath(string name) =>
        IsFileName(name) ? $"{GetLevelsDataPath()}/{name}.png" : throw new ArgumentException($"'{name}' cannot name a picture.");

    /// <summary>Creates the folder of a file.</summary>
    public static void EnshurePathExists(string filePath) => Files.CreateFolder(Path.GetDirectoryName(filePath)!);

    /// <summary>As <see cref="SaveLevelScreenshotCompressed"/>, under a new random name.</summary>
    public static CompressedScreenshotData? SaveScreenshotCompressed(Texture? texture, bool createThumbnails) =>
        texture is null ? null : SaveLevelScreenshotCompressed(Chance.FileName(), texture, createThumbnails);

    /// <summary>Compresses the texture in place and writes it. A failure is logged, and leaves no file.</summary>
    public static CompressedScreenshotData? SaveLevelScreenshotCompressed(string? name, Texture? texture, bool createThumbnails)
    {
        if (string.IsNullOrEmpty(name) || texture is null)
            return null;

        string? writtenThumbnail = null;
        try
        {
            var path = GetLevelScreenshotPath(name);
            EnshurePathExists(path);
            if (createThumbnails)
            {
                WriteThumbnail(path + ThumbnailEnding, texture);
                writtenThumbnail = path + ThumbnailEnding;
            }

            Log.Info($"Save Level Screenshot: {path}, {texture.Format}");
            WriteCompressed(path, texture);
            return new(path, texture.Format, texture);
        }
        catch (Exception error)
        {
            Log.Error($"The picture '{name}' was not saved: {error.Message}");
            if (writtenThumbnail is not null)
                Log.Guard(writtenThumbnail, Files.Delete);

            return null;
        }
    }

    /// <summary>A copy in the source's format, scaled by the graphics device.</summary>
    public static Texture ResizeTexture(Texture source, int width, int height)
    {
        var target = RenderTarget.Rent(width, height);
        try
        {
            Drawing.Blit(source, target);
            return target.ToTexture(source.Format);
        }
        finally
        {
            target.Return();
        }
    }

    /// <summary>The thumbnail, if it is asked for and there, or else the full picture; none if missing or damaged.</summary>
    public static async Task<Texture?> LoadScreenshotFromPathCompressedAsync(
        string? path, int width, int height, int format, bool thumbnails)
    {
        if (thumbnails && IsStored(path + ThumbnailEnding))
        {
            path += ThumbnailEnding;
            (width, height) = (width / ThumbnailsDownscaleFactor, height / ThumbnailsDownscaleFactor);
        }

        if (!IsStored(path))
            return null;

        // The files are small, and reading them on the frame loop keeps a run repeatable.
        await Wait.NextFrame();
        return ReadRaw(path, width, height, (TextureFormat)format);
    }

    /// <summary>Reads the full picture at once; none if it is missing or damaged.</summary>
    public static Texture? LoadScreenshotFromPathCompessed(string? path, int width, int height, int format)
    {
        Log.Info($"Load Level Screenshot: {path}");
        return ReadRaw(path, width, height, (TextureFormat)format);
    }

    private static void WriteThumbnail(string path, Texture full)
    {
        var thumbnail = ResizeTexture(full, full.Width / ThumbnailsDownscaleFactor, full.Height / ThumbnailsDownscaleFactor);
        try
        {
            WriteCompressed(path, thumbnail);
        }
        finally
        {
            thumbnail.DestroyNow();
        }
    }

    private static void WriteCompressed(string path, Texture texture)
    {
        texture.Compress();
        Files.WriteBytes(path, texture.RawData);
    }

    private static Texture? ReadRaw(string? path, int width, int height, TextureFormat format) => Read(path, file =>
    {
        if (Texture.RawLength(width, height, format) != Files.Length(file))
            throw new InvalidDataException($"It does not hold {width} by {height} pixels of {format}.");

        var texture = new Texture(width, height, format);
        texture.SetRawData(Files.ReadBytes(file));
        return texture;
    });

    private static Texture? Read(string? path, Func<string, Texture?> read)
    {
        try
        {
            return IsStored(path) ? read(path!) : null;
        }
        catch (Exception error) when (Files.IsFileError(error) || error is InvalidDataException)
        {
            Log.Warning($"The picture '{path}' cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool IsStored(string? path) =>
        !string.IsNullOrEmpty(path)
        && !path.Contains('\0')
        && Path.GetDirectoryName(Path.GetFullPath(path)) == Path.GetFullPath(GetLevelsDataPath())
        && Files.Exists(path);

    private static bool IsFileName([NotNullWhen(true)] string? name) =>
        !string.IsNullOrEmpty(name) && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;
}
