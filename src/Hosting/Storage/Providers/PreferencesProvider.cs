/*
 * Supplies the storage steps that DataProviderBase calls from Load, LoadOrCreate and Save. The
 * record passes through a string as UTF-8, so the serializer must produce valid UTF-8 text; binary
 * output would not survive the round trip.
 */
using System.Text;

namespace Kelvor.Storage;

/// <summary>Keeps a record as text under one key of the preferences.</summary>
public class PreferencesProvider<T>(string key, IDataSerializer serializer) : DataProviderBase<T>
    where T : class, new()
{
    public string Key => key;

    public override bool Exists() => Preferences.Has(key);

    public override void Delete() => Preferences.Remove(key);

    protected override T Read()
    {
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(Preferences.ReadText(key)));
        // A null result counts as a failed load: LoadOrCreate logs it and starts a new record,
        // while the stored text stays until the next save.
        return serializer.Deserialize<T>(stream, leaveOpen: false)
            ?? throw new InvalidDataException($"Key '{key}' has invalid data.");
    }

    protected override void Write(T data)
    {
        using var stream = new MemoryStream(capacity: 1024);
        serializer.Serialize(stream, data, leaveOpen: true);
        Preferences.Write(key, Encoding.UTF8.GetString(stream.ToArray()));
        Preferences.Flush();
    }

    protected override void OnLoadFailed(Exception error)
    {
        Log.Info($"Failed to load data from key '{key}'. Create new instead.");
        Log.Error(error.ToString());
    }
}
