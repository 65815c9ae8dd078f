namespace Engine.UI;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class Alignments
{
    /// <summary>The point as fractions of the width and the height, counted from the bottom left.</summary>
    public static Vector2 ToPoint(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);

    /// <summary>The share of the spare room that lies before the content: to its left, or above it.</summary>
    public static float Lead(this Alignment alignment, Axis axis) =>
        axis == Axis.Horizontal ? alignment.ToPoint().X : 1 - alignment.ToPoint().Y;
}
