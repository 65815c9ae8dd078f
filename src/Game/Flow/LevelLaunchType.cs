namespace Doreruvavi;

/// <summary>How the running level was started.</summary>
public enum LevelLaunchType
{
    None = 0,

    /// <summary>As the roadmap's current level.</summary>
    Normal = 1,

    /// <summary>Again, from the catalog of finished rooms.</summary>
    Replay = 2,

    /// <summary>By chance, past the roadmap's end.</summary>
    Random = 3,
}
