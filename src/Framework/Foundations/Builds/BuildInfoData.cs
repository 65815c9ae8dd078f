using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>The revision and commit stamped into the program by its build, unless a content file gives others.</summary>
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
    } = int.TryParse(Stamped(nameof(Revision)), CultureInfo.InvariantCulture, out var revision) ? revision : 0;

    public string? CommitId { get; set; } = Stamped(nameof(CommitId));

    /// <summary>The application's version with the revision as its fourth number; null when it cannot be parsed.</summary>
    [JsonIgnore]
    public Version? Version => _version ??= ComputeVersion();

    public static BuildInfoData LoadOrCreate() => BuiltInAssets.FindOrCreate<BuildInfoData>(DataAssetName);

    /// <summary>Does nothing in the running game, whose content is read-only.</summary>
    public void Save()
    {
    }

    private static string? Stamped(string key) =>
        Assembly.GetEntryAssembly()?.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(s => s.Key == key)?.Value;

    private Version? ComputeVersion()
    {
        if (Version.TryParse(ApplicationVersion, out var parsed))
            return new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0), Math.Max(Revision, 0));

        Log.Warning("Failed to parse the application version.");
        return null;
    }
}
