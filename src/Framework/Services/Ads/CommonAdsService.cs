/*
 * Takes each full-screen request through the same path: TryBegin checks and reserves, an
 * AdsImpression runs the subclass's show method, and its completion frees the service and reports
 * the result. Interstitials may stop in between for a handler, which keeps the reservation until
 * it decides. Interstitials and rewarded videos share the one flag, so either kind blocks the
 * other. Banners stay outside that flag and only track whether they are shown.
 */
namespace VeltoTools;

/// <summary>The rules around an advertisement: one at a time, only where allowed, with input and music off meanwhile.</summary>
public abstract class CommonAdsService(AdsServiceConfig? config) : IAdsService
{
    private bool _isPlayingAds;

    public event Action<IAdsImpressionResult>? InterstitialImpressionCompleted;

    public event Action<IAdsImpressionResult>? RewardedVideoImpressionCompleted;

    public event Action? BannerShown;

    public event Action? BannerHidden;

    /// <summary>
    /// The filters and the handler are read from the configuration once, at construction, so
    /// replacing them there later has no effect on this service.
    /// </summary>
    public IInterstitialAdsFilter? InterstitialFilter { get; } = config?.InterstitialFilter;

    public IInterstitialImpressionsHandler? InterstitialImpressionsHandler { get; } = config?.InterstitialImpressionsHandler;

    public IRewardedVideoAdsFilter? RewardedVideoFilter { get; } = config?.RewardedVideoFilter;

    public IBannerAdsFilter? BannerFilter { get; } = config?.BannerFilter;

    public bool IsBannerShown { get; private set; }

    /// <summary>Whether input and music are switched off while an advertisement plays.</summary>
    protected virtual bool ControlInputAndMusic => true;

    /// <summary>Finds what the service needs among the other services.</summary>
    public virtual void Run(IServiceProvider services)
    {
    }

    public bool IsInterstitialAvailable(string placement) =>
        (InterstitialFilter?.IsInterstitialAllowed(placement) ?? true) && IsInterstitialAvailableImpl(placement);

    public bool IsRewardedVideoAvailable(string placement) =>
        (RewardedVideoFilter?.IsRewardedVideoAllowed(placement) ?? true) && IsRewardedVideoAvailableImpl(placement);

    public bool IsBannerAvailable() => BannerFilter?.IsBannerAllowed() ?? true;

    public void ShowInterstitial(string placement, Action<IAdsImpressionResult>? callback = null)
    {
        // The event sits inside a lambda so that it is read when the advertisement ends, which
        // includes listeners added while it played.
        var impression = TryBegin(
            placement, IsInterstitialAvailable, callback, result => InterstitialImpressionCompleted?.Invoke(result));

        if (impression is null)
            return;

        if (InterstitialImpressionsHandler is not { } handler)
        {
            Show();
            return;
        }

        // If the handler throws before deciding, Guard completes the impression as Failed, and a
        // later Show or Skip from it then does nothing.
        impression.Guard(() => handler.HandleInterstitialImpression(new AdsImpressionHandlerContext(placement, Show, Skip)));

        void Show() => impression.Show(ShowInterstitialImpl, ControlInputAndMusic);

        void Skip() => impression.Complete(new AdsImpressionResult(AdsImpressionResultCode.Aborted));
    }

    public void ShowRewardedVideo(string placement, Action<IAdsImpressionResult>? callback = null) =>
        TryBegin(placement, IsRewardedVideoAvailable, callback, result => RewardedVideoImpressionCompleted?.Invoke(result))
            ?.Show(ShowRewardedVideoImpl, ControlInputAndMusic);

    public void ShowBanner()
    {
        if (!IsBannerAvailable())
            return;

        ShowBannerImpl();
        SetBannerShown(true, BannerShown);
    }

    /// <summary>
    /// Asks no filter, unlike ShowBanner, so a banner can still be taken down after the filter has
    /// begun to refuse.
    /// </summary>
    public void HideBanner()
    {
        HideBannerImpl();
        SetBannerShown(false, BannerHidden);
    }

    protected abstract bool IsInterstitialAvailableImpl(string placement);

    protected abstract void ShowInterstitialImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract bool IsRewardedVideoAvailableImpl(string placement);

    protected abstract void ShowRewardedVideoImpl(string placement, Action<IAdsImpressionResult> callback);

    protected abstract void ShowBannerImpl();

    protected abstract void HideBannerImpl();

    /// <summary>
    /// Each listener call is caught separately, so an exception in the caller's callback does not
    /// keep the completion event from being raised.
    /// </summary>
    private static void CallProtected(Action<IAdsImpressionResult>? listener, IAdsImpressionResult result)
    {
        try
        {
            listener?.Invoke(result);
        }
        catch (Exception error)
        {
            Log.Exception(new AggregateException("Suppressed exception (not a crash).", error));
        }
    }

    /// <summary>Reserves the service for one advertisement, or tells the callback why not.</summary>
    private AdsImpression? TryBegin(
        string placement, Func<string, bool> isAvailable, Action<IAdsImpressionResult>? callback,
        Action<IAdsImpressionResult> raiseCompleted)
    {
        // The flag is tested first, so the filter and the adapter are not asked while another
        // advertisement holds the service. A filter's refusal when nothing is playing gives
        // AdsNotAvailable.
        if (_isPlayingAds || !isAvailable(placement))
        {
            callback?.Invoke(new AdsImpressionResult(
                _isPlayingAds ? AdsImpressionResultCode.ConcurentOperationDenied : AdsImpressionResultCode.AdsNotAvailable));
            return null;
        }

        _isPlayingAds = true;
        return new AdsImpression(placement, result =>
        {
            // Cleared before anyone is told, so a callback may ask for the next advertisement
            // straight away without getting ConcurentOperationDenied.
            _isPlayingAds = false;
            CallProtected(callback, result);
            CallProtected(raiseCompleted, result);
        });
    }

    private void SetBannerShown(bool isShown, Action? changed)
    {
        // Raises the event only on a real change: a second ShowBanner in a row reaches the
        // implementation again but raises nothing.
        if (IsBannerShown == isShown)
            return;

        IsBannerShown = isShown;
        changed?.Invoke();
    }
}
