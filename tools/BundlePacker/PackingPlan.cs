using Newtonsoft.Json;
using VeltoTools.Addressable;

namespace BundlePacker;

/// <summary>What to pack, as an author writes it down.</summary>
/// <param name="Id">The catalogue's name, which all its versions share.</param>
/// <param name="Address">Where the catalogue will be served.</param>
public sealed record PackingPlan(
    [property: JsonRequired] string Id,
    [property: JsonRequired] Uri Address,
    [property: JsonRequired] Dictionary<string, PlannedGroup> Groups)
{
    /// <summary>Reads a plan strictly: a misspelt member is an error, and not a label silently lost.</summary>
    public static PackingPlan Parse(string json) => JsonConvert.DeserializeObject<PackingPlan>(json, new JsonSerializerSettings
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        DateParseHandling = DateParseHandling.None,
    }) ?? throw new InvalidDataException("The plan is empty.");
}

public sealed record PlannedGroup(GroupPackingMode Mode, [property: JsonRequired] List<PlannedAsset> Assets);

/// <param name="Type">One of the names that the game has registered with <c>BundleTypes</c>.</param>
/// <param name="File">A path in the source folder.</param>
public sealed record PlannedAsset(
    [property: JsonRequired] string Key, [property: JsonRequired] string Type, [property: JsonRequired] string File)
{
    public List<string> Labels { get; init; } = [];

    /// <summary>The keys that must be downloaded with this one, such as the pictures of a model.</summary>
    public List<string> Uses { get; init; } = [];

    /// <summary>The id by which references name the asset.</summary>
    public string? Guid { get; init; }
}
