namespace Doreruvavi;

/// <summary>One level of the roadmap.</summary>
public sealed class LevelSettings
{
    /// <summary>The name of the level's scene, which is its identity everywhere.</summary>
    public string Id { get; init; } = "";

    public LevelDifficulty Difficulty { get; init; }

    /// <summary>Whether a wrong drop costs nothing here.</summary>
    public bool IsFreeForLives { get; init; }
}

public enum LevelDifficulty
{
    Easy = 0,
    Medium = 1,
    Hard = 2,
}
