namespace Engine.Input;

/// <summary>Where a finger is in its life, as of this frame.</summary>
public enum TouchStage
{
    /// <summary>No finger is in the slot.</summary>
    None,

    /// <summary>The finger came down in this frame.</summary>
    Landed,

    /// <summary>The finger has been down since an earlier frame.</summary>
    Held,

    /// <summary>The player lifted the finger in this frame.</summary>
    Lifted,

    /// <summary>
    /// The touch was taken away in this frame, as when the window loses focus. It never makes a click or a tap.
    /// </summary>
    Interrupted,
}
