namespace Engine.Rendering;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Bilinear,
    Nearest,

    /// <summary>Bilinear, from smaller copies when the picture is shown much reduced.</summary>
    Mipmapped,
}
