using Engine.Rendering;

namespace Engine.Desktop.Windowing;

/// <summary>Where the portrait picture lies in a window of some size in pixels.</summary>
/// <param name="Density">Pixels for each of the units in which the system reports the pointer.</param>
internal readonly record struct WindowLayout(int Width, int Height, float Density)
{
    public const float WidestAspect = 9f / 16;

    /// <summary>The whole window, or a column in the middle of one that is too wide.</summary>
    public PixelRect Picture
    {
        get
        {
            var width = Math.Max(Math.Min(Width, (int)MathF.Ceiling(Height * WidestAspect)), 1);
            return new PixelRect((Width - width) / 2, 0, width, Math.Max(Height, 1));
        }
    }

    /// <summary>The screen point under a pointer position, which counts from the window's top left.</summary>
    public Vector2 PointerToScreen(float x, float y) => new(x * Density - Picture.X, Height - y * Density);

    /// <summary>The screen point under a touch, which is given in fractions of the window.</summary>
    public Vector2 TouchToScreen(float x, float y) => new(x * Width - Picture.X, (1 - y) * Height);
}
