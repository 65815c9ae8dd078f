namespace Engine.UI;

/// <summary>Arranges its object's active children: first all widths, then all heights.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSize
{
    private readonly List<UiRect> _members = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they do not fill the group.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); }

    /// <summary>The children that take part, in order.</summary>
    protected IReadOnlyList<UiRect> Members => _members;

    public LayoutSize Measure(Axis axis)
    {
        GatherMembers();
        return MeasureMembers(axis) + LayoutSize.Fixed(Padding.Total(axis));
    }

    internal void Arrange(Axis axis)
    {
        GatherMembers();
        ArrangeMembers(axis, UiRect.Size.Along(axis) - Padding.Total(axis));
    }

    /// <summary>The room that the members need, without the padding.</summary>
    protected abstract LayoutSize MeasureMembers(Axis axis);

    /// <summary>Places every member along one axis; <paramref name="room"/> is what the padding leaves.</summary>
    protected abstract void ArrangeMembers(Axis axis, float room);

    /// <summary>Puts a member at a distance from the padding's left or top edge; without a size it keeps its own.</summary>
    protected void PlaceMember(UiRect member, Axis axis, float start, float? size = null)
    {
        var length = size ?? member.Size.Along(axis);
        var (anchor, pivot) = (Alignment.TopLeft.ToPoint().Along(axis), member.Pivot.Along(axis));
        start += Padding.Lead(axis);
        member.MinAnchor = member.MinAnchor.With(axis, anchor);
        member.MaxAnchor = member.MaxAnchor.With(axis, anchor);
        member.SetSize(axis, length);
        member.Offset = member.Offset.With(
            axis, axis == Axis.Horizontal ? start + length * pivot : -start - length * (1 - pivot));
    }

    protected override void OnChildrenChanged() => Layout.Invalidate(UiRect);

    private void GatherMembers()
    {
        _members.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { IsRunning: true } child && Layout.Running<LayoutHint>(child) is not { IsIgnored: true })
                _members.Add(child);
        }
    }
}
