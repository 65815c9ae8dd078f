namespace Engine.Input;

/// <summary>
/// The fingers on the screen in this frame, whatever actions are enabled. The left mouse button is a finger too.
/// </summary>
public static class Touches
{
    /// <summary>How many fingers can be told apart.</summary>
    public static int SlotCount => TouchSlots.Capacity;

    /// <summary>How many fingers are down.</summary>
    public static int Count => InputSystem.Current.Slots.DownCount;

    /// <summary>The finger in the lowest slot that is down, or an empty touch.</summary>
    public static Touch Primary
    {
        get
        {
            foreach (ref readonly var touch in InputSystem.Current.Slots.All)
            {
                if (touch.IsDown)
                    return touch;
            }

            return default;
        }
    }

    /// <summary>The finger in a slot. A new finger takes the lowest free slot and keeps it until it is lifted.</summary>
    public static Touch At(int slot) => InputSystem.Current.Slots.All[slot];
}
