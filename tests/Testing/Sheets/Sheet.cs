/*
 * Turns the exhibits of a class into one picture and judges each by its own part of it. Verify
 * sizes an offscreen engine to fit the grid, adds a canvas and one captioned cell per exhibit,
 * runs a second and captures once. The checks then read that single capture, each through a
 * CellPicture centred on its cell.
 */
using System.Reflection;
using Engine.Rendering;
using Engine.UI;

namespace Testing;

/// <summary>Draws exhibits side by side, checks each, and writes the picture to <c>artifacts/sheets</c>.</summary>
public static class Sheet
{
    public const int CellSize = 200;

    private const int Columns = 6;
    private const int Gap = 12;
    private const int CaptionHeight = 28;

    /// <summary>The background of every cell.</summary>
    public static Color Paper { get; } = Color.Hex(0x39465A);

    /// <summary>Shows every public static <see cref="Exhibit"/> property of a class, with its name as the caption.</summary>
    /// <param name="prepare">Starts what the exhibits rely on, before the first is made.</param>
    public static void Verify(Type exhibits, string name, Action<TestEngine>? prepare = null)
    {
        var properties = exhibits.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Exhibit))
            .ToArray();
        // A class without exhibits would otherwise pass with nothing checked.
        Assert.NotEmpty(properties);

        var pitch = new Vector2(CellSize + Gap, CellSize + CaptionHeight + Gap);
        // The row count rounds up: 7 exhibits give (7 + 5) / 6 = 2 rows, and a screen of 1284 by
        // 492 pixels.
        var size = pitch * new Vector2(Columns, (properties.Length + Columns - 1) / Columns) + new Vector2(Gap);
        using var engine = new DrawingEngine(configure: platform => platform.ScreenSize = size);
        prepare?.Invoke(engine);
        var canvas = AddCanvas(engine, size);
        // The closing ToArray matters: it makes and arranges the exhibits now, before the engine
        // runs, not when the checks first ask for them.
        var cells = properties.Select((property, index) =>
        {
            // Index 7 falls in column 1 of row 1, so its corner is at (224, 252).
            var corner = pitch * new Vector2(index % Columns, index / Columns) + new Vector2(Gap);
            var (exhibit, cell) = ((Exhibit)property.GetValue(null)!, AddCell(canvas, property.Name, corner));
            exhibit.Arrange(cell);
            return (exhibit.Check, cell.UiRect);
        }).ToArray();

        engine.RunFor(1);
        // The picture is saved before the checks, so it can be looked at when they fail.
        var picture = engine.Capture();
        picture.Save(Path.Combine(engine.Platform.ContentFolder, "..", "artifacts", "sheets", $"{name}.png"));

        // Errors are collected rather than thrown, so one bad cell does not hide the others.
        var failures = cells
            .Select(cell => (cell.UiRect.Name, Error: Record.Exception(
                () => cell.Check(new(picture, Vector2.Round(cell.UiRect.LocalToScreen(Vector2.Zero)))))))
            .Where(result => result.Error != null)
            .Select(result => $"{result.Name}: {result.Error!.Message}")
            .ToArray();
        Assert.True(failures.Length == 0, string.Join('\n', failures));
    }

    private static UiObject AddCanvas(TestEngine engine, Vector2 size)
    {
        // The orthographic size is half the height, which makes one unit cover one pixel.
        var camera = engine.Spawn(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = size.Y / 2,
            VisibleLayers = Layers.UI,
            Backdrop = new Backdrop(Color.Hex(0x232B38)),
        });
        return engine.Add(new UiObject("Sheet") { new Canvas { Camera = camera, PlaneDistance = 500 } });
    }

    private static UiObject AddCell(UiObject canvas, string caption, Vector2 corner)
    {
        // With the pivot in the centre, local zero is the middle of the cell, and Verify relies on
        // that to place the CellPicture.
        var place = Place.TopLeft(CellSize, CellSize, corner.X, corner.Y).Pivoted(Alignment.Center);
        var cell = new UiObject(caption, place) { new Image { Color = Paper }, new RectClip() };
        canvas.Add(cell);
        // The caption hangs on the canvas, not the cell, because it lies below the cell, where
        // RectClip would cut it off.
        canvas.Add(new UiObject("Caption", Place.TopLeft(CellSize, CaptionHeight, corner.X, corner.Y + CellSize))
        {
            new Label { Text = caption, Size = 16, MinSize = 8, Wraps = false, ShrinksToFit = true, Color = Color.White },
        });
        return cell;
    }
}
