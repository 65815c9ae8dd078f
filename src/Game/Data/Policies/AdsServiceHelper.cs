using VeltoTools;

namespace Doreruvavi;

/// <summary>When the game allows advertisements. Rewarded videos are always allowed.</summary>
public static class AdsServiceHelper
{
    public static void Configure(AdsServiceConfig config)
    {
        config.InterstitialFilter = new InterstitialAdsFilterFunc(InterstitialsFilter);
        config.BannerFilter =
            new BannerAdsFilterFunc(() => GameSettings.Instance.IsBannerEnabled && AppReviewServiceHelper.HasReviewRequests);
    }

    /// <summary>Starts counting watched videos into the save. Call it once.</summary>
    public static void Initialize() => AdsService.Instance?.RewardedVideoImpressionCompleted += result =>
    {
        if (result.IsWatched)
            GameSaveData.Instance.WatchedRewardedVideoCount++;
    };

    /// <summary>Whether the player has come far enough for interstitials; the same for every placement.</summary>
    public static bool InterstitialsFilter(string placement)
    {
        var (settings, save) = (GameSettings.Instance, GameSaveData.Instance);
        var isDeferred = settings.UseDeferredInterstitials && save.WatchedRewardedVideoCount == 0;
        var threshold = isDeferred ? settings.ShowInterstitialsAfterLevel2 : settings.ShowInterstitialsAfterLevel;
        return save.RoadmapSaveData.CurrentLevel > threshold;
    }
}
