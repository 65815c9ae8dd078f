namespace Engine.UI;

/// <summary>Arranges children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns. With neither this nor <see cref="Rows"/>, a row holds as many cells as fit.</summary>
    public int? Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows; it counts only without <see cref="Columns"/>.</summary>
    public int? Rows { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private int? FixedColumns => Columns ?? (Rows is { } rows ? DivideUp(Members.Count, rows) : null);

    private int ColumnCount => Math.Max(1, FixedColumns ?? FittingColumns);

    // A hair is added so that rounding does not cost a column that fits exactly.
    private int FittingColumns => (int)((UiRect.Width - Padding.Total(Axis.Horizontal) + Spacing.X + 0.001f) / Pitch.X);

    protected override LayoutSize MeasureMembers(Axis axis) => axis == Axis.Horizontal && FixedColumns == null
        ? new(CellSize.X, Length(axis, (int)MathF.Ceiling(MathF.Sqrt(Members.Count))), 0)
        : LayoutSize.Fixed(Length(axis, CountAlong(axis)));

    protected override void ArrangeMembers(Axis axis, float room)
    {
        var columns = ColumnCount;
        var start = (room - Length(axis, CountAlong(axis))) * Alignment.Lead(axis);
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            PlaceMember(Members[i], axis, start + cell * Pitch.Along(axis), CellSize.Along(axis));
        }
    }

    private static int DivideUp(int count, int by) => (count + by - 1) / Math.Max(1, by);

    private int CountAlong(Axis axis) =>
        axis == Axis.Horizontal ? Columns ?? Math.Min(ColumnCount, Members.Count) : DivideUp(Members.Count, ColumnCount);

    private float Length(Axis axis, int cells) => cells == 0 ? 0 : cells * Pitch.Along(axis) - Spacing.Along(axis);
}
