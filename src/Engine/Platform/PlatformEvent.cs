namespace Engine;

/// <summary>Something the user or the system did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct PlatformEvent(PlatformEventKind Kind)
{
    public Vector2 Position { get; init; }

    public MouseButton Button { get; init; }

    /// <summary>Tells the fingers on a touch screen apart.</summary>
    public long Finger { get; init; }

    /// <summary>Wheel notches; positive y is away from the user.</summary>
    public Vector2 Wheel { get; init; }

    public Key Key { get; init; }

    /// <summary>Whether a key press comes from holding the key.</summary>
    public bool IsRepeat { get; init; }

    public string? Text { get; init; }
}

public enum PlatformEventKind
{
    MouseMoved,
    MouseDown,
    MouseUp,
    Wheel,
    FingerDown,
    FingerMoved,
    FingerUp,
    KeyDown,
    KeyUp,
    TextTyped,

    /// <summary>The window lost focus or was minimised.</summary>
    Paused,
    Resumed,
    QuitRequested,
}

public enum MouseButton
{
    Left,
    Middle,
    Right,
}
