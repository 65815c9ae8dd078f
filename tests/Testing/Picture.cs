using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Testing;

/// <summary>A still copy of a texture or render target to make assertions about. Pixels count from the bottom left.</summary>
public sealed class Picture(Texture source)
{
    private readonly Texture _copy = source.ToTexture(TextureFormat.Rgba32);

    public int Width => _copy.Width;

    public int Height => _copy.Height;

    public ReadOnlySpan<PackedColor> Pixels => MemoryMarshal.Cast<byte, PackedColor>(_copy.RawData);

    public Color this[int x, int y] => Pixels[y * Width + x].Unpack();

    public Color this[Vector2 point] => this[(int)point.X, (int)point.Y];

    /// <summary>Whether no channel of the two colours differs by more than the tolerance.</summary>
    public static bool AreAlike(Color a, Color b, float tolerance = 0.02f) =>
        Vector4.LessThanOrEqualAll(Vector4.Abs(a.ToVector() - b.ToVector()), new Vector4(tolerance));

    public int Count(Func<Color, bool> matches) => Pixels.ToArray().Count(pixel => matches(pixel.Unpack()));

    public void AssertColor(int x, int y, Color expected, float tolerance = 0.02f) =>
        Assert.True(AreAlike(this[x, y], expected, tolerance), $"The pixel ({x}, {y}) is {this[x, y]}, not {expected}.");

    /// <summary>Writes a PNG file, creating its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, _copy.ToPng());
    }
}
