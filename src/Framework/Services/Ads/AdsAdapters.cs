namespace VeltoTools;

/// <summary>What actually shows interstitials.</summary>
public interface IInterstitialAdsServiceModule
{
    bool IsInterstitialAvailable(string placement);

    /// <summary>Must call back when the advertisement is over: until then the player has no input.</summary>
    void ShowInterstitial(string placement, Action<IAdsImpressionResult> callback);
}

/// <summary>What actually shows rewarded videos.</summary>
public interface IRewardedVideoAdsServiceModule
{
    bool IsRewardedVideoAvailable(string placement);

    /// <summary>Must call back when the advertisement is over: until then the player has no input.</summary>
    void ShowRewardedVideo(string placement, Action<IAdsImpressionResult> callback);
}

/// <summary>What actually shows the banner.</summary>
public interface IBannerAdsServiceModule
{
    void ShowBanner();

    void HideBanner();
}
