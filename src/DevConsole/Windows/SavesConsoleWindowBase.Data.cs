/*
 * Stores the window's list of recently loaded saves as JSON in the preferences. LoadData fills the
 * window's data once at construction; PushRecentSave changes it only in memory, so SaveData must
 * follow for the change to last.
 */
using Newtonsoft.Json;

namespace VeltoTools.DevConsole;

public abstract partial class SavesConsoleWindowBase
{
    public const string DataKey = "qs_saves_console_window";
    public const int RecentSavesCapacity = 10;

    private static Data LoadData()
    {
        try
        {
            return JsonConvert.DeserializeObject<Data>(Preferences.ReadText(DataKey)) ?? new();
        }
        catch (JsonException)
        {
            // Unreadable JSON costs the remembered list but does not keep the window from opening.
            return new();
        }
    }

    private void SaveData() => Preferences.Write(DataKey, JsonConvert.SerializeObject(_data));

    /// <summary>A shipped save, by its collection and its path.</summary>
    public readonly record struct SaveItem(string Collection, string Save)
    {
        /// <summary>
        /// Stored JSON may lack either part, hence the null checks before the lookup.
        /// </summary>
        internal bool IsShipped =>
            Collection is not null && Save is not null && EmbeddedSavesRepository.ContainsSave(Collection, Save);

        internal string Title => $"{Collection} | {Path.GetFileName(Save)}";

        /// <summary>Reads what <see cref="ToString"/> wrote.</summary>
        public static SaveItem Parse(string text) =>
            text.Split('|', 2, StringSplitOptions.TrimEntries) is [var collection, var save]
                ? new(collection, save)
                : throw new FormatException($"Failed to parse string '{text}'");

        public override string ToString() => $"{Collection} | {Save}";
    }

    /// <summary>What the window remembers between runs.</summary>
    [JsonObject(MemberSerialization.OptIn)]
    public sealed class Data
    {
        [JsonProperty("recentSaves", NullValueHandling = NullValueHandling.Ignore)]
        private List<SaveItem>? _recentSaves;

        /// <summary>Newest first.</summary>
        public IReadOnlyList<SaveItem> RecentSaves => _recentSaves ?? [];

        /// <summary>
        /// Distinct keeps the first of equal items, so a repeated save moves to the front: pushing
        /// C onto A, B, C gives C, A, B. Beyond the capacity, the oldest drop out.
        /// </summary>
        public void PushRecentSave(string collection, string name) =>
            _recentSaves = [.. RecentSaves.Prepend(new(collection, name)).Distinct().Take(RecentSavesCapacity)];
    }
}
