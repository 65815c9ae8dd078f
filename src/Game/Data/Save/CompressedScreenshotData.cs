using Engine.Rendering;

namespace Doreruvavi;

/// <summary>What the gallery wrote: the file's full path, the format of its bytes, and the texture, now compressed.</summary>
public sealed record CompressedScreenshotData(string Path, TextureFormat TextureFormat, Texture Texture);
