namespace Engine.Input;

/// <summary>
/// Plays wheel turns and the zoom keys as a two-finger pinch, spread over a few frames so that zooming is smooth.
/// </summary>
internal sealed class PinchGesture(TouchSlots slots)
{
    public const float PixelsPerNotch = 40;

    private const long RestingFinger = long.MinValue;
    private const long MovingFinger = long.MinValue + 1;
    private const float Grip = 200;
    private const float Sharpness = 20;

    private float _remaining;
    private Vector2 _centre;

    /// <summary>Positive notches spread the fingers, which zooms in.</summary>
    public void Add(float notches) => _remaining += notches * PixelsPerNotch;

    public void Abandon() => _remaining = 0;

    public void Advance(Vector2 cursor, float seconds)
    {
        if (!slots.IsDown(MovingFinger))
        {
            if (_remaining != 0)
                Begin(cursor);
            return;
        }

        if (_remaining == 0)
        {
            slots.Lift(RestingFinger);
            slots.Lift(MovingFinger);
            return;
        }

        var step = MathF.Abs(_remaining) < 1 ? _remaining : _remaining * (1 - MathF.Exp(-Sharpness * seconds));
        step = Math.Clamp(step, -Grip / 2, Grip / 2);
        _remaining -= step;

        // The first finger rests, or a reader of one-finger drags would see a swipe. The second takes a fresh grip every
        // frame, so that the two never meet however long the wheel turns.
        slots.Place(MovingFinger, _centre + new Vector2(Grip / 2 + step, 0), new Vector2(step, 0));
    }

    private void Begin(Vector2 cursor)
    {
        if (slots.DownCount > 0)
            Abandon();
        if (!slots.IsEmpty)
            return;

        _centre = cursor;
        slots.Land(RestingFinger, cursor - new Vector2(Grip / 2, 0), isGesture: true);
        slots.Land(MovingFinger, cursor + new Vector2(Grip / 2, 0), isGesture: true);
    }
}
