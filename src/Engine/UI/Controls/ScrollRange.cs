namespace Engine.UI;

/// <summary>The positions between which a scroll view's content leaves no gap in the view.</summary>
internal readonly record struct ScrollRange(Vector2 Lowest, Vector2 Highest, Vector2 ViewSize)
{
    /// <summary>How far the content can be pulled past an end, as a share of the view.</summary>
    private const float MostStretch = 0.3f;

    /// <summary>How much of the pointer's movement the content follows just past an end.</summary>
    private const float Give = 0.5f;

    public Vector2 Travel => Highest - Lowest;

    public static ScrollRange Of(UiRect content, UiRect viewport)
    {
        var (view, bounds) = (viewport.Rect, content.RectIn(viewport));

        // Content that does not fill the view rests where its pivot says.
        var spare = Vector2.Max(view.Size - bounds.Size, Vector2.Zero);
        var highest = content.Offset + view.Min - (bounds.Min - spare * content.Pivot);
        return new(highest - (bounds.Size + spare - view.Size), highest, view.Size);
    }

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, Lowest, Highest);

    /// <summary>Where the content goes when it is pulled to a position: past an end it yields less and less.</summary>
    public Vector2 Stretch(Vector2 position)
    {
        var inside = Clamp(position);
        var pull = (position - inside) * Give;
        var most = Vector2.Max(ViewSize * MostStretch, Vector2.One);
        return inside + pull * most / (Vector2.Abs(pull) + most);
    }

    public float ProgressOf(Vector2 position, Axis axis) =>
        Travel.Along(axis) > 0 ? (Highest - position).Along(axis) / Travel.Along(axis) : 0;

    public float VisibleShare(Axis axis) => Travel.Along(axis) > 0 ? ViewSize.Along(axis) / (ViewSize + Travel).Along(axis) : 1;
}
