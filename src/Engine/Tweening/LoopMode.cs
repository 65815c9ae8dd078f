namespace Engine;

/// <summary>How a tween goes from one pass to the next.</summary>
public enum LoopMode
{
    /// <summary>Every pass jumps back to the start.</summary>
    Restart,

    /// <summary>Every second pass runs backwards.</summary>
    Yoyo,
}
