using Engine.Rendering;

namespace Engine.Desktop.Windowing;

/// <summary>Where the portrait picture lies in a window of some size in pixels.</summary>
/// <param name="Density">Pixels for each of the units in which the system reports the pointer.</param>
internal readonly record struct WindowLayout(int Width, int Height, float Density)
{
    private const float WidestAspect = 9f / 16;

    /// <summary>That of a tall phone. A level's camera keeps its height, so anything narrower would cut the room off.</summary>
    private const float NarrowestAspect = 9f / 20;

    /// <summary>The whole window, or the middle of one that is too wide or too tall.</summary>
    public PixelRect Picture
    {
        get
        {
            var width = Math.Max(Math.Min(Width, (int)MathF.Ceiling(Height * WidestAspect)), 1);
            var height = Math.Max(Math.Min(Height, (int)MathF.Round(Width / NarrowestAspect)), 1);
            return new PixelRect((Width - width) / 2, (Height - height) / 2, width, height);
        }
    }

    /// <summary>The screen point under a pointer position, which counts from the window's top left.</summary>
    public Vector2 PointerToScreen(float x, float y) => new(x * Density - Picture.X, Height - y * Density - Picture.Y);

    /// <summary>The screen point under a touch, which is given in fractions of the window.</summary>
    public Vector2 TouchToScreen(float x, float y) => PointerToScreen(x * Width / Density, y * Height / Density);
}
