using System.ComponentModel.DataAnnotations;
using Newtonsoft.Json;
using VeltoTools;

namespace Doreruvavi;

/// <summary>Every tunable of the game. The keys are those of "GameSettings.json" and of the remote configuration.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class GameSettings : VeltoGameSettings<GameSettings>
{
    [JsonProperty]
    private readonly Platforms _isBannerEnabled = Platforms.None;

    [JsonProperty("_startingMoney")]
    [Range(0, int.MaxValue)]
    public int StartingMoney { get; init; } = 100;

    /// <summary>The number of completed levels from which a review may be asked for.</summary>
    [JsonProperty("_showRateAppAfterLevel")]
    public int ShowRateAppAfterLevel { get; init; } = 2;

    /// <summary>Gives players who have watched no rewarded video <see cref="ShowInterstitialsAfterLevel2"/>.</summary>
    [JsonProperty("_useDeferredInterstitials")]
    public bool UseDeferredInterstitials { get; init; }

    /// <summary>Interstitials come only once more levels than this have been completed.</summary>
    [JsonProperty("_showInterstitialsAfterLevel")]
    public int ShowInterstitialsAfterLevel { get; init; } = 2;

    [JsonProperty("_showInterstitialsAfterLevel2")]
    public int ShowInterstitialsAfterLevel2 { get; init; } = 2;

    /// <summary>Whether the banner may show on the running platform.</summary>
    public bool IsBannerEnabled => _isBannerEnabled.IsEnabled();

    [JsonProperty("_targetFrameRateMode")]
    [EnumDataType(typeof(TargetFrameRateMode))]
    public TargetFrameRateMode TargetFrameRateMode { get; init; } = TargetFrameRateMode.ClosedTo90Hz;

    [JsonProperty("_localization")]
    public LocalizationSettings Localization { get; init; } = new();

    [JsonProperty("_levelsSettings")]
    public LevelsSettings LevelsSettings { get; init; } = new();

    [JsonProperty("_profileSettings")]
    public ProfileSettings ProfileSettings { get; init; } = new();

    [JsonProperty("_resourcesSettings")]
    public ResourcesSettings ResourcesSettings { get; init; } = new();

    [JsonProperty("_roadmapSettings")]
    public RoadmapSettings RoadmapSettings { get; init; } = new();

    [JsonProperty("_iapSettings")]
    public IAPSettings IAPSettings { get; init; } = new();

    [JsonProperty("_levelRewardsSettings")]
    public LevelRewardsSettings LevelRewardsSettings { get; init; } = new();

    [JsonProperty("_boostersSettings")]
    public BoostersSettings BoostersSettings { get; init; } = new();

    /// <summary>The game's number in the store. It has no key, so only code sets it.</summary>
    public string? AppleAppId { get; init; }

    public static bool IsReady() => NullableInstance is not null;
}
