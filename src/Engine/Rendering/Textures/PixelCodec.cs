using System.Runtime.InteropServices;
using BCnEncoder.Decoder;
using BCnEncoder.Encoder;
using BCnEncoder.Shared;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Converts between the texture formats, RGBA bytes and picture files. Rows run from the bottom up.</summary>
internal static class PixelCodec
{
    public static int SizeOf(TextureFormat format, int width, int height) => format switch
    {
        TextureFormat.Alpha8 => checked(width * height),
        TextureFormat.Rgb24 => checked(width * height * 3),
        TextureFormat.Rgba32 => checked(width * height * 4),
        TextureFormat.Bc1 => checked((width + 3) / 4 * ((height + 3) / 4) * 8),
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "Not a format of stored pixels."),
    };

    public static byte[] ToRgba(byte[] data, TextureFormat format, int width, int height)
    {
        if (format == TextureFormat.Rgba32)
            return [.. data];

        if (format == TextureFormat.Bc1)
        {
            var colors = new BcDecoder().DecodeRaw(data, width, height, CompressionFormat.Bc1);
            return [.. MemoryMarshal.AsBytes(colors.AsSpan())];
        }

        var rgba = new byte[width * height * 4];
        Array.Fill(rgba, byte.MaxValue);
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            if (format == TextureFormat.Alpha8)
                rgba[pixel * 4 + 3] = data[pixel];
            else
                data.AsSpan(pixel * 3, 3).CopyTo(rgba.AsSpan(pixel * 4));
        }

        return rgba;
    }

    public static byte[] FromRgba(byte[] rgba, TextureFormat format, int width, int height)
    {
        if (format == TextureFormat.Rgba32)
            return rgba;

        if (format == TextureFormat.Bc1)
        {
            var encoder = new BcEncoder(CompressionFormat.Bc1);
            encoder.OutputOptions.GenerateMipMaps = false;
            encoder.OutputOptions.Quality = CompressionQuality.Fast;
            return encoder.EncodeToRawBytes(rgba, width, height, PixelFormat.Rgba32)[0];
        }

        var data = new byte[SizeOf(format, width, height)];
        for (var pixel = 0; pixel < width * height; pixel++)
        {
            if (format == TextureFormat.Alpha8)
                data[pixel] = rgba[pixel * 4 + 3];
            else
                rgba.AsSpan(pixel * 4, 3).CopyTo(data.AsSpan(pixel * 3));
        }

        return data;
    }

    /// <summary>Decodes a picture file to RGBA, or gives null when it is none.</summary>
    public static unsafe byte[]? DecodePicture(ReadOnlySpan<byte> file, out int width, out int height)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        (width, height) = (codec?.Info.Width ?? 0, codec?.Info.Height ?? 0);
        if (codec is null || width > Texture.MaxSide || height > Texture.MaxSide)
            return null;

        var rgba = new byte[width * height * 4];
        fixed (byte* pixels = rgba)
        {
            if (codec.GetPixels(StraightRgba(width, height), (nint)pixels) != SKCodecResult.Success)
                return null;
        }

        FlipRows(rgba, width * 4);
        return rgba;
    }

    /// <summary>Encodes RGBA bytes, which are turned upside down on the way.</summary>
    public static byte[] EncodePng(byte[] rgba, int width, int height)
    {
        FlipRows(rgba, width * 4);
        using var image = SKImage.FromPixelCopy(StraightRgba(width, height), rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipRows(Span<byte> pixels, int stride)
    {
        var spare = new byte[stride];
        for (int low = 0, high = pixels.Length - stride; low < high; low += stride, high -= stride)
        {
            pixels.Slice(low, stride).CopyTo(spare);
            pixels.Slice(high, stride).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }
}
