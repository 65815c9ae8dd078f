namespace Engine.UI;

/// <summary>A control whose handle is dragged along a track. A press beside the handle brings it there.</summary>
public abstract class TrackControl : Control, IDragReceiver
{
    private float _grip;

    public TrackDirection Direction { get; init; }

    /// <summary>The control sets its anchors along the track, which is its parent.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>Where the handle is, from 0 to 1.</summary>
    public abstract float Fraction { get; set; }

    /// <summary>How much of the track the handle's anchors span.</summary>
    protected virtual float HandleSpan => 0;

    protected virtual UiRect Track => Handle?.Transform.Parent as UiRect ?? UiRect;

    private Axis Axis => Direction is TrackDirection.Rightward or TrackDirection.Leftward ? Axis.Horizontal : Axis.Vertical;

    private bool IsReversed => Direction is TrackDirection.Leftward or TrackDirection.Downward;

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        _grip = Handle?.Contains(pointer.Position) == true ? FractionAt(pointer.Position) - Fraction : 0;
        if (_grip == 0)
            OnDragged(pointer);
    }

    public void OnDragPrepared(PointerEvent pointer) => pointer.DragsAtOnce = true;

    public void OnDragged(PointerEvent pointer)
    {
        if (Accepts(pointer))
            Fraction = Scalar.Clamp01(FractionAt(pointer.Position) - _grip);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected virtual void ShowValue()
    {
        var start = Fraction * (1 - HandleSpan);
        Span(Handle, start, start + HandleSpan);
    }

    /// <summary>Anchors a part between two fractions of the track.</summary>
    protected void Span(UiRect? part, float from, float to)
    {
        part?.MinAnchor = part.MinAnchor.With(Axis, IsReversed ? 1 - to : from);
        part?.MaxAnchor = part.MaxAnchor.With(Axis, IsReversed ? 1 - from : to);
    }

    private float FractionAt(Vector2 screenPoint)
    {
        var length = Track.Size.Along(Axis);
        var travel = length * (1 - HandleSpan);
        if (travel <= 0 || !Track.TryScreenToLocal(screenPoint, out var local))
            return Fraction;

        var fraction = ((local - Track.Rect.Min).Along(Axis) - length * HandleSpan / 2) / travel;
        return IsReversed ? 1 - fraction : fraction;
    }
}
