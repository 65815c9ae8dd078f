/*
 * Pastes PNG pictures onto a surface 1920 pixels wide. Proof and Contact work out the height from
 * the number of pictures before creating the sheet, since it cannot grow afterwards. Each level
 * gets a Studio that photographs it and destroys it when done, so a LevelFile serves for one sheet
 * only. The caller owns the returned sheet and disposes of it after ToPng.
 */
using Doreruvavi.Scenes.Levels;
using SkiaSharp;

namespace LevelPreview;

/// <summary>Pictures of levels pasted side by side.</summary>
internal sealed class Sheet : IDisposable
{
    private const int Width = 1920;

    private readonly SKSurface _surface;

    private Sheet(int height)
    {
        _surface = SKSurface.Create(new SKImageInfo(Width, height));
        _surface.Canvas.Clear(new SKColor(0xFFFFF6E9));
    }

    /// <summary>One level empty and finished, from four more sides, and each of its objects as the strip shows it.</summary>
    public static Sheet Proof(LevelFile level)
    {
        // Each kind fills the width exactly: two of 960, four of 480 or sixteen of 120.
        const int large = Width / 2, small = Width / 4, perRow = 16, item = Width / perRow;
        using var studio = new Studio(level);
        var strip = studio.StripObjects.ToList();
        // Adding perRow - 1 rounds the rows up: 17 objects take 2 rows, so the height is 960 + 480
        // + 240 = 1680.
        var sheet = new Sheet(large + small + (strip.Count + perRow - 1) / perRow * item);
        sheet.Paste(studio.Room(large, isFinished: false), 0, 0);
        sheet.Paste(studio.Room(large, isFinished: true), large, 0);
        (float Turn, float Pitch)[] sides = [(-40, level.Camera.MinPitch), (85, 30), (180, level.Camera.MaxPitch), (270, 30)];
        foreach (var (i, (turn, pitch)) in sides.Index())
            sheet.Paste(studio.Room(small, isFinished: true, turn, pitch), i * small, large);

        foreach (var (i, thing) in strip.Index())
            sheet.Paste(studio.Item(item, thing), i % perRow * item, large + small + i / perRow * item);

        return sheet;
    }

    /// <summary>Each level empty and finished, three to a row.</summary>
    public static Sheet Contact(IReadOnlyList<LevelFile> levels)
    {
        // A level takes two pictures of 320 side by side. The fifth, with i = 4, stands at x = 640
        // and 960, y = 320.
        const int perRow = 3, size = Width / perRow / 2;
        var sheet = new Sheet((levels.Count + perRow - 1) / perRow * size);
        foreach (var (i, level) in levels.Index())
        {
            // Disposed at the end of each turn, so that this level has left the scene before the
            // next is photographed.
            using var studio = new Studio(level);
            sheet.Paste(studio.Room(size, isFinished: false), i % perRow * 2 * size, i / perRow * size);
            sheet.Paste(studio.Room(size, isFinished: true), (i % perRow * 2 + 1) * size, i / perRow * size);
        }

        return sheet;
    }

    public byte[] ToPng()
    {
        using var image = _surface.Snapshot();
        using var data = image.Encode();
        return data.ToArray();
    }

    public void Dispose() => _surface.Dispose();

    private void Paste(byte[] png, int x, int y)
    {
        // Drawn at its own size, so a picture must be rendered at the size of its cell.
        using var image = SKImage.FromEncodedData(png);
        _surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
    }
}
