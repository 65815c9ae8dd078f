namespace Engine.Input;

/// <summary>Plays a middle click as three fingers that land in one frame and lift in the next.</summary>
internal sealed class ThreeFingerTap(TouchSlots slots)
{
    private const long FirstFinger = long.MinValue + 2;
    private const int Fingers = 3;
    private const float Spacing = 40;

    public void Begin(Vector2 cursor)
    {
        if (!slots.IsEmpty)
            return;

        for (var finger = 0; finger < Fingers; finger++)
            slots.Land(FirstFinger + finger, cursor + new Vector2((finger - 1) * Spacing, 0), isGesture: true);
    }

    public void End()
    {
        for (var finger = 0; finger < Fingers; finger++)
            slots.Lift(FirstFinger + finger);
    }
}
