using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The roadmap's levels and the tuning of play.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class LevelsSettings
{
    /// <summary>The first index from which levels are drawn once the roadmap is finished.</summary>
    [JsonProperty("_randomLevelsStartIndex")]
    public int RandomLevelsStartIndex { get; init; }

    [JsonProperty("_levels")]
    public IReadOnlyList<LevelSettings> Levels { get; init; } = [];

    [JsonProperty("_livesSettings")]
    public LivesSettings LivesSettings { get; init; } = new();

    /// <summary>How far above the finger the underside of a dragged object is held.</summary>
    [JsonProperty("_fingerOffset")]
    public float FingerOffset { get; init; }

    /// <summary>The seconds between linked objects snapping one after another.</summary>
    [JsonProperty("_linkedObjectsBouncePause")]
    public float LinkedObjectsBouncePause { get; init; }

    /// <summary>The share of a gesture on the strip that must be vertical for it to drag an object rather than scroll.</summary>
    [JsonProperty("_selectorScrollDragRatio")]
    public float SelectorScrollDragRatio { get; init; }

    /// <summary>The snap radius, by level and object.</summary>
    [JsonProperty("_snapOverrides")]
    public ObjectsGlobalSettings<float> SnapOverrides { get; init; } = new();

    [JsonProperty("_selectorOverrides")]
    public IReadOnlyList<SelectorOverrides> SelectorOverrides { get; init; } = [];

    /// <summary>Any level from the start index on, which is kept within the list; none when the list is empty.</summary>
    public LevelSettings? GetRandomNotTutorialLevel() =>
        Levels.Count == 0 ? null : Levels[Chance.Between(Math.Clamp(RandomLevelsStartIndex, 0, Levels.Count - 1), Levels.Count)];

    public LevelSettings? GetLevelSettingsById(string? id) => Levels.FirstOrDefault(level => level.Id == id);

    public SelectorOverrides? GetSelectorOverridesForLevel(string levelName) =>
        SelectorOverrides.FirstOrDefault(overrides => overrides.LevelId == levelName);
}
