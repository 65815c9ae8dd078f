namespace Engine.Input;

/// <summary>One finger in one frame, in screen pixels from the bottom left.</summary>
public readonly record struct Touch
{
    public TouchStage Stage { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>How far the finger moved in this frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 StartPosition { get; init; }

    /// <summary>The real time at which the finger came down.</summary>
    public double StartTime { get; init; }

    /// <summary>True for the fingers that stand in for a wheel turn or a middle click. The interface ignores them.</summary>
    public bool IsGesture { get; init; }

    public bool IsDown => Stage is TouchStage.Landed or TouchStage.Held;

    /// <summary>True in the frame in which a short touch that stayed in place is lifted.</summary>
    public bool IsTap { get; init; }
}
