/*
 * Puts a switch for each kind of advertisement in front of the runtime service: when it is on, the
 * adapter is bypassed and success is reported at once, otherwise the call goes to the base class.
 * The switches start from one setting and can be changed separately while the game runs.
 */
namespace VeltoTools;

/// <summary>The ads service of development builds, which can pretend that an advertisement was watched.</summary>
public sealed class CommonAdsService_DevBuild(AdsServiceConfig? config, bool simulate)
    : CommonAdsService_Runtime(config), IAdsServiceDevTools
{
    public bool SimulateInterstitialImpressions { get; set; } = simulate;

    public bool SimulateRewardedVideoImpressions { get; set; } = simulate;

    public bool SimulateBannerImpressions { get; set; } = simulate;

    /// <summary>
    /// True only while both full-screen simulations are off.
    /// </summary>
    protected override bool ControlInputAndMusic => !SimulateInterstitialImpressions && !SimulateRewardedVideoImpressions;

    /// <summary>
    /// Replaces only the adapter's answer; the base class still asks the game's filter first, so a
    /// simulated interstitial can be refused.
    /// </summary>
    protected override bool IsInterstitialAvailableImpl(string placement) =>
        SimulateInterstitialImpressions || base.IsInterstitialAvailableImpl(placement);

    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        if (SimulateInterstitialImpressions)
            callback(new AdsImpressionResult(watched: true));
        else
            base.ShowInterstitialImpl(placement, callback);
    }

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        SimulateRewardedVideoImpressions || base.IsRewardedVideoAvailableImpl(placement);

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback)
    {
        if (SimulateRewardedVideoImpressions)
            callback(new AdsImpressionResult(watched: true));
        else
            base.ShowRewardedVideoImpl(placement, callback);
    }

    /// <summary>
    /// The base class still marks the banner as shown and raises BannerShown when this does
    /// nothing.
    /// </summary>
    protected override void ShowBannerImpl()
    {
        if (!SimulateBannerImpressions)
            base.ShowBannerImpl();
    }
}
