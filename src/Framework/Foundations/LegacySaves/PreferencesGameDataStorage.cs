/*
 * Keeps game records in the preferences as JSON text, one key per identifier, so a record that was
 * never saved loads as null.
 */
using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>Keeps each record as JSON text in the preferences.</summary>
public sealed class PreferencesGameDataStorage : IGameDataStorage
{
    public T? Load<T>(string identifier)
        where T : class, IGameData =>
        Preferences.Has(identifier) ? JsonConvert.DeserializeObject<T>(Preferences.ReadText(identifier)) : null;

    public void Save(string identifier, IGameData data) => Preferences.Write(identifier, JsonConvert.SerializeObject(data));

    public bool Remove(string identifier)
    {
        // Asked before the removal, since afterwards the key is gone either way.
        var existed = Preferences.Has(identifier);
        Preferences.Remove(identifier);
        return existed;
    }
}
