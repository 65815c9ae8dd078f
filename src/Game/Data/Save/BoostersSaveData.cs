using Newtonsoft.Json;

namespace Doreruvavi;

/// <summary>The levels, counted from 1, whose free boosters have been given.</summary>
public sealed class BoostersSaveData
{
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    private readonly HashSet<int> _freeBoostersLevels = [];

    public void AddFreeBoostersLevels(int level) => _freeBoostersLevels.Add(level);

    public bool FreeBoostersWasAdded(int level) => _freeBoostersLevels.Contains(level);
}
