/*
 * Holds the placement names as compile-time constants, with rewarded videos under "ad_rewarded_"
 * and interstitials under "ad_interstitial_". The prefix is a naming convention that nothing here
 * enforces, and InterstitialsFilter in AdsServiceHelper gives the same answer whichever name it
 * receives.
 */
namespace Doreruvavi;

/// <summary>The places at which the game asks for an advertisement.</summary>
public static class DrovekAdsPlacement
{
    public const string ResultDoubleRewardedVideo = "ad_rewarded_result_x2";
    public const string ExtraLifeRewardedVideo = "ad_rewarded_extra_life";
    public const string TimeOutContinueRewardedVideo = "ad_rewarded_time_out_continue";
    public const string ResultContinueInterstitial = "ad_interstitial_result_continue";
    public const string LevelStartInterstitial = "ad_interstitial_level_start";
    public const string LevelRestartInterstitial = "ad_interstitial_level_restart";
    public const string LevelFinishInterstitial = "ad_interstitial_level_finish";
    public const string SettingsRestartInterstitial = "ad_interstitial_settings_restart";
    public const string SettingsHomeInterstitial = "ad_interstitial_settings_home";
    public const string SnappInterstitial = "ad_interstitial_snapp";
}
