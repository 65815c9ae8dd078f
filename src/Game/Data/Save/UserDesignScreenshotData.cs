using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Gallery;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>Describes the stored picture of a finished room. Its files hold raw pixels and cannot be read without this.</summary>
public sealed class UserDesignScreenshotData
{
    private bool _isThumbnails;

    /// <summary>Describes no picture.</summary>
    public UserDesignScreenshotData()
    {
    }

    /// <summary>Describes what the gallery wrote, or no picture when it wrote nothing.</summary>
    public UserDesignScreenshotData(CompressedScreenshotData? written)
    {
        if (written is null)
            return;

        (Path, TextureFormat) = (written.Path, (int)written.TextureFormat);
        (Width, Height) = (written.Texture.Width, written.Texture.Height);
    }

    [JsonProperty("_path")]
    public string? Path { get; private init; }

    [JsonProperty("_textureFormat")]
    public int TextureFormat { get; private init; }

    [JsonProperty("_width")]
    public int Width { get; private init; }

    [JsonProperty("_height")]
    public int Height { get; private init; }

    /// <summary>The picture that was loaded last.</summary>
    [JsonIgnore]
    public Sprite? View { get; set; }

    [return: NotNullIfNotNull(nameof(texture))]
    public static Sprite? CreateSprite(Texture? texture) => texture is null ? null : new Sprite(texture);

    /// <summary>Loads the picture or its thumbnail as <see cref="View"/>; failing that, gives the one held before.</summary>
    public async Task<Sprite?> LoadScreenshotAsync(bool thumbnails)
    {
        if (View.Exists() && _isThumbnails == thumbnails)
            return View;

        _isThumbnails = thumbnails;
        Log.Info($"Load User Design Screenshot: {Path} {TextureFormat}; Thumbnails {thumbnails}");
        var texture = await GalleryUtils.LoadScreenshotFromPathCompressedAsync(Path, Width, Height, TextureFormat, thumbnails);
        return View = CreateSprite(texture) ?? View.IfAlive();
    }
}
