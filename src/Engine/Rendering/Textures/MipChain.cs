using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>
/// A picture as a device wants it: premultiplied RGBA from the bottom row up, and again at each of a few halvings.
/// It lies outside the managed heap, so that its memory is free the moment the device has copied it.
/// </summary>
public sealed class MipChain : IDisposable
{
    /// <summary>Deeper levels would mix neighbours in an atlas.</summary>
    public const int DeepestLevel = 3;

    private const uint EveryOtherChannel = 0x00FF00FF;

    private readonly SKBitmap[] _levels = new SKBitmap[DeepestLevel + 1];

    private MipChain(int width, int height)
    {
        for (var level = 0; level < _levels.Length; level++)
        {
            _levels[level] = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        }
    }

    public ReadOnlySpan<byte> PixelsOf(int level) => _levels[level].GetPixelSpan();

    public (int Width, int Height) SizeOf(int level) => (_levels[level].Width, _levels[level].Height);

    public void Dispose() => Array.ForEach(_levels, level => level.Dispose());

    /// <summary>Decodes a picture file on any thread, or gives null when it is damaged.</summary>
    internal static MipChain? Decode(byte[] file)
    {
        using var codec = PixelCodec.OpenPicture(file);
        if (codec is null)
            return null;

        var chain = new MipChain(codec.Info.Width, codec.Info.Height);
        var whole = chain._levels[0];
        if (codec.GetPixels(whole.Info, whole.GetPixels()) != SKCodecResult.Success)
        {
            chain.Dispose();
            return null;
        }

        PixelCodec.FlipRows(whole.GetPixelSpan(), whole.RowBytes);
        for (var level = 1; level <= DeepestLevel; level++)
            Halve(chain._levels[level - 1], chain._levels[level]);

        return chain;
    }

    private static void Halve(SKBitmap source, SKBitmap half)
    {
        var (width, height, halfWidth) = (source.Width, source.Height, half.Width);
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(half.GetPixelSpan());
        for (var y = 0; y < to.Length / halfWidth; y++)
        {
            var lower = from.Slice(y * 2 * width, width);
            var upper = from.Slice(Math.Min(y * 2 + 1, height - 1) * width, width);
            for (var x = 0; x < halfWidth; x++)
            {
                var right = Math.Min(x * 2 + 1, width - 1);
                var (a, b, c, d) = (lower[x * 2], lower[right], upper[x * 2], upper[right]);
                to[y * halfWidth + x] = Average(a, b, c, d) | Average(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
    }

    /// <summary>Averages the first and the third channel at once, each with the byte above it as room for its sum.</summary>
    private static uint Average(uint a, uint b, uint c, uint d) =>
        ((a & EveryOtherChannel) + (b & EveryOtherChannel) + (c & EveryOtherChannel) + (d & EveryOtherChannel) + 0x00020002) >> 2
        & EveryOtherChannel;
}
