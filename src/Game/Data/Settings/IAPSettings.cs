using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The switch of the store.</summary>
public sealed class IAPSettings
{
    [JsonProperty("_isStoreEnabled")]
    public bool IsStoreEnabled { get; init; }
}
