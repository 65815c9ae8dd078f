namespace VeltoTools;

/// <summary>Shows advertisements, one at a time. A placement names where in the game one is asked for.</summary>
public interface IAdsService
{
    /// <summary>Raised after the caller's callback; not for a request that was refused at once.</summary>
    event Action<IAdsImpressionResult>? InterstitialImpressionCompleted;

    /// <inheritdoc cref="InterstitialImpressionCompleted"/>
    event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted;

    event Action? BannerShown;

    event Action? BannerHidden;

    bool IsBannerShown { get; }

    bool IsInterstitialAvailable(string placement);

    /// <summary>Shows an interstitial if one may be shown; either way the callback runs exactly once.</summary>
    void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback = null);

    bool IsRewardedVideoAvailable(string placement);

    /// <summary>Shows a rewarded video if one may be shown; either way the callback runs exactly once.</summary>
    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback = null);

    bool IsBannerAvailable();

    void ShowBanner();

    void HideBanner();
}
