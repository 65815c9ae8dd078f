/*
 * Converts stored pixels to and from RGBA, with RGBA as the common form between formats, and reads
 * and writes picture files through Skia. SizeOf is the measure that the conversions share, both
 * for whole buffers and for offsets into them. Picture files run from the top row down, so
 * FlipRows is applied after decoding and before encoding. Failed decoding gives null, while a
 * format without a stored size throws.
 */
using System.Runtime.InteropServices;
using BCnEncoder.Decoder;
using BCnEncoder.Encoder;
using BCnEncoder.Shared;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Converts between the texture formats, RGBA bytes and picture files. Rows run from the bottom up.</summary>
internal static class PixelCodec
{
    /// <summary>
    /// Bc1 takes 8 bytes for each block of 4 by 4 pixels, with sides rounded up to whole blocks: 5
    /// by 5 pixels need 2 * 2 * 8 = 32 bytes. A size beyond int throws instead of wrapping round.
    /// </summary>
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
        // The result is a new array here too, so callers may change it without touching the stored
        // data.
        if (format == TextureFormat.Rgba32)
            return [.. data];

        if (format == TextureFormat.Bc1)
        {
            var colors = new BcDecoder().DecodeRaw(data, width, height, CompressionFormat.Bc1);
            return [.. MemoryMarshal.AsBytes(colors.AsSpan())];
        }

        var rgba = new byte[width * height * 4];
        // Channels that the format lacks stay at 255: an Alpha8 value of 128 becomes white with
        // alpha 128, and Rgb24 becomes opaque.
        Array.Fill(rgba, byte.MaxValue);
        for (int from = 0, to = 0; to < rgba.Length; to += 4)
        {
            if (format == TextureFormat.Alpha8)
                rgba[to + 3] = data[from++];
            else
                (rgba[to], rgba[to + 1], rgba[to + 2]) = (data[from++], data[from++], data[from++]);
        }

        return rgba;
    }

    public static byte[] FromRgba(byte[] rgba, TextureFormat format, int width, int height)
    {
        // Unlike in ToRgba, this is the caller's own array and not a copy.
        if (format == TextureFormat.Rgba32)
            return rgba;

        if (format == TextureFormat.Bc1)
            return Compress(rgba, TextureFormat.Rgba32, width, height);

        var data = new byte[SizeOf(format, width, height)];
        for (int from = 0, to = 0; to < data.Length; from += 4)
        {
            if (format == TextureFormat.Alpha8)
                data[to++] = rgba[from + 3];
            else
                (data[to++], data[to++], data[to++]) = (rgba[from], rgba[from + 1], rgba[from + 2]);
        }

        return data;
    }

    /// <summary>Turns uncompressed pixels into <see cref="TextureFormat.Bc1"/>.</summary>
    public static byte[] Compress(byte[] data, TextureFormat format, int width, int height)
    {
        // The encoder copies what it is given several times over, so it gets one row of blocks at a time.
        const int BlockSide = 4;
        var blocks = new byte[SizeOf(TextureFormat.Bc1, width, height)];
        // Bands can run at once because each has its own encoder and writes its own stretch of
        // blocks. For 8 by 6 pixels, band 1 starts at row 4, has 2 rows, and writes its 16 bytes
        // at offset 16 of 32.
        Parallel.For(0, (height + BlockSide - 1) / BlockSide, band =>
        {
            var (first, rows) = (band * BlockSide, Math.Min(BlockSide, height - band * BlockSide));
            // Slicing by SizeOf works only where rows lie one after another, so the input must not
            // be Bc1 itself.
            var rgba = ToRgba(data[SizeOf(format, width, first)..SizeOf(format, width, first + rows)], format, width, rows);
            var encoder = new BcEncoder(CompressionFormat.Bc1);
            // The loop already spreads the bands over threads.
            encoder.Options.IsParallel = false;
            encoder.OutputOptions.GenerateMipMaps = false;
            encoder.OutputOptions.Quality = CompressionQuality.Fast;
            encoder.EncodeToRawBytes(rgba, width, rows, PixelFormat.Rgba32)[0]
                .CopyTo(blocks, SizeOf(TextureFormat.Bc1, width, first));
        });
        return blocks;
    }

    /// <summary>Reads the head of a picture file, or gives null when it is none or too large for a texture.</summary>
    public static SKCodec? OpenPicture(ReadOnlySpan<byte> file)
    {
        // The codec reads pixels only later, when the span's memory may be gone, so it works from
        // a copy. The caller must dispose the codec it gets.
        using var data = SKData.CreateCopy(file);
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: <= Texture.MaxSide, Height: <= Texture.MaxSide } })
            return codec;

        codec?.Dispose();
        return null;
    }

    /// <summary>Decodes a picture file to RGBA, or gives null when it is none.</summary>
    public static unsafe byte[]? DecodePicture(ReadOnlySpan<byte> file, out int width, out int height)
    {
        using var codec = OpenPicture(file);
        (width, height) = (codec?.Info.Width ?? 0, codec?.Info.Height ?? 0);
        if (codec is null)
            return null;

        var rgba = new byte[width * height * 4];
        fixed (byte* pixels = rgba)
        {
            // Anything but full success counts as failure, so a file that is cut short gives null
            // too, though width and height are then already set.
            if (codec.GetPixels(StraightRgba(width, height), (nint)pixels) != SKCodecResult.Success)
                return null;
        }

        FlipRows(rgba, width * 4);
        return rgba;
    }

    /// <summary>Encodes RGBA bytes, which are turned upside down on the way.</summary>
    public static byte[] EncodePng(byte[] rgba, int width, int height)
    {
        // The rows are swapped in the caller's array and stay swapped afterwards.
        FlipRows(rgba, width * 4);
        using var image = SKImage.FromPixelCopy(StraightRgba(width, height), rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public static void FlipRows(Span<byte> pixels, int stride)
    {
        var spare = new byte[stride];
        // Swaps the outermost rows and moves inward. With three rows the middle one stays, as low
        // and high meet there; an empty span skips the loop. The length must be a multiple of the
        // stride.
        for (int low = 0, high = pixels.Length - stride; low < high; low += stride, high -= stride)
        {
            pixels.Slice(low, stride).CopyTo(spare);
            pixels.Slice(high, stride).CopyTo(pixels[low..]);
            spare.CopyTo(pixels[high..]);
        }
    }

    /// <summary>
    /// Alpha is kept apart from the colors here, unlike in the premultiplied levels of MipChain.
    /// </summary>
    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
