using Newtonsoft.Json;

namespace VeltoTools;

/// <summary>The base of a game's settings. Its own members are set by code alone: no file or remote text reaches them.</summary>
public class VeltoGameSettings : DataAsset
{
    public const string AssetName = "GameSettings";

    /// <summary>The registered settings, or the defaults when the game has none.</summary>
    public static VeltoGameSettings Instance => BuiltInAssets.FindOrCreate<VeltoGameSettings>(AssetName);

    public static VeltoGameSettings? NullableInstance => Assets.Find<VeltoGameSettings>(AssetName);

    [JsonIgnore]
    public BuildConfiguration BuildConfiguration { get; set; }

    [JsonIgnore]
    public bool IsDevelopmentBuild => BuildConfiguration != BuildConfiguration.Release;

    [JsonIgnore]
    public DevelopmentBuildSettings DevelopmentBuildSettings { get; init; } = new();

    [JsonIgnore]
    public BootstrapLoggerSettings BootstrapLoggerSettings { get; init; } = new();

    public static VeltoGameSettings? GetInstance(bool createIfNotExists) => createIfNotExists ? Instance : NullableInstance;

    public virtual void ResetDeveloperBuildSettings()
    {
        BuildConfiguration = BuildConfiguration.Release;
        DevelopmentBuildSettings.ResetToDefault();
    }

    public virtual void Reset() => ResetDeveloperBuildSettings();

    /// <summary>Tells an authoring tool that the asset needs saving; does nothing in the running game.</summary>
    public void MarkChangedSafety()
    {
    }
}

/// <summary>Gives a game's settings class an accessor of its own type.</summary>
public abstract class VeltoGameSettings<T> : VeltoGameSettings where T : VeltoGameSettings<T>
{
    /// <summary>The game's settings; null only when the game has not registered them.</summary>
    public static new T Instance => (VeltoGameSettings.Instance as T)!;

    public static new T? NullableInstance => VeltoGameSettings.NullableInstance as T;
}
