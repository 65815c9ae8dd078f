namespace Kelvor.DevConsole;

/// <summary>Turns a scroll view over a grid into a paged one: each cell fills the view, and a drag ends on a cell.</summary>
public sealed class ConsoleDashboardScroll : UiComponent, IDragReceiver, IResizeListener
{
    /// <summary>How far a move past the last cell goes before it springs back, to show that there is no more.</summary>
    private const float Overshoot = 50;
    private const float OvershootSpeedUp = 3;
    private const float RestSeconds = 0.1f;

    /// <summary>Keeps rounding errors from costing or adding a cell.</summary>
    private const float Hair = 0.01f;

    private Vector2 _lastContentPosition;
    private Vector2 _lastTouchPoint;
    private float _lastMoveTime;
    private Vector2 _inertiaStartPoint;
    private Vector2 _inertiaDelta;
    private float _inertiaProgress = 1;
    private float _inertiaSpeed = 1;

    /// <summary>Raised after the updates of a frame in which the content has moved.</summary>
    public event Action? ContentPositionChanged;

    public required ScrollView Scroll { get; init; }

    public required GridLayout Grid { get; init; }

    /// <summary>How many times the pointer's last movement is carried on when a drag ends.</summary>
    public float Inertia { get; init; } = 5;

    /// <summary>Whole slides per second.</summary>
    public float Speed { get; init; } = 2;

    public (int Columns, int Rows) GridDimensions { get; private set; }

    public Vector2 ViewportSize => Scroll.Viewport.Size;

    public Vector2 ContentSize => Scroll.Content.Size;

    /// <summary>Setting it ends a running slide.</summary>
    public Vector2 ContentPosition
    {
        get => Scroll.Content.Offset;
        set => SetContentPosition(value, resetActions: true);
    }

    public Vector2 CellSize => Grid.CellSize;

    public Vector2 CellSizeWithSpacing => CellSize + Grid.Spacing;

    private bool HasCells => CellSizeWithSpacing is { X: > 0, Y: > 0 };

    private Vector2 Margins => new(Grid.Padding.Total(Axis.Horizontal), Grid.Padding.Total(Axis.Vertical));

    /// <summary>Moves to a cell, or a little past the nearest one there is, and returns that; (-1, -1) without cells.</summary>
    public (int Column, int Row) SnapToCell((int Column, int Row) index, bool animate)
    {
        var (columns, rows) = GridDimensions;
        if (!HasCells || columns < 1 || rows < 1)
            return (-1, -1);

        var (column, row) = (Math.Clamp(index.Column, 0, columns - 1), Math.Clamp(index.Row, 0, rows - 1));
        var overshoot = new Vector2(column.CompareTo(index.Column), row.CompareTo(index.Row)) * Overshoot;
        var speed = overshoot == Vector2.Zero ? Speed : Speed * OvershootSpeedUp;
        SnapToPosition(overshoot - CellSizeWithSpacing * new Vector2(column, row), speed, animate);
        return (column, row);
    }

    /// <summary>A speed of 0 or less means <see cref="Speed"/>.</summary>
    public void SnapToPosition(Vector2 position, float speed, bool animate)
    {
        if (!animate)
        {
            ContentPosition = position;
            return;
        }

        (_inertiaStartPoint, _inertiaDelta) = (ContentPosition, position - ContentPosition);
        (_inertiaProgress, _inertiaSpeed) = (0, speed > 0 ? speed : Speed);
    }

    public void SetContentPosition(Vector2 position, bool resetActions)
    {
        Scroll.Content.Offset = position;
        Scroll.Stop();
        if (resetActions)
            CancelSnapping();
    }

    public void CancelSnapping() => _inertiaProgress = 1;

    public void UpdateGridDimensions()
    {
        var (room, step) = (ContentSize - Margins, CellSizeWithSpacing);
        GridDimensions = CellSize is { X: > 0, Y: > 0 }
            ? ((int)((room.X + Grid.Spacing.X + Hair) / step.X), (int)MathF.Ceiling((room.Y - Hair) / step.Y))
            : (0, 0);
    }

    /// <summary>The cell nearest to a position of the content; (-1, -1) without cells.</summary>
    public (int Column, int Row) GetCellIndex(Vector2 position)
    {
        var cell = HasCells ? Vector2.Round(-position / CellSizeWithSpacing) : -Vector2.One;
        return ((int)cell.X, (int)cell.Y);
    }

    public Vector2 GetNearestContentPosition(Vector2 position) =>
        HasCells ? Vector2.Round(position / CellSizeWithSpacing) * CellSizeWithSpacing : position;

    public void OnDragBegan(PointerEvent pointer)
    {
        CancelSnapping();
        OnDragged(pointer);
    }

    // The point before the last movement is kept, because a mouse is always let go where it last moved to.
    public void OnDragged(PointerEvent pointer) =>
        (_lastTouchPoint, _lastMoveTime) = (UiRect.ScreenToLocal(pointer.Position - pointer.Delta), Clock.UnscaledTime);

    public void OnDragEnded(PointerEvent pointer)
    {
        var hasRested = Clock.UnscaledTime - _lastMoveTime > RestSeconds;
        var lastMovement = hasRested ? default : UiRect.ScreenToLocal(pointer.Position) - _lastTouchPoint;
        var target = GetNearestContentPosition(ContentPosition + lastMovement * Inertia);
        SnapToPosition(Vector2.Min(Vector2.Max(target, ViewportSize - ContentSize), Vector2.Zero), Speed, animate: true);
    }

    public void OnResized() => Grid.CellSize = ViewportSize - Margins;

    protected override void OnEnabled()
    {
        Scroll.HasInertia = false;
        OnResized();
    }

    protected override void OnLateUpdate()
    {
        if (_inertiaProgress < 1)
        {
            _inertiaProgress += Clock.UnscaledDelta * _inertiaSpeed;
            var travelled = _inertiaProgress < 1 ? 1 - MathF.Pow(2, -10 * _inertiaProgress) : 1;
            SetContentPosition(_inertiaStartPoint + _inertiaDelta * travelled, resetActions: false);
        }

        if (ContentPosition == _lastContentPosition)
            return;

        _lastContentPosition = ContentPosition;
        ContentPositionChanged?.Invoke();
    }
}
