namespace VeltoTools.DrovekTools;

/// <summary>The local SDK's settings, from "DrovekSettings.json" in the content folder. Times are real seconds.</summary>
public sealed class DrovekSettings : DataAsset
{
    /// <summary>How long after the start there is no interstitial.</summary>
    public float FirstInterstitialDelay { get; init; } = 180;

    /// <summary>The least time from the end of one interstitial to the next.</summary>
    public float InterstitialInterval { get; init; } = 180;

    /// <summary>How long an interstitial stays before it can be closed.</summary>
    public float InterstitialCloseDelay { get; init; } = 1;

    /// <summary>How long a rewarded video must be watched to pay.</summary>
    public float RewardedDuration { get; init; } = 5;

    /// <summary>The size at which the analytics file is set aside for a new one.</summary>
    public long AnalyticsMaxBytes { get; init; } = 2 * 1024 * 1024;

    /// <summary>A web or mail address. Without one, the player is told that there is no support page.</summary>
    public string SupportAddress { get; init; } = "";

    public string PrivacyPolicyAddress { get; init; } = "";

    /// <summary>The publisher's endpoint that tells the time.</summary>
    public string RuntimeAddress { get; init; } = "";

    /// <summary>The asset registered under the class's name if there is one, else the shipped file.</summary>
    public static DrovekSettings Load() =>
        Assets.Find<DrovekSettings>(nameof(DrovekSettings)) ?? JsonAsset.Fill(new DrovekSettings(), nameof(DrovekSettings));
}
