/*
 * Turns group and label names into the sets of asset keys that downloads and queries work on.
 * Json.NET fills the two private dictionaries when the registry is loaded, and the lookups just
 * read them. Forms for one group or label check that it exists and hand over to those for several,
 * which meet in Collect; there each entry adds its own keys to one set. How many keys a group adds
 * depends on its packing mode, which GroupData applies.
 */
using Newtonsoft.Json;

namespace VeltoTools.Addressable;

/// <summary>The packer's index from groups and labels to keys. A name that it does not hold contributes nothing.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class AddressableRegistry
{
    /// <summary>The folder, below the packer's output, of the files that ship with the game.</summary>
    public const string ResourceAssetsRoot = "Assets/Project/Resources";

    public const string RegistryFilename = "_AddressableRegistry.json";

    /// <summary>
    /// Private, so it needs the attribute to be filled; a null value in the JSON is allowed, and
    /// Collect skips it.
    /// </summary>
    [JsonProperty("Groups", NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<string, GroupData?> _groups = [];

    [JsonProperty("Labels", NullValueHandling = NullValueHandling.Ignore)]
    private readonly Dictionary<string, LabelData?> _labels = [];

    /// <summary>The answer of every lookup that finds nothing to look in.</summary>
    public IReadOnlySet<string> EmptyHashSet { get; } = new HashSet<string>();

    /// <summary>Reads the registry that ships with the game; none when there is no such file.</summary>
    public static AddressableRegistry? LoadFromResources() =>
        Assets.Find<ContentFile>(Path.GetFileNameWithoutExtension(RegistryFilename)) is { } file
            ? JsonConvert.DeserializeObject<AddressableRegistry>(
                file.Text, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })
            : null;

    /// <inheritdoc cref="LoadFromResources"/>
    public static AddressableRegistry? Create() => LoadFromResources();

    /// <summary>
    /// An unknown group gets the shared empty set, so no new one is made.
    /// </summary>
    public IReadOnlySet<string> GetGroupAssetKeys(string group) =>
        _groups.ContainsKey(group) ? GetGroupAssetKeys([group]) : EmptyHashSet;

    public IReadOnlySet<string> GetGroupAssetKeys(string group, string label) => GetGroupAssetKeys(group, [label]);

    public IReadOnlySet<string> GetGroupAssetKeys(string group, IEnumerable<string> labels) =>
        _groups.ContainsKey(group) ? GetGroupAssetKeys([group], labels) : EmptyHashSet;

    public IReadOnlySet<string> GetGroupAssetKeys(IEnumerable<string> groups) =>
        Collect(_groups, groups, (data, keys) => data.GetAssetKeys(keys));

    public IReadOnlySet<string> GetGroupAssetKeys(IEnumerable<string> groups, string label) => GetGroupAssetKeys(groups, [label]);

    public IReadOnlySet<string> GetGroupAssetKeys(IEnumerable<string> groups, IEnumerable<string> labels)
    {
        ArgumentNullException.ThrowIfNull(labels);
        // Copied to a list because it is walked again for each group, and a lazy sequence might
        // not give the same labels twice.
        var wanted = labels.ToList();
        return Collect(_groups, groups, (data, keys) => wanted.ForEach(label => data.GetAssetKeys(keys, label)));
    }

    public IReadOnlySet<string> GetLabelAssetKeys(string label) =>
        _labels.ContainsKey(label) ? GetLabelAssetKeys([label]) : EmptyHashSet;

    public IReadOnlySet<string> GetLabelAssetKeys(IEnumerable<string> labels) =>
        Collect(_labels, labels, (data, keys) => data.GetAssetKeys(keys));

    private IReadOnlySet<string> Collect<T>(Dictionary<string, T?> index, IEnumerable<string> names, Action<T, ISet<string>> add)
        where T : class
    {
        // Checked first, so a null list throws even when the index is empty.
        ArgumentNullException.ThrowIfNull(names);
        if (index.Count == 0)
            return EmptyHashSet;

        HashSet<string> keys = [];
        // GetValueOrDefault gives null for an unknown name and OfType drops it: for the names a, b
        // and a, where b is missing, a's keys are added twice and kept once.
        foreach (var data in names.Select(name => index.GetValueOrDefault(name)).OfType<T>())
            add(data, keys);

        return keys;
    }
}
