namespace Engine;

/// <summary>Groups of objects that a camera can choose to see. An object is on one of them.</summary>
[Flags]
public enum Layers
{
    None = 0,
    World = 1,
    UI = 2,

    /// <summary>Interface that stays when the game's own is hidden.</summary>
    Overlay = 4,

    /// <summary>Objects staged for a camera of their own.</summary>
    Offstage = 8,

    /// <summary>Objects of the world that are drawn over the interface.</summary>
    Foreground = 16,
    All = World | UI | Overlay | Offstage | Foreground,
}
