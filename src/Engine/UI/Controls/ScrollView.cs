namespace Engine.UI;

/// <summary>Lets content larger than its viewport be dragged, flung and wheeled through, whatever the time scale.</summary>
/// <remarks>It does not clip: give the viewport a <see cref="RectClip"/>, and a graphic that catches the pointer.</remarks>
public partial class ScrollView : UiComponent
{
    private Vector2? _reportedPosition;

    /// <summary>Raised with <see cref="Progress"/> at the end of a frame's updates in which the content has moved.</summary>
    public event Action<Vector2>? Scrolled;

    public required UiRect Content { get; init; }

    /// <summary>This object's rectangle unless another was authored.</summary>
    public UiRect Viewport { get => field ?? UiRect; init; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; }

    public ScrollEdges Edges { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool HasInertia { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls; at 0 the wheel is left to whatever lies around the view.</summary>
    public float WheelStep { get; set; } = 180;

    public Scrollbar? VerticalBar { get; init; }

    /// <summary>
    /// Which part is in view, from 0 at the content's left and bottom to 1; beyond these while it is stretched.
    /// </summary>
    public Vector2 Progress => new(ProgressAlong(Axis.Horizontal), ProgressAlong(Axis.Vertical));

    private ScrollRange Range => ScrollRange.Of(Content, Viewport);

    private Vector2 Position
    {
        get => Content.Offset;
        set => Content.Offset = value;
    }

    /// <summary>Sets one half of <see cref="Progress"/>, and stops there.</summary>
    public void ScrollTo(Axis axis, float progress)
    {
        var range = Range;
        Position = Position.With(axis, (range.Highest - range.Travel * Scalar.Clamp01(progress)).Along(axis));
        Stop();
    }

    protected override void OnEnabled()
    {
        VerticalBar?.Changed += OnVerticalBarMoved;
        ShowBar();
    }

    protected override void OnDisabled()
    {
        VerticalBar?.Changed -= OnVerticalBarMoved;
        _drag = null;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        if (Clock.UnscaledDelta > 0)
            Move(Clock.UnscaledDelta);

        ShowBar();
        if (Position == _reportedPosition)
            return;

        _reportedPosition = Position;
        Scrolled?.Invoke(Progress);
    }

    private float ProgressAlong(Axis axis) => Range.ProgressOf(Position, axis);

    private void ShowBar() =>
        VerticalBar?.Follow(Oriented(ProgressAlong(Axis.Vertical)), Range.VisibleShare(Axis.Vertical));

    private float Oriented(float vertical) => VerticalBar?.Direction == TrackDirection.Downward ? 1 - vertical : vertical;

    private void OnVerticalBarMoved(float fraction) => ScrollTo(Axis.Vertical, Oriented(fraction));
}
