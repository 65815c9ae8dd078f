using SkiaSharp;

namespace ContentBuilder.Sprites;

/// <summary>A named picture and how to draw it, in pixels from its top left.</summary>
internal sealed record Sprite(string Name, int Width, int Height, Action<Painter> Draw)
{
    /// <summary>The margins that keep their size when the sprite is stretched.</summary>
    public (int Left, int Bottom, int Right, int Top) Border { get; init; }

    /// <summary>A square sprite drawn on the 100 by 100 grid.</summary>
    public static Sprite Icon(string name, int size, Action<Painter> draw) =>
        new(name, size, size, painter => painter.Place(size / 2.0, size / 2.0, size, draw));

    /// <summary>A stretchable sprite with the same margin on every side.</summary>
    public static Sprite Sliced(string name, int size, int border, Action<Painter> draw) =>
        new(name, size, size, draw) { Border = (border, border, border, border) };

    public Picture Render()
    {
        // Half floats keep the colour of faint pixels exact when their alpha is divided out.
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.RgbaF16, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        Draw(new Painter(surface.Canvas));
        return Picture.Read(surface, Width, Height);
    }
}
