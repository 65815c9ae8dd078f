using Newtonsoft.Json;

namespace Engine.Bundles;

/// <summary>A zip file of assets on the server, which is downloaded whole.</summary>
public sealed class Bundle
{
    /// <summary>A path relative to the catalogue's address.</summary>
    [JsonRequired]
    public required string Address { get; init; }

    [JsonRequired]
    public required long Size { get; init; }

    /// <summary>The hash of the file in lower-case hexadecimal digits.</summary>
    [JsonRequired]
    public required string Sha256 { get; init; }

    /// <summary>The names of the bundles that are downloaded with this one, and whose files its assets may read.</summary>
    public List<string> Dependencies { get; init; } = [];
}
