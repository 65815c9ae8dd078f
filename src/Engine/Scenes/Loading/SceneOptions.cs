namespace Engine;

/// <summary>How a scene is loaded.</summary>
public sealed record SceneOptions
{
    public const int UsualPriority = 100;

    public SceneMode Mode { get; init; }

    public ScenePhysics Physics { get; init; }

    /// <summary>Whether the load ends with a scene that waits for <see cref="Scene.Wake"/>.</summary>
    public bool IsDormant { get; init; }

    /// <summary>Of the loads and unloads that are due in one frame, those of higher priority come first.</summary>
    public int Priority { get; init; } = UsualPriority;
}

/// <summary>What becomes of the scenes that are loaded already.</summary>
public enum SceneMode
{
    Beside,
    Alone,
}

/// <summary>Whether a scene's solids belong with those of all other scenes, or to a space of the scene's own.</summary>
public enum ScenePhysics
{
    Shared,

    /// <summary>Concerns only two-dimensional bodies, which the engine does not have: solids stay shared.</summary>
    OwnFlat,

    OwnSpatial,
}
