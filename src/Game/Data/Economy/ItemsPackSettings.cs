using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>Packs in rising order, one of which stands for any amount. There must be at least one.</summary>
public class ItemsPackSettings
{
    [JsonProperty("packsSettings")]
    public IReadOnlyList<ResourcePackSettings> PacksSettings { get; init; } = [];

    /// <summary>The first pack that is large enough for the amount, or else the last.</summary>
    public ResourcePackType GetResourceDescriptor(int amount) =>
        (PacksSettings.FirstOrDefault(pack => pack.Value >= amount) ?? PacksSettings[^1]).PackType;

    /// <summary>The smallest pack.</summary>
    public ResourcePackType GetResourcePackType() => PacksSettings[0].PackType;
}

/// <summary>A pack and the largest amount that it stands for.</summary>
public sealed class ResourcePackSettings
{
    [JsonProperty("packType")]
    public ResourcePackType PackType { get; init; }

    [JsonProperty("value")]
    public int Value { get; init; }
}
