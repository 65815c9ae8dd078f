/*
 * Places members in a table, one axis at a time, by cutting the axis into bands. Measuring and
 * arranging both rely on BandOf for the band of a member and on MeasureBand for the size of a
 * band. ArrangeMembers gives each band its share of the room and moves along from band to band. No
 * sizes are kept between passes; they are worked out again from the settings and members.
 */
namespace Kelvor.DevConsole.UI;

/// <summary>Arranges children in a table whose columns are as wide, and rows as tall, as their largest member asks.</summary>
public sealed class ColumnsLayout : LayoutGroup
{
    /// <summary>Never less than 1.</summary>
    public int ColumnsCount { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    public float Spacing { get; set => Change(ref field, value); }

    public bool ControlChildWidth { get; set => Change(ref field, value); } = true;

    public bool ControlChildHeight { get; set => Change(ref field, value); } = true;

    public bool ExpandChildWidth { get; set => Change(ref field, value); } = true;

    public bool ExpandChildHeight { get; set => Change(ref field, value); } = true;

    public ColumnsLayoutFillMode FillMode { get; set => Change(ref field, value); }

    /// <summary>The number of rows when the layout was last worked out.</summary>
    public int RowsCount => (Members.Count + ColumnsCount - 1) / ColumnsCount;

    public UiRect RectTransform => UiRect;

    // Along the horizontal axis a band is a column, and along the vertical one a row.
    protected override LayoutSize MeasureMembers(Axis axis)
    {
        // Gaps lie only between bands, so three bands with a spacing of 10 begin with a total of
        // 20. Without rows, Max keeps the count of gaps from being -1.
        var total = LayoutSize.Fixed(Spacing * Math.Max(0, BandCount(axis) - 1));
        for (var band = 0; band < BandCount(axis); band++)
            total += MeasureBand(axis, band);
        return total;
    }

    protected override void ArrangeMembers(Axis axis, float room)
    {
        var total = MeasureMembers(axis);
        var start = GetPositionOffset(axis, room, total);
        for (var band = 0; band < BandCount(axis); band++)
        {
            var cell = MeasureBand(axis, band).ShareOf(room, total);
            for (var i = 0; i < Members.Count; i++)
            {
                if (BandOf(i, axis) == band)
                    SetChildAlongAxis(Members[i], axis, start, cell);
            }

            start += cell + Spacing;
        }
    }

    private int BandCount(Axis axis) => axis == Axis.Horizontal ? ColumnsCount : RowsCount;

    /// <summary>
    /// With 5 members in 2 columns there are 3 rows: index 3 lies in column 1 and row 1 by rows,
    /// but in column 1 and row 0 by columns. No divisor is zero, since ColumnsCount is at least 1
    /// and an index to place means at least one row.
    /// </summary>
    private int BandOf(int index, Axis axis) => FillMode switch
    {
        ColumnsLayoutFillMode.ByRows => axis == Axis.Horizontal ? index % ColumnsCount : index / ColumnsCount,
        ColumnsLayoutFillMode.ByColumns => axis == Axis.Horizontal ? index / RowsCount : index % RowsCount,
        _ => throw new NotImplementedException(FillMode.ToString()),
    };

    private LayoutSize MeasureBand(Axis axis, int band)
    {
        // A band without members keeps the default size, as the last of 4 columns does when 5
        // members fill them by columns.
        LayoutSize size = default;
        for (var i = 0; i < Members.Count; i++)
        {
            if (BandOf(i, axis) == band)
                size = LayoutSize.Max(size, GetChildSize(Members[i], axis));
        }

        return size;
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlChildWidth : ControlChildHeight;

    private LayoutSize GetChildSize(UiRect child, Axis axis)
    {
        var size = Controls(axis) ? Layout.Measure(child, axis) : LayoutSize.Fixed(child.Size.Along(axis));
        var expands = axis == Axis.Horizontal ? ExpandChildWidth : ExpandChildHeight;
        // An expanding child has a flexible share of at least 1, and keeps a larger one of its
        // own.
        return expands ? size with { Flexible = MathF.Max(1, size.Flexible) } : size;
    }

    /// <summary>
    /// Room left over is put before the bands by the alignment's lead: 100 left over with a lead of
    /// 0.5 gives an offset of 50.
    /// </summary>
    private float GetPositionOffset(Axis axis, float room, LayoutSize total) =>
        MathF.Max(0, room - total.Within(room)) * Alignment.Lead(axis);

    private void SetChildAlongAxis(UiRect child, Axis axis, float start, float cell)
    {
        var size = Controls(axis) ? GetChildSize(child, axis).Within(cell) : child.Size.Along(axis);
        PlaceMember(child, axis, start + (cell - size) * Alignment.Lead(axis), size);
    }
}
