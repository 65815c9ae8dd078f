namespace Engine.UI;

/// <summary>A transform that is also a rectangle, tied by two anchors to the rectangle of its parent.</summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 InitialSize = new(100);

    private (int PoseVersion, Rect Rect)? _whenMarkWasCleared;

    /// <summary>Where the bottom left corner is tied, as fractions of the parent's rectangle.</summary>
    public Vector2 MinAnchor { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the top right corner is tied. Anchors that differ make the rectangle stretch with its parent.</summary>
    public Vector2 MaxAnchor { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that is positioned, turned and scaled about, as fractions of the rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How far the pivot lies from the matching point between the anchors.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); } = InitialSize;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    [Authored]
    public Rect Rect { get; private set; } = Rect.Around(Vector2.Zero, InitialSize);

    /// <summary>Whether the rectangle has moved or changed its size since it was made or the mark was last cleared.</summary>
    public bool IsMarkedChanged => _whenMarkWasCleared != (PoseVersion, Rect);

    /// <summary>The actual size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SetSize(Axis.Horizontal, value);
    }

    public float Height
    {
        get => Rect.Height;
        set => SetSize(Axis.Vertical, value);
    }

    /// <summary>How far the bottom left corner lies from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 MinOffset
    {
        get => Offset - ExtraSize * Pivot;
        set => SetOffsets(value, MaxOffset);
    }

    /// <summary>How far the top right corner lies from its anchor. Setting it leaves the other corner in place.</summary>
    public Vector2 MaxOffset
    {
        get => Offset + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(MinOffset, value);
    }

    /// <summary>Anchors, pivot, position and size at once.</summary>
    public Place Place
    {
        get => new(MinAnchor, MaxAnchor, Pivot, Offset, ExtraSize);
        set => (MinAnchor, MaxAnchor, Pivot, Offset, ExtraSize) = value;
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new(0, 0, value.Z);
            Offset = value.XY - AnchorPoint;
        }
    }

    private Rect ParentRect => (Parent as UiRect)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (MaxAnchor - MinAnchor);

    private Vector2 AnchorPoint => ParentRect.PointAt(MinAnchor) + AnchorSpan * Pivot;

    public void SetSize(Axis axis, float size) => ExtraSize = ExtraSize.With(axis, size - AnchorSpan.Along(axis));

    public void ClearChangeMark() => _whenMarkWasCleared = (PoseVersion, Rect);

    /// <summary>Sets <see cref="MinOffset"/> and <see cref="MaxOffset"/> together.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        Offset = min + (max - min) * Pivot;
        ExtraSize = max - min;
    }

    protected override void OnMoved() => Refresh();

    protected override void OnEnabled() => Layout.Invalidate(this);

    protected override void OnDisabled() => Layout.Invalidate(Parent as UiRect);

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;

        stored = value;
        Refresh();
    }

    private void Refresh()
    {
        InvalidatePose();
        var size = AnchorSpan + ExtraSize;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Refresh();

        if (IsRunning)
            AnnounceResize();
    }

    private void AnnounceResize()
    {
        Layout.Invalidate(this);
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IResizeListener listener and Component { IsRunning: true })
                Log.Guard(listener, static listener => listener.OnResized());
        }
    }
}
