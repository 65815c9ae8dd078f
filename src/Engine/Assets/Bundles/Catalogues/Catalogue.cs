using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Engine.Bundles;

/// <summary>Which bundles a server offers, and which key lies in which of them.</summary>
public sealed class Catalogue
{
    /// <summary>The name in the content folder of the catalogue that ships with the game.</summary>
    public const string ShippedName = "_AssetCatalogue";

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new CamelCaseNamingStrategy() },
        DateParseHandling = DateParseHandling.None,
        NullValueHandling = NullValueHandling.Ignore,
        Formatting = Formatting.Indented,
    };

    [JsonRequired]
    public required string Id { get; init; }

    /// <summary>Where the newest catalogue is served. The addresses of the bundles are relative to it.</summary>
    [JsonRequired]
    public required Uri Address { get; init; }

    public Dictionary<string, Bundle> Bundles { get; init; } = [];

    public Dictionary<string, CatalogueEntry> Entries { get; init; } = [];

    /// <summary>Every key, and then every guid.</summary>
    internal IEnumerable<string> Keys => Entries.Keys.Concat(KeysByGuid.Keys);

    private Dictionary<string, string> KeysByGuid => field ??= Entries
        .Where(entry => entry.Value.Guid != null)
        .ToDictionary(entry => entry.Value.Guid!, entry => entry.Key);

    /// <exception cref="InvalidDataException">The text is no catalogue, or one that is unsafe or incomplete.</exception>
    public static Catalogue Parse(string json)
    {
        try
        {
            var catalogue = JsonConvert.DeserializeObject<Catalogue>(json, Format) ?? throw new JsonException("It is empty.");
            return CatalogueCheck.Faults(catalogue).FirstOrDefault() is { } fault ? throw new JsonException(fault) : catalogue;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The catalogue cannot be used: {error.Message}", error);
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this, Format).ReplaceLineEndings("\n") + "\n";

    /// <summary>The key under which a key or a guid is entered, or none.</summary>
    internal string? Resolve(string keyOrGuid) =>
        Entries.ContainsKey(keyOrGuid) ? keyOrGuid : KeysByGuid.GetValueOrDefault(keyOrGuid);

    /// <summary>The entry's own bundle, and after it everything that this depends on, directly or not.</summary>
    internal List<Bundle> BundlesOf(CatalogueEntry entry)
    {
        List<string> names = [entry.Bundle];
        for (var i = 0; i < names.Count; i++)
            names.AddRange([.. Bundles[names[i]].Dependencies.Except(names)]);

        return [.. names.Select(name => Bundles[name])];
    }
}
