namespace Engine.UI;

/// <summary>Arranges children one after another. They keep their own size unless the layout controls it.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Whether the children get the width that they ask for, instead of keeping their own.</summary>
    public bool ControlsWidth { get; set => Change(ref field, value); }

    /// <summary>Whether the children get the height that they ask for, instead of keeping their own.</summary>
    public bool ControlsHeight { get; set => Change(ref field, value); }

    /// <summary>Whether every child takes a share of the spare width.</summary>
    public bool ExpandsWidth { get; set => Change(ref field, value); }

    /// <summary>Whether every child takes a share of the spare height.</summary>
    public bool ExpandsHeight { get; set => Change(ref field, value); }

    private float Gaps => Spacing * Math.Max(0, Members.Count - 1);

    protected override LayoutSize MeasureMembers(Axis axis)
    {
        var total = LayoutSize.Fixed(axis == direction ? Gaps : 0);
        for (var i = 0; i < Members.Count; i++)
        {
            var wish = WishOf(Members[i], axis);
            total = axis == direction ? total + wish : LayoutSize.Max(total, wish);
        }

        return total;
    }

    protected override void ArrangeMembers(Axis axis, float room)
    {
        if (axis == direction)
            ArrangeAlong(axis, room);
        else
            ArrangeAcross(axis, room);
    }

    // A member is fitted only after it has been placed, so its present size may be out of date.
    private static float OwnSize(UiRect member, Axis axis) =>
        Layout.Running<SizeFitter>(member)?.FittedSize(axis) ?? member.Size.Along(axis);

    private void ArrangeAlong(Axis axis, float room)
    {
        var total = MeasureMembers(axis);
        var start = total.Flexible > 0 ? 0 : MathF.Max(0, room - total.Preferred) * Alignment.Lead(axis);
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = WishOf(Members[i], axis).ShareOf(room, total);
            PlaceInCell(Members[i], axis, start, cell);
            start += cell + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis, float room)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = WishOf(Members[i], axis).Within(room);
            PlaceInCell(Members[i], axis, (room - cell) * Alignment.Lead(axis), cell);
        }
    }

    private void PlaceInCell(UiRect member, Axis axis, float start, float cell)
    {
        var size = Controls(axis) ? cell : OwnSize(member, axis);
        PlaceMember(member, axis, start + (cell - size) * Alignment.Lead(axis), size);
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    private LayoutSize WishOf(UiRect member, Axis axis)
    {
        var wish = Controls(axis) ? Layout.Measure(member, axis) : LayoutSize.Fixed(OwnSize(member, axis));
        var expands = axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight;
        return expands ? wish with { Flexible = MathF.Max(1, wish.Flexible) } : wish;
    }
}

/// <summary>Arranges children from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Arranges children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Vertical);
