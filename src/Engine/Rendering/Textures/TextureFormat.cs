namespace Engine.Rendering;

/// <summary>The layout of a texture's raw data. The numbers are kept in save files.</summary>
public enum TextureFormat
{
    /// <summary>One byte of coverage, sampled as white with that alpha.</summary>
    Alpha8 = 1,
    Rgb24 = 3,

    /// <summary>Four bytes in straight alpha.</summary>
    Rgba32 = 4,

    /// <summary>Opaque colour in eight bytes for each block of four by four pixels.</summary>
    Bc1 = 10,

    /// <summary>Depth alone; only a render target has this format.</summary>
    Depth = 100,
}
