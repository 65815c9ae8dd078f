using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>What a completed level pays, and the factor that a rewarded video applies to it.</summary>
public sealed class LevelCurrencyReward
{
    [JsonProperty("reward")]
    public ResourceValue Reward { get; init; } = new();

    [JsonProperty("rewardMultiplier")]
    [Range(0, double.MaxValue)]
    public float RewardMultiplier { get; init; }

    /// <summary>What is paid after a video; a half goes to the even neighbour.</summary>
    [JsonIgnore]
    public int MultipliedAmount => (int)MathF.Round(Reward.Value * RewardMultiplier);
}
