/*
 * Forwards each request to the adapter for its kind, if one was found. Run must come first: until
 * then the adapter fields are null, so interstitials and rewarded videos count as unavailable and
 * banner calls reach nothing.
 */
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Shows advertisements through whichever adapters are registered; a kind without one is never available.</summary>
public class CommonAdsService_Runtime(AdsServiceConfig? config) : CommonAdsService(config)
{
    private IInterstitialAdsServiceModule? _interstitials;
    private IRewardedVideoAdsServiceModule? _rewardedVideos;
    private IBannerAdsServiceModule? _banner;

    public override void Run(IServiceProvider services)
    {
        // GetService gives null for an unregistered type, which is how an application leaves out a
        // kind of advertisement.
        _interstitials = services.GetService<IInterstitialAdsServiceModule>();
        _rewardedVideos = services.GetService<IRewardedVideoAdsServiceModule>();
        _banner = services.GetService<IBannerAdsServiceModule>();
    }

    protected override bool IsInterstitialAvailableImpl(string placement) =>
        _interstitials?.IsInterstitialAvailable(placement) ?? false;

    /// <summary>
    /// Relies on the availability check made before it: without an adapter nothing would call back,
    /// and the service would stay reserved.
    /// </summary>
    protected override void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _interstitials?.ShowInterstitial(placement, callback);

    protected override bool IsRewardedVideoAvailableImpl(string placement) =>
        _rewardedVideos?.IsRewardedVideoAvailable(placement) ?? false;

    protected override void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback) =>
        _rewardedVideos?.ShowRewardedVideo(placement, callback);

    protected override void ShowBannerImpl() => _banner?.ShowBanner();

    protected override void HideBannerImpl() => _banner?.HideBanner();
}
