using Newtonsoft.Json;

namespace Engine.Bundles;

/// <summary>Where the asset or scene of one key lies, and what it is.</summary>
public sealed record CatalogueEntry
{
    /// <summary>A name known to <see cref="BundleTypes"/>.</summary>
    [JsonRequired]
    public required string Type { get; init; }

    /// <summary>The bundle's name in the catalogue.</summary>
    [JsonRequired]
    public required string Bundle { get; init; }

    /// <summary>The path inside the bundle.</summary>
    [JsonRequired]
    public required string File { get; init; }

    /// <summary>A second key, by which an <see cref="AssetLink"/> still finds the asset after it has been renamed.</summary>
    public string? Guid { get; init; }
}
