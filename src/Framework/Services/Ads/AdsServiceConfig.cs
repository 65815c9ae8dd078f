namespace VeltoTools;

/// <summary>The game's policy on advertisements. A missing filter allows everything.</summary>
public sealed class AdsServiceConfig
{
    public IInterstitialAdsFilter? InterstitialFilter { get; set; }

    public IInterstitialImpressionsHandler? InterstitialImpressionsHandler { get; set; }

    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; set; }

    public IBannerAdsFilter? BannerFilter { get; set; }
}
