using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>How far the player has come.</summary>
public sealed class RoadmapSaveData
{
    /// <summary>The index of the next level to play, never negative. Past the last level the roadmap is finished.</summary>
    public int CurrentLevel { get; set => field = Math.Max(value, 0); }

    /// <summary>The finished rooms, in the order they were completed.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<RoadmapLevelData> UserDesigns { get; set; } = [];

    /// <summary>The number of the attempt at the current level, from 1.</summary>
    public int LastLevelAttemptCount { get; set; } = 1;
}
