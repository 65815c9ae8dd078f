using System.Globalization;
using Newtonsoft.Json;

namespace Engine;

/// <summary>Small values that are kept between runs. They are written on <see cref="Flush"/>, on pause and at exit.</summary>
public static class Preferences
{
    private static Store Values => Runtime.Current.Get<Store>();

    /// <summary>Reads the file now instead of at first use. A damaged one is set aside.</summary>
    public static void Load() => _ = Values;

    public static bool Has(string key) => Values.Entries.ContainsKey(key);

    public static string ReadText(string key, string fallback = "") => Values.Entries.GetValueOrDefault(key) ?? fallback;

    /// <summary>The stored number or flag; the fallback when there is none of that type.</summary>
    public static T Read<T>(string key, T fallback = default)
        where T : struct, IParsable<T> =>
        T.TryParse(ReadText(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void Write(string key, IConvertible value)
    {
        Values.Entries[key] = value.ToString(CultureInfo.InvariantCulture);
        Values.HasChanged = true;
    }

    public static void Remove(string key) => Values.HasChanged |= Values.Entries.Remove(key);

    /// <summary>Writes the changes to the disk; a failure is logged.</summary>
    public static void Flush() => Runtime.Current.Find<Store>()?.Flush();

    private sealed class Store : EngineSystem
    {
        private readonly string _path = Path.Combine(Files.DataFolder, "preferences.json");

        public Store() => Entries = Load() ?? [];

        public Dictionary<string, string?> Entries { get; }

        public bool HasChanged { get; set; }

        public void Flush()
        {
            if (!HasChanged)
                return;

            try
            {
                Files.WriteText(_path, JsonConvert.SerializeObject(Entries, Formatting.Indented));
                HasChanged = false;
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                Log.Error($"The preferences could not be saved: {error.Message}");
            }
        }

        private Dictionary<string, string?>? Load()
        {
            if (!Files.Exists(_path))
                return null;

            try
            {
                var verbatim = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
                return JsonConvert.DeserializeObject<Dictionary<string, string?>>(Files.ReadText(_path), verbatim);
            }
            catch (Exception error) when (error is JsonException || Files.IsFileError(error))
            {
                Log.Warning($"The preferences cannot be read and start afresh: {error.Message}");
                Log.Guard(() => Files.CopyAside(_path));
                HasChanged = true;
                return null;
            }
        }
    }
}
