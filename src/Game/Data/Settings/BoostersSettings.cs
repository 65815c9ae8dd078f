using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The terms of every booster, and the levels on which some are given away.</summary>
public sealed class BoostersSettings
{
    [JsonProperty("_newBoosters")]
    public IReadOnlyList<BoosterSettings> NewBoosters { get; init; } = [];

    [JsonProperty("_freeBoosters")]
    public IReadOnlyList<FreeBosstersSettings> FreeBoosters { get; init; } = [];

    public BoosterSettings? GetBoosterSettings(Currency booster) => NewBoosters.FirstOrDefault(entry => entry.Booster == booster);

    /// <summary>What is given away on a level, counted from 1.</summary>
    public FreeBosstersSettings? GetFreeBosstersSettings(int level) => FreeBoosters.FirstOrDefault(entry => entry.Level == level);
}

/// <summary>The boosters given away on one level, counted from 1.</summary>
public sealed class FreeBosstersSettings
{
    public int Level { get; init; }

    public IReadOnlyList<ResourceValue> Boosters { get; init; } = [];
}
