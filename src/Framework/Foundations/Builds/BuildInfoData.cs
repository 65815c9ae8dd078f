using System.Reflection;
using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>What release tooling may write to "BuildInfoData.json" in the content folder: a revision and a commit.</summary>
public sealed class BuildInfoData : DataAsset
{
    public const string DataAssetName = "BuildInfoData";

    private Version? _version;

    /// <summary>The product's version of two to four numbers, as it was compiled in.</summary>
    [JsonIgnore]
    public string? ApplicationVersion { get; init; } =
        typeof(BuildInfoData).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;

    public int Revision
    {
        get;
        set => (field, _version) = (value, null);
    }

    public string? CommitId { get; set; }

    /// <summary>The application's version with the revision as its fourth number; null when it cannot be parsed.</summary>
    [JsonIgnore]
    public Version? Version => _version ??= ComputeVersion();

    public static BuildInfoData LoadOrCreate() => BuiltInAssets.FindOrCreate<BuildInfoData>(DataAssetName);

    /// <summary>Does nothing in the running game, whose content is read-only.</summary>
    public void Save()
    {
    }

    private Version? ComputeVersion()
    {
        if (Version.TryParse(ApplicationVersion, out var parsed))
            return new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0), Math.Max(Revision, 0));

        Log.Warning("Failed to parse the application version.");
        return null;
    }
}
