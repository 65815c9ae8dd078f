using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// One pointer's press, in screen pixels. The same object is sent with every event from the press to the release.
/// </summary>
public sealed class PointerEvent
{
    /// <summary>Tells fingers that are down together apart.</summary>
    public int Id { get; init; }

    public PointerButton Button { get; init; }

    public Vector2 Position { get; set; }

    /// <summary>The movement since the last drag event; at the beginning of a drag, since the press.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressedAt { get; set; }

    /// <summary>The wheel's turn in notches; positive y is away from the player.</summary>
    public Vector2 Wheel { get; set; }

    /// <summary>The camera through which the pressed graphic is seen; none on an overlay canvas.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The object whose graphic was hit by the press.</summary>
    public SceneObject? Hit { get; set; }

    public bool IsDragging { get; internal set; }

    /// <summary>True when the press ends without the player letting go: focus was lost, or input was switched off.</summary>
    public bool IsInterrupted { get; internal set; }

    /// <summary>Set while a drag is being prepared to have it begin at the first movement, however small.</summary>
    public bool DragsAtOnce { get; set; }

    /// <summary>Whether a receiver has claimed this press or wheel turn.</summary>
    public bool IsUsed { get; set; }
}
