namespace Engine.UI;

/// <summary>
/// Where a rectangle lies in its parent. An offset from an edge counts inwards; one from a centre line counts right and up.
/// The pivot is the point that the rectangle is tied by, unless <see cref="Pivoted(Alignment)"/> moves it.
/// </summary>
public readonly record struct Place(Vector2 MinAnchor, Vector2 MaxAnchor, Vector2 Pivot, Vector2 Offset, Vector2 ExtraSize)
{
    /// <summary>Covers the parent.</summary>
    public static Place Fill() => Fill(0);

    /// <summary>Covers the parent, but for the same margin on every side.</summary>
    public static Place Fill(float margin) => Fill(margin, margin, margin, margin);

    /// <summary>Covers the parent, but for a margin on each side.</summary>
    public static Place Fill(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, new(0.5f), new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    /// <summary>Covers a part of the parent, given as fractions of its width and height.</summary>
    public static Place Share(float left, float bottom, float right, float top) =>
        Fill() with { MinAnchor = new(left, bottom), MaxAnchor = new(right, top) };

    /// <summary>A rectangle of a fixed size, tied to one of the parent's nine points.</summary>
    public static Place At(Alignment alignment, float width, float height, float x = 0, float y = 0)
    {
        var point = alignment.ToPoint();
        return new(point, point, point, new(point.X == 1 ? -x : x, point.Y == 1 ? -y : y), new(width, height));
    }

    public static Place Center(float width, float height, float x = 0, float y = 0) => At(Alignment.Center, width, height, x, y);

    public static Place Top(float width, float height, float x = 0, float y = 0) => At(Alignment.Top, width, height, x, y);

    public static Place Bottom(float width, float height, float x = 0, float y = 0) => At(Alignment.Bottom, width, height, x, y);

    public static Place Left(float width, float height, float x = 0, float y = 0) => At(Alignment.Left, width, height, x, y);

    public static Place Right(float width, float height, float x = 0, float y = 0) => At(Alignment.Right, width, height, x, y);

    public static Place TopLeft(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.TopLeft, width, height, x, y);

    public static Place TopRight(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.TopRight, width, height, x, y);

    public static Place BottomLeft(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.BottomLeft, width, height, x, y);

    public static Place BottomRight(float width, float height, float x = 0, float y = 0) =>
        At(Alignment.BottomRight, width, height, x, y);

    /// <summary>A band as wide as the parent, less a margin at both ends.</summary>
    public static Place AlongTop(float height, float y = 0, float margin = 0) =>
        Top(0, height, 0, y).Spanning(Axis.Horizontal, margin);

    /// <inheritdoc cref="AlongTop"/>
    public static Place AlongMiddle(float height, float y = 0, float margin = 0) =>
        Center(0, height, 0, y).Spanning(Axis.Horizontal, margin);

    /// <inheritdoc cref="AlongTop"/>
    public static Place AlongBottom(float height, float y = 0, float margin = 0) =>
        Bottom(0, height, 0, y).Spanning(Axis.Horizontal, margin);

    /// <summary>A band as tall as the parent, less a margin at both ends.</summary>
    public static Place AlongLeft(float width, float x = 0, float margin = 0) =>
        Left(width, 0, x).Spanning(Axis.Vertical, margin);

    /// <inheritdoc cref="AlongLeft"/>
    public static Place AlongRight(float width, float x = 0, float margin = 0) =>
        Right(width, 0, x).Spanning(Axis.Vertical, margin);

    /// <summary>The same rectangle, turning, scaling and growing about another of its points.</summary>
    public Place Pivoted(Alignment pivot) => Pivoted(pivot.ToPoint());

    /// <inheritdoc cref="Pivoted(Alignment)"/>
    public Place Pivoted(Vector2 pivot) => this with { Pivot = pivot, Offset = Offset + (pivot - Pivot) * ExtraSize };

    private Place Spanning(Axis axis, float margin) =>
        new(MinAnchor.With(axis, 0), MaxAnchor.With(axis, 1), Pivot, Offset, ExtraSize.With(axis, -2 * margin));
}
