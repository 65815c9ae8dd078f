namespace Engine.UI;

public partial class ScrollView : IDragReceiver, IWheelReceiver
{
    // Each rate is per second: what it acts on falls to 1/e in its reciprocal.
    private const float GlideFriction = 2.5f;
    private const float SpringRate = 18;
    private const float WheelRate = 18;
    private const float VelocityRate = 25;

    private const float RestSpeed = 5;
    private const float RestDistance = 0.1f;

    private Drag? _drag;
    private Vector2 _previousPosition;
    private Vector2 _wheelTravel;

    /// <summary>The content's speed in its own units per second.</summary>
    [Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>1 on each axis that scrolls, else 0.</summary>
    private Vector2 Freedom => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>Ends any gliding.</summary>
    public void Stop() => Velocity = _wheelTravel = Vector2.Zero;

    public virtual void OnDragPrepared(PointerEvent pointer) => Stop();

    public virtual void OnDragBegan(PointerEvent pointer)
    {
        if (!IsRunning || pointer.Button != PointerButton.Primary || _drag is not null)
            return;

        _drag = new(pointer.Id, Viewport.ScreenToLocal(pointer.Position), Position);
        _previousPosition = Position;
        Stop();
    }

    public virtual void OnDragged(PointerEvent pointer)
    {
        if (_drag is not { } drag || drag.Pointer != pointer.Id)
            return;

        var pulled = drag.ContentStart + Viewport.ScreenToLocal(pointer.Position) - drag.PointerStart;
        var allowed = Edges == ScrollEdges.Elastic ? Range.Stretch(pulled) : Range.Clamp(pulled);
        Position += (allowed - Position) * Freedom;
    }

    public virtual void OnDragEnded(PointerEvent pointer)
    {
        if (_drag?.Pointer != pointer.Id)
            return;

        _drag = null;
        if (!HasInertia || pointer.IsInterrupted)
            Stop();
    }

    public virtual void OnWheelTurned(PointerEvent pointer)
    {
        if (WheelStep == 0)
            return;

        // Most wheels turn only up and down, so that is also how a sideways list is scrolled.
        var wheel = pointer.Wheel;
        var notches = ScrollsVertically ? -wheel : new Vector2(wheel.Y - wheel.X, 0);
        _wheelTravel += notches * Freedom * WheelStep;
        Velocity = Vector2.Zero;
        pointer.IsUsed = true;
    }

    private void Move(float seconds)
    {
        if (_drag is not null)
        {
            Velocity = Vector2.Lerp((Position - _previousPosition) / seconds, Velocity, MathF.Exp(-VelocityRate * seconds));
            _previousPosition = Position;
            return;
        }

        var range = Range;
        if (_wheelTravel != Vector2.Zero)
            FollowWheel(range, seconds);
        if (ScrollsHorizontally)
            Glide(Axis.Horizontal, range, seconds);
        if (ScrollsVertically)
            Glide(Axis.Vertical, range, seconds);
    }

    private void FollowWheel(ScrollRange range, float seconds)
    {
        var travel = (range.Clamp(Position + _wheelTravel) - Position) * Freedom;
        _wheelTravel = travel.Length() < RestDistance ? Vector2.Zero : travel * MathF.Exp(-WheelRate * seconds);
        Position += travel - _wheelTravel;
    }

    private void Glide(Axis axis, ScrollRange range, float seconds)
    {
        var (position, speed) = (Position.Along(axis), Velocity.Along(axis));
        var edge = range.Clamp(Position).Along(axis);
        var past = position - edge;
        if (past != 0 && Edges == ScrollEdges.Elastic)
        {
            // One exact step of a critically damped spring, which is as calm at any frame rate.
            var decay = MathF.Exp(-SpringRate * seconds);
            var push = (speed + SpringRate * past) * seconds;
            (past, speed) = ((past + push) * decay, (speed - SpringRate * push) * decay);
            (position, speed) = MathF.Abs(past) < RestDistance ? (edge, 0) : (edge + past, speed);
        }
        else
        {
            speed = HasInertia && MathF.Abs(speed) > RestSpeed ? speed * MathF.Exp(-GlideFriction * seconds) : 0;
            position += speed * seconds;
            var inside = range.Clamp(new Vector2(position)).Along(axis);
            if (Edges == ScrollEdges.Hard && inside != position)
                (position, speed) = (inside, 0);
        }

        // The range is measured through world space, so it trembles by rounding errors that must not move the content.
        if (speed != 0 || MathF.Abs(position - Position.Along(axis)) > RestDistance / 10)
            Position = Position.With(axis, position);
        Velocity = Velocity.With(axis, speed);
    }

    private readonly record struct Drag(int Pointer, Vector2 PointerStart, Vector2 ContentStart);
}
