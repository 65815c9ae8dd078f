/*
 * Translates between the ads service's interfaces and the SDK, wrapping the SDK's callbacks so
 * that they deliver an AdsImpressionResult.
 */
namespace VeltoTools.DrovekTools;

/// <summary>Shows the ads service's advertisements through the SDK.</summary>
public sealed class DrovekAdsServiceModule
    : IInterstitialAdsServiceModule, IRewardedVideoAdsServiceModule, IBannerAdsServiceModule
{
    /// <summary>
    /// A null or empty placement counts as unavailable, and the SDK is not asked.
    /// </summary>
    public bool IsInterstitialAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && Drovek.isInterstitialAvailable(placement);

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback)
    {
        // The SDK's callback carries no outcome, so its running counts as watched; a false return
        // is reported as Failed.
        if (!Drovek.showInterstitial(placement, () => callback?.Invoke(new AdsImpressionResult(watched: true))))
            callback?.Invoke(new AdsImpressionResult(AdsImpressionResultCode.Failed));
    }

    public bool IsRewardedVideoAvailable(string placement) =>
        !string.IsNullOrEmpty(placement) && Drovek.isRewardedAvailable(placement);

    /// <summary>
    /// Here the SDK's callback does carry a flag, which becomes the result.
    /// </summary>
    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback) =>
        Drovek.showRewarded(placement, watched => callback?.Invoke(new AdsImpressionResult(watched)));

    public void ShowBanner() => Drovek.showBanner();

    public void HideBanner() => Drovek.hideBanner();

    /// <summary>Does nothing: the SDK needs no word of the application's focus.</summary>
    public void OnFocusChanged(bool hasFocus)
    {
    }
}
