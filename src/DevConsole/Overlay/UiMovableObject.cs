namespace Kelvor.DevConsole;

/// <summary>Lets its object be dragged about, but never out of its parent.</summary>
public sealed class UiMovableObject : UiComponent, IDragReceiver
{
    /// <summary>The anchor that positions count from, unless another is given.</summary>
    public static readonly Vector2 Center = new(0.5f);

    private Vector2 _offset;

    public event Action<UiMovableObject>? EndDrag;

    public bool IsDragging { get; private set; }

    public UiRect RectTransform => UiRect;

    [Transient]
    public Vector2 Position
    {
        get => UiRect.Offset;
        set => SetPosition(value);
    }

    private UiRect Parent => (UiRect)Transform.Parent!;

    public void SetPosition(Vector2 position)
    {
        UiRect.Offset = position;
        var (room, bounds) = (Parent.Rect, UiRect.RectIn(Parent));
        UiRect.Offset += Vector2.Max(room.Min - bounds.Min, Vector2.Zero) + Vector2.Min(room.Max - bounds.Max, Vector2.Zero);
    }

    /// <summary>Places the object relative to a point of its parent, given in fractions of the parent's size.</summary>
    public void SetPosition(Vector2 position, Vector2 anchor) => SetPosition(position + (anchor - Center) * Parent.Size);

    /// <summary>Ties the object to its parent's centre without moving it.</summary>
    public void ResetTransformAnchors()
    {
        var place = Transform.LocalPosition;
        UiRect.MinAnchor = UiRect.MaxAnchor = Center;
        Transform.LocalPosition = place;
        SetPosition(Position);
    }

    public void OnDragBegan(PointerEvent pointer)
    {
        IsDragging = pointer.IsUsed = true;
        _offset = Parent.TryScreenToLocal(pointer.Position, out var point) ? Position - point : Vector2.Zero;
    }

    public void OnDragged(PointerEvent pointer)
    {
        pointer.IsUsed = true;
        if (Parent.TryScreenToLocal(pointer.Position, out var point))
            SetPosition(point + _offset);
    }

    public void OnDragEnded(PointerEvent pointer)
    {
        IsDragging = false;
        pointer.IsUsed = true;
        EndDrag?.Invoke(this);
    }
}
