using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>What completing each level pays.</summary>
public sealed class LevelRewardsSettings
{
    [JsonProperty("_defaultCurrencyReward")]
    public LevelCurrencyReward DefaultCurrencyReward { get; init; } = new();

    [JsonProperty("_overridedCurrencyRewards")]
    public IReadOnlyList<LevelCurrencyRewardSettings> OverridedCurrencyRewards { get; init; } = [];

    /// <summary>The reward of the level's first override, when that has one, or else the default.</summary>
    public LevelCurrencyReward GetLevelCurrencyReward(string? levelName) =>
        OverridedCurrencyRewards.FirstOrDefault(entry => entry.LevelName == levelName)?.RewardValue ?? DefaultCurrencyReward;
}

/// <summary>The reward of one level.</summary>
public sealed class LevelCurrencyRewardSettings
{
    [JsonProperty("levelName")]
    public string LevelName { get; init; } = "";

    [JsonProperty("rewardValue")]
    public LevelCurrencyReward? RewardValue { get; init; }
}
