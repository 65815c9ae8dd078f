using Newtonsoft.Json;

namespace VeltoTools.Addressable;

/// <summary>Every key that carries one label, across all groups.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class LabelData
{
    [JsonProperty("Keys")]
    private HashSet<string>? _keys;

    public void GetAssetKeys(ISet<string> result) => result.UnionWith(_keys ?? []);

    public void AddAsset(string assetKey) => (_keys ??= []).Add(assetKey);
}
