/*
 * Tracks up to ten fingers in a fixed array, each known by the id its caller passes in. BeginFrame
 * opens a frame: it turns landed fingers into held ones and frees the slots of those that ended.
 * Land, Move, Place and Lift then change one finger at a time, found through SlotOf. An ended
 * touch stays readable until the next BeginFrame.
 */
namespace Engine.Input;

/// <summary>The fingers on the screen. Each keeps the lowest free slot from landing until the frame after it is lifted.</summary>
internal sealed class TouchSlots
{
    public const int Capacity = 10;

    private const double LongestTap = 0.4;
    private const float WidestTap = 20;

    private readonly Touch[] _touches = new Touch[Capacity];
    private readonly long[] _fingers = new long[Capacity];

    public ReadOnlySpan<Touch> All => _touches;

    public int DownCount
    {
        get
        {
            var count = 0;
            foreach (ref readonly var touch in All)
                count += touch.IsDown ? 1 : 0;
            return count;
        }
    }

    public bool IsEmpty => Array.TrueForAll(_touches, static touch => touch.Stage == TouchStage.None);

    public bool AnyEnded => Array.Exists(_touches, static touch => touch.Stage is TouchStage.Lifted or TouchStage.Interrupted);

    public bool AnyLanded => Array.Exists(_touches, static touch => touch.Stage is TouchStage.Landed);

    public void BeginFrame()
    {
        foreach (ref var touch in _touches.AsSpan())
            touch = touch.IsDown ? touch with { Stage = TouchStage.Held, Delta = Vector2.Zero } : default;
    }

    public bool IsDown(long finger) => SlotOf(finger) >= 0;

    public bool JustLanded(long finger) => SlotOf(finger) is >= 0 and var slot && _touches[slot].Stage == TouchStage.Landed;

    /// <summary>
    /// Does nothing when all ten slots are taken or the finger is already down. A slot whose touch
    /// ended in this frame is not free yet, so a finger that lifts and lands again within one frame
    /// gets another slot.
    /// </summary>
    public void Land(long finger, Vector2 position, bool isGesture = false)
    {
        var slot = Array.FindIndex(_touches, static touch => touch.Stage == TouchStage.None);
        if (slot < 0 || IsDown(finger))
            return;

        _fingers[slot] = finger;
        _touches[slot] = new Touch
        {
            Stage = TouchStage.Landed,
            Position = position,
            StartPosition = position,
            StartTime = Clock.RealTime,
            IsGesture = isGesture,
        };
    }

    public void Move(long finger, Vector2 position)
    {
        // Several moves in a frame add up: with a delta of 3, going from 10 to 15 gives 3 + 15 -
        // 10 = 8. Place replaces the delta instead.
        if (SlotOf(finger) is >= 0 and var slot)
            Place(finger, position, _touches[slot].Delta + position - _touches[slot].Position);
    }

    public void Place(long finger, Vector2 position, Vector2 delta)
    {
        if (SlotOf(finger) is >= 0 and var slot)
            _touches[slot] = _touches[slot] with { Position = position, Delta = delta };
    }

    public void Lift(long finger)
    {
        if (SlotOf(finger) is not (>= 0 and var slot))
            return;

        ref var touch = ref _touches[slot];
        // Only the distance between start and end counts, so a finger that strays and returns
        // within 0.4 seconds still taps.
        var isTap = Clock.RealTime - touch.StartTime <= LongestTap
            && Vector2.Distance(touch.Position, touch.StartPosition) <= WidestTap;
        touch = touch with { Stage = TouchStage.Lifted, IsTap = isTap };
    }

    public void InterruptAll()
    {
        foreach (ref var touch in _touches.AsSpan())
        {
            if (touch.IsDown)
                touch = touch with { Stage = TouchStage.Interrupted };
        }
    }

    /// <summary>Frees the slots of stand-in fingers at once, so that a real one can be the first.</summary>
    public void DropGestures()
    {
        foreach (ref var touch in _touches.AsSpan())
        {
            // Clearing skips the Lifted stage, so readers see no end or tap for these fingers.
            if (touch.IsGesture)
                touch = default;
        }
    }

    private int SlotOf(long finger)
    {
        for (var slot = 0; slot < Capacity; slot++)
        {
            // Ids are not erased when a touch ends, so an id counts only while its slot is down.
            if (_touches[slot].IsDown && _fingers[slot] == finger)
                return slot;
        }

        return -1;
    }
}
