namespace Doreruvavi;

/// <summary>One level on the lobby's road. It shows the one of its six views that fits the level.</summary>
public sealed class RoadmapItem : Component
{
    private const string HardKey = "roadmap_hard_key";

    /// <summary>Raised once the item knows its level, for whatever lays out the road around it.</summary>
    public event Action? Initialized;

    public required RoadmapItemView CurrentBase { get; init; }

    public required RoadmapItemView CurrentHard { get; init; }

    public required RoadmapItemView NextBase { get; init; }

    public required RoadmapItemView NextHard { get; init; }

    public required RoadmapItemView NextTopBase { get; init; }

    public required RoadmapItemView NextTopHard { get; init; }

    /// <summary>The level, counted from 1.</summary>
    public int Number { get; private set; }

    public bool IsCurrent { get; private set; }

    /// <summary>Whether the road ends after this level.</summary>
    public bool IsTop { get; private set; }

    /// <param name="currentLevel">The level to play next, counted from 0.</param>
    public void Initialize(int currentLevel, int number, bool isTop, LevelDifficulty difficulty)
    {
        (Number, IsCurrent, IsTop) = (number, number <= currentLevel + 1, isTop);
        var (plain, hard) = IsCurrent ? (CurrentBase, CurrentHard) : isTop ? (NextTopBase, NextTopHard) : (NextBase, NextHard);
        if (difficulty == LevelDifficulty.Hard)
            hard.Initialize(number, HardKey);
        else
            plain.Initialize(number, null);

        Initialized?.Invoke();
    }
}
