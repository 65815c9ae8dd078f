using Newtonsoft.Json;
using Tolvo.Inspector;

namespace Doreruvavi;

/// <summary>Named lists of rewards.</summary>
public sealed class RewardsSettings
{
    [JsonProperty("_sequenceRewards")]
    public IReadOnlyList<SequenceRewardsSettings> SequenceRewards { get; init; } = [];
}

/// <summary>Rewards that are given together.</summary>
public sealed class SequenceRewardsSettings
{
    /// <summary>One of the <see cref="SequenceRewardsIdsList"/>.</summary>
    [JsonProperty("_id")]
    public string Id { get; init; } = "";

    [JsonProperty("_rewards")]
    public IReadOnlyList<DetailedRewardSettings> Rewards { get; init; } = [];
}

/// <summary>The ids that an author may give a list of rewards.</summary>
public sealed class SequenceRewardsIdsList : SerializedListAsset;
