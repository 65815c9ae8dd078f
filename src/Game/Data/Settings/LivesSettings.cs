using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The lives of a level and the terms of a refill.</summary>
public sealed class LivesSettings
{
    private const int MostLives = 100;

    [JsonProperty("_isEnabled")]
    public bool IsEnabled { get; init; }

    /// <summary>The lives at the start of a level.</summary>
    [JsonProperty("_count")]
    [Range(0, MostLives)]
    public int Count { get; init; }

    [JsonProperty("_price")]
    public ResourceValue Price { get; init; } = new();

    [JsonProperty("_refillBuyCount")]
    [Range(0, MostLives)]
    public int RefillBuyCount { get; init; }

    /// <summary>The lives that a video gives; 0 hides that offer.</summary>
    [JsonProperty("_refillRewardedCount")]
    [Range(0, MostLives)]
    public int RefillRewardedCount { get; init; }
}
