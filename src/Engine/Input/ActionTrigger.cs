namespace Engine.Input;

/// <summary>What sets an <see cref="InputAction"/> off.</summary>
public sealed class ActionTrigger
{
    private readonly Func<bool> _happened;

    private ActionTrigger(Func<bool> happened) => _happened = happened;

    internal bool HappenedThisFrame => _happened();

    /// <summary>The key goes down.</summary>
    public static ActionTrigger Key(Key key) => new(() => Keyboard.WentDown(key));

    /// <summary>The finger in this zero-based slot taps: slot 2 is a third finger while two others are down.</summary>
    public static ActionTrigger Tap(int slot)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(slot, Touches.SlotCount);
        return new ActionTrigger(() => Touches.At(slot).IsTap);
    }
}
