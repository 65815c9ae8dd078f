/*
 * Serves as test engine and advertisement adapter in one object. The constructor registers the rig
 * in the host's service container, so the ads service under test calls back into its show and hide
 * methods. Those write to Seen and keep the completion callback, which the test fires through
 * Finish. Callback and the two completion events write to the same list, so its order shows who
 * was told first.
 */
using Kelvor.ApplicationHost;

namespace VeltoTools.Tests.Services;

/// <summary>A started application whose advertisements end when the test says so.</summary>
internal sealed class AdsRig : TestEngine, IInterstitialAdsServiceModule, IRewardedVideoAdsServiceModule, IBannerAdsServiceModule
{
    /// <summary>
    /// Holds the latest show call's callback and is not cleared by Finish, so a test can report an
    /// ending twice. Finish needs a show call before it.
    /// </summary>
    private Action<IAdsImpressionResult>? _finish;

    public AdsRig(AdsServiceConfig? config = null, BuildConfiguration build = BuildConfiguration.Release)
    {
        VeltoGameSettings.Instance.BuildConfiguration = build;
        this.StartHost(builder => builder
            .AddConfigureAction(AppHostLayer.CommonServiceModules, "Adapter", host => host.ServiceContainer.With(this))
            .AddUserInputService()
            .AddAudioServiceFallback()
            .AddAdsService(config));

        Ads.InterstitialImpressionCompleted += result => Seen.Add($"interstitial {result.ResultCode}");
        Ads.RewardedVideoImpressionCompleted += result => Seen.Add($"rewarded {result.ResultCode}");
    }

    public IAdsService Ads => AdsService.Instance!;

    /// <summary>What the adapter was asked, and what callbacks and events were told.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>Runs inside the adapter's show call.</summary>
    public Action? WhileShowing { get; set; }

    /// <summary>
    /// Music is the negated mute flag, so (true, true) means that nothing is suspended.
    /// </summary>
    public (bool Input, bool Music) Switches => (UserInputService.Instance!.IsEnabled, !AudioService.Instance.MuteMusic);

    public void Callback(IAdsImpressionResult result) => Seen.Add($"{result.ResultCode}{(result.IsWatched ? " watched" : "")}");

    public void Finish(bool watched) => _finish!(new AdsImpressionResult(watched));

    /// <summary>
    /// The placement name "empty" stands for an adapter with nothing to show.
    /// </summary>
    public bool IsInterstitialAvailable(string placement) => placement != "empty";

    public bool IsRewardedVideoAvailable(string placement) => placement != "empty";

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult> callback) =>
        ShowRewardedVideo(placement, callback);

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult> callback)
    {
        Seen.Add($"show {placement}");
        _finish = callback;
        // The callback is stored first, so this hook can already call Finish while the show call
        // is still running.
        WhileShowing?.Invoke();
    }

    public void ShowBanner() => Seen.Add("show banner");

    public void HideBanner() => Seen.Add("hide banner");
}
