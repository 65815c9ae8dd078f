namespace Engine.Rendering;

/// <summary>A rectangle of whole pixels, counted from the bottom left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels whose centres lie in a rectangle, which may reach far beyond any screen.</summary>
    public static PixelRect Nearest(Rect rect)
    {
        var limit = new Vector2(Texture.MaxSide * 2);
        var min = Vector2.Round(Vector2.Clamp(rect.Min, Vector2.Zero, limit));
        var size = Vector2.Round(Vector2.Clamp(rect.Max, Vector2.Zero, limit)) - min;
        return new((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public PixelRect Union(PixelRect other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var x = Math.Min(X, other.X);
        var y = Math.Min(Y, other.Y);
        return new(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}
