/*
 * Pairs a room's id with the description of its picture; Json.NET builds it through the private
 * constructor and then fills the properties.
 */
using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>One finished room.</summary>
public sealed class RoadmapLevelData
{
    public RoadmapLevelData(string id, UserDesignScreenshotData screenshotData) => (Id, ScreenshotData) = (id, screenshotData);

    [JsonConstructor]
    private RoadmapLevelData()
    {
    }

    [JsonProperty("_id")]
    public string? Id { get; private init; }

    /// <summary>
    /// A stored null is skipped on reading, which leaves the empty description in place.
    /// </summary>
    [JsonProperty("_screenshotData", NullValueHandling = NullValueHandling.Ignore)]
    public UserDesignScreenshotData ScreenshotData { get; private init; } = new();
}
