using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>So much of one thing.</summary>
public class RewardSettings
{
    [JsonProperty("_typedId")]
    public EntityTypedId TypedId { get; init; }

    [JsonProperty("_value")]
    [JsonConverter(typeof(JsonFloatToIntConverter))]
    public int Value { get; init; }

    public static RewardSettings Create(EntityType type, string id, int value) =>
        new() { TypedId = new(type, id), Value = value };
}

/// <summary>A reward with a text that describes it.</summary>
public sealed class DetailedRewardSettings : RewardSettings
{
    [JsonProperty("_descriptionKey")]
    public string? DescriptionKey { get; init; }
}
