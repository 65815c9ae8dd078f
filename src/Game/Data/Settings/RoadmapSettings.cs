using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The switches of the way from level to level.</summary>
public sealed class RoadmapSettings
{
    /// <summary>Whether the result screen leads to the next level rather than to the lobby.</summary>
    [JsonProperty("_isAutoNextLevelEnabled")]
    public bool IsAutoNextLevelEnabled { get; init; }

    [JsonProperty("_isWorksCatalogEnabled")]
    public bool IsWorksCatalogEnabled { get; init; }

    /// <summary>The extra tiles that the catalog shows after the listed levels.</summary>
    [JsonProperty("_fakeLevelsCatalogCount")]
    [Range(0, 500)]
    public int FakeLevelsCatalogCount { get; init; }

    /// <summary>The levels on the lobby's road.</summary>
    [JsonProperty("_lobbyViewLevelsCount")]
    [Range(0, 100)]
    public int LobbyViewLevelsCount { get; init; }
}
