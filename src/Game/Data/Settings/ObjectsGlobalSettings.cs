namespace Doreruvavi;

/// <summary>A value that can be overridden for a level, and within it for single objects.</summary>
public sealed class ObjectsGlobalSettings<T>
    where T : struct
{
    private readonly Dictionary<string, LevelCacheOverrides> _cache = [];

    public T DefaultValue { get; init; }

    public IReadOnlyList<ObjectLevelSettings<T>> Overrides { get; init; } = [];

    /// <summary>The object's own value, else its level's, else the default. Of two for one name the first counts.</summary>
    public T Get(string levelId, string stuffId)
    {
        if (!_cache.TryGetValue(levelId, out var level))
            _cache[levelId] = level = Gather(levelId);

        return level.StuffMap.GetValueOrDefault(stuffId, level.LevelDefaultValue);
    }

    private LevelCacheOverrides Gather(string levelId) => Overrides.FirstOrDefault(entry => entry.LevelId == levelId) is { } level
        ? new(
            level.LevelDefaultValue,
            level.StuffSettings.DistinctBy(stuff => stuff.Guid).ToDictionary(stuff => stuff.Guid, stuff => stuff.Value))
        : new(DefaultValue, []);

    private sealed record LevelCacheOverrides(T LevelDefaultValue, Dictionary<string, T> StuffMap);
}

/// <summary>The values of one level.</summary>
public sealed class ObjectLevelSettings<T>
    where T : struct
{
    public string LevelId { get; init; } = "";

    public T LevelDefaultValue { get; init; }

    public IReadOnlyList<ObjectSettings<T>> StuffSettings { get; init; } = [];
}

/// <summary>The value of one object, known by its name.</summary>
public sealed class ObjectSettings<T>
    where T : struct
{
    public string Guid { get; init; } = "";

    public T Value { get; init; }
}
