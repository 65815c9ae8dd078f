using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>Describes the stored picture of a finished room. Its files hold raw pixels and cannot be read without this.</summary>
public sealed class UserDesignScreenshotData
{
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
}
