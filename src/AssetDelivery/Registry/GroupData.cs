using Newtonsoft.Json;

namespace VeltoTools.Addressable;

/// <summary>The keys that must be named to download a group: one for each of its bundles.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class GroupData
{
    // "The first key" is the first one added: nothing is ever removed from these, so they keep that order.
    [JsonProperty("Keys", Order = 1)]
    private HashSet<string>? _keys;

    [JsonProperty("Labels", Order = 2)]
    private Dictionary<string, HashSet<string>?>? _labels;

    [JsonProperty("Mode")]
    public GroupPackingMode PackingMode { get; init; }

    public bool HasAssetKeys => _keys is { Count: > 0 } || _labels is { Count: > 0 };

    /// <summary>The keys without a label, and then those of each label.</summary>
    private IEnumerable<HashSet<string>> Sets =>
        new[] { _keys }.Concat(_labels?.Values.AsEnumerable() ?? []).OfType<HashSet<string>>();

    private IEnumerable<string> AllKeys => Sets.SelectMany(keys => keys);

    /// <summary>Adds the keys that the whole group needs.</summary>
    public void GetAssetKeys(ISet<string> result) => result.UnionWith(PackingMode switch
    {
        GroupPackingMode.DividedByAsset => AllKeys,
        GroupPackingMode.DividedByLabel => Sets.SelectMany(keys => keys.Take(1)),
        GroupPackingMode.Whole => AllKeys.Take(1),
        _ => throw UnknownMode(),
    });

    /// <summary>Adds the keys that one label needs; an empty label stands for the assets that have none.</summary>
    public void GetAssetKeys(ISet<string> result, string? label)
    {
        var chosen = (string.IsNullOrEmpty(label) ? _keys : _labels?.GetValueOrDefault(label)) ?? [];
        result.UnionWith(PackingMode switch
        {
            GroupPackingMode.DividedByAsset => chosen,
            GroupPackingMode.DividedByLabel => chosen.Take(1),
            GroupPackingMode.Whole => chosen.Concat(_keys ?? []).Take(1),
            _ => throw UnknownMode(),
        });
    }

    /// <summary>Records an asset. Where a label's assets share a bundle, its first one stands for them all.</summary>
    public void AddAsset(string assetKey, string? label = null)
    {
        if (string.IsNullOrEmpty(label))
            (_keys ??= []).Add(assetKey);
        else if (!Enum.IsDefined(PackingMode))
            throw UnknownMode();
        else if (PackingMode == GroupPackingMode.DividedByAsset || !ContainsLabel(label))
            AddLabel(label, assetKey);
    }

    public void AddAsset(string assetKey, IEnumerable<string>? labels)
    {
        foreach (var label in (labels ?? []).DefaultIfEmpty())
            AddAsset(assetKey, label);
    }

    public void AddLabel(string label, string assetKey)
    {
        _labels ??= [];
        (_labels[label] = _labels.GetValueOrDefault(label) ?? []).Add(assetKey);
    }

    public bool ContainsLabel(string label) => _labels?.ContainsKey(label) == true;

    private NotImplementedException UnknownMode() => new(PackingMode.ToString());
}
