using VeltoTools.Addressable;

namespace BundlePacker;

/// <summary>
/// Shares a plan's assets out among bundles, and writes the registry that leads from groups and labels to them.
/// </summary>
internal sealed class BundleLayout
{
    private readonly Dictionary<string, string> _bundleOfKey = [];
    private readonly HashSet<(string Bundle, string Needed)> _dependencies = [];

    public BundleLayout(PackingPlan plan)
    {
        foreach (var (name, group) in plan.Groups)
            Add(name, group);

        foreach (var asset in Assets)
        {
            if (asset.Uses.Find(used => !_bundleOfKey.ContainsKey(used)) is { } unknown)
                throw new InvalidDataException($"'{asset.Key}' uses '{unknown}', which is not in the plan.");

            Tie(asset.Key, asset.Uses);
        }
    }

    public List<PlannedAsset> Assets { get; } = [];

    public Dictionary<string, GroupData> Groups { get; } = [];

    public Dictionary<string, LabelData> Labels { get; } = [];

    public string BundleOf(PlannedAsset asset) => _bundleOfKey[asset.Key];

    public List<string> DependenciesOf(string bundle) =>
        [.. _dependencies.Where(pair => pair.Bundle == bundle).Select(pair => pair.Needed).Order(StringComparer.Ordinal)];

    private static string BundleName(string group, GroupPackingMode mode, PlannedAsset asset) => mode switch
    {
        GroupPackingMode.Whole => group,
        GroupPackingMode.DividedByLabel => asset.Labels is [var label, ..] ? $"{group}/{label}" : group,
        GroupPackingMode.DividedByAsset => $"{group}/{asset.Key}",
        _ => throw new InvalidDataException($"The group '{group}' has the unknown mode {mode}."),
    };

    private void Add(string name, PlannedGroup group)
    {
        // A label's first asset stands for it in the registry, and one with few labels draws in the fewest other bundles.
        var assets = group.Assets.OrderBy(asset => asset.Labels.Count).ToList();
        var data = Groups[name] = new() { PackingMode = group.Mode };
        foreach (var asset in assets)
        {
            if (asset.Key == "" || !_bundleOfKey.TryAdd(asset.Key, BundleName(name, group.Mode, asset)))
                throw new InvalidDataException($"The key '{asset.Key}' is empty or given twice.");

            Assets.Add(asset);
            data.AddAsset(asset.Key, asset.Labels);
            foreach (var label in asset.Labels)
                (Labels[label] = Labels.GetValueOrDefault(label) ?? new()).AddAsset(asset.Key);
        }

        if (group.Mode != GroupPackingMode.DividedByLabel)
            return;

        // An asset with several labels lies in the bundle of its first, so the key that stands for another must draw it in.
        foreach (var keys in assets.SelectMany(asset => asset.Labels, (asset, label) => (asset.Key, label))
            .GroupBy(pair => pair.label, pair => pair.Key))
        {
            Tie(keys.First(), keys);
        }
    }

    private void Tie(string key, IEnumerable<string> neededKeys)
    {
        var bundle = _bundleOfKey[key];
        foreach (var needed in neededKeys.Select(other => _bundleOfKey[other]).Except([bundle]))
            _dependencies.Add((bundle, needed));
    }
}
