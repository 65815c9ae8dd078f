/*
 * Carries pixels from a drawing surface to a PNG file, in one array indexed by y * width + x. Read
 * converts a finished surface and spreads colour into its transparent pixels. Paste then copies
 * such a picture into a larger one, and Save encodes the result. The spreading happens only in
 * Read, so pixels changed later do not get it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>Pixels with straight alpha, in rows from the top.</summary>
internal sealed class Picture(int width, int height)
{
    private readonly SKColor[] _pixels = new SKColor[width * height];

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// This layout matches SKColor in memory, which lets Read and Save copy bytes without
    /// converting each pixel. Another colour type would mix up the channels.
    /// </summary>
    private SKImageInfo Format => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    public static Picture Read(SKSurface surface, int width, int height)
    {
        var picture = new Picture(width, height);
        using var bitmap = new SKBitmap(picture.Format);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        MemoryMarshal.Cast<byte, SKColor>(bitmap.GetPixelSpan()).CopyTo(picture._pixels);
        picture.Bleed();
        return picture;
    }

    /// <summary>Copies a picture in, repeating its edge pixels through a margin so that filtering finds no neighbour.</summary>
    public void Paste(Picture source, int left, int top, int margin)
    {
        // The position is that of the picture itself, so the caller must leave the margin free on
        // every side. With a width of 8 and a margin of 6, x runs from -6 to 13: columns below 0
        // repeat column 0 and those above 7 repeat column 7.
        for (var y = -margin; y < source.Height + margin; y++)
        {
            var row = Math.Clamp(y, 0, source.Height - 1) * source.Width;
            for (var x = -margin; x < source.Width + margin; x++)
                _pixels[(top + y) * width + left + x] = source._pixels[row + Math.Clamp(x, 0, source.Width - 1)];
        }
    }

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Format);
        MemoryMarshal.AsBytes(_pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new IOException($"Could not encode {path}.");
        File.WriteAllBytes(path, png.AsSpan());
    }

    // Gives every transparent pixel the colour of the nearest visible one; black there would fringe the edges when filtered.
    private void Bleed()
    {
        // All visible pixels enter the queue first, so colour spreads from them in even steps and
        // the nearest one wins. A picture with none is left as it is.
        var coloured = Array.ConvertAll(_pixels, pixel => pixel.Alpha > 0);
        var front = new Queue<int>(Enumerable.Range(0, _pixels.Length).Where(i => coloured[i]));
        while (front.TryDequeue(out var from))
        {
            var (y, x) = Math.DivRem(from, width);
            Spread(from, x - 1, y);
            Spread(from, x + 1, y);
            Spread(from, x, y - 1);
            Spread(from, x, y + 1);
        }

        void Spread(int from, int x, int y)
        {
            // The index means nothing until the bounds are checked: x = -1 would point into the
            // row above. The array is therefore read last in the test.
            var to = y * width + x;
            if (x < 0 || x >= width || y < 0 || y >= height || coloured[to])
                return;

            // Marked on entering the queue, so that no pixel is queued twice.
            coloured[to] = true;
            _pixels[to] = _pixels[from].WithAlpha(0);
            front.Enqueue(to);
        }
    }
}
