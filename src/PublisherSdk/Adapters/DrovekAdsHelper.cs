/*
 * Checks availability before asking the SDK to show anything, and runs the callback itself when
 * the advertisement is unavailable or an interstitial is refused.
 */
namespace VeltoTools.DrovekTools;

/// <summary>Advertisements straight from the SDK, without the ads service; a callback always runs exactly once.</summary>
public static class DrovekAdsHelper
{
    public static bool IsInterstitialAvailable(string placement) => Drovek.isInterstitialAvailable(placement);

    public static void ShowInterstitial(string placement, Action? callback = null)
    {
        // The order matters: the SDK receives the callback only for an available placement.
        if (!IsInterstitialAvailable(placement) || !Drovek.showInterstitial(placement, callback))
            callback?.Invoke();
    }

    public static bool IsRewardedVideoAvailable(string placement) => Drovek.isRewardedAvailable(placement);

    public static void ShowRewardedVideo(string placement, Action<bool>? callback)
    {
        // An unavailable video reports false, the same as one not watched.
        if (IsRewardedVideoAvailable(placement))
            Drovek.showRewarded(placement, callback);
        else
            callback?.Invoke(false);
    }
}
