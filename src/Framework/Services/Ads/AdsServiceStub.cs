/*
 * Answers no to every availability question and refuses each request on the spot, so game code can
 * call the ads service without checking whether advertisements exist.
 */
namespace VeltoTools;

/// <summary>The ads service of an application that shows no advertisements.</summary>
public sealed class AdsServiceStub : IAdsService
{
#pragma warning disable CS0067 // Nothing is ever shown, so nothing is ever raised.
    public event Action<IAdsImpressionResult>? InterstitialImpressionCompleted;

    public event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted;

    public event Action? BannerShown;

    public event Action? BannerHidden;
#pragma warning restore CS0067

    public bool IsBannerShown => false;

    public bool IsInterstitialAvailable(string placement) => false;

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback = null) => Refuse(callback);

    public bool IsRewardedVideoAvailable(string placement) => false;

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback = null) => Refuse(callback);

    public bool IsBannerAvailable() => false;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    /// <summary>
    /// Calls back before the show method returns, so a caller waiting for the outcome still goes
    /// on. IsWatched keeps its default of false, so no reward is due.
    /// </summary>
    private static void Refuse(Action<IAdsImpressionResult>? callback) =>
        callback?.Invoke(new AdsImpressionResult(AdsImpressionResultCode.NotSupported));
}
