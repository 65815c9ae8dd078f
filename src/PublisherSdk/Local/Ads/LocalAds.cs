/*
 * Decides whether an advertisement may start, and holds the one AdBreak that is running, which
 * DVManager drives through Update. An ending break clears that slot first, then journals the
 * showing and tells the game. Interstitials also wait for a time that is set at construction and
 * moved on whenever one ends, while the banner is independent of both.
 */
namespace VeltoTools.DrovekTools;

/// <summary>Paces and shows the placeholder advertisements, one at a time.</summary>
internal sealed class LocalAds
{
    private readonly DrovekSettings _settings;
    private readonly AnalyticsJournal _journal;
    private readonly TextTables _texts;
    private double _nextInterstitialAt;
    private AdBreak? _running;
    private SceneObject? _banner;

    public LocalAds(DrovekSettings settings, AnalyticsJournal journal, TextTables texts)
    {
        (_settings, _journal, _texts) = (settings, journal, texts);
        _nextInterstitialAt = Clock.RealTime + settings.FirstInterstitialDelay;

        // Before anything is destroyed, so that a reward which has been earned still reaches the save.
        Lifecycle.Quitting += () => _running?.End();
    }

    public event Action? RewardEarned;

    public bool IsRewardedAvailable => _running is null && !Lifecycle.IsQuitRequested;

    /// <summary>
    /// With the next one due at 100 and the clock at 70, a countdown of 30 is accepted and 29 is
    /// refused.
    /// </summary>
    public bool IsInterstitialAvailable(int inSeconds) =>
        IsRewardedAvailable && Clock.RealTime + inSeconds >= _nextInterstitialAt;

    public bool ShowInterstitial(string place, Action? onClose, int countdown)
    {
        if (!IsInterstitialAvailable(inSeconds: 0))
            return false;

        Start(AdKind.Interstitial, _settings.InterstitialCloseDelay, _ =>
        {
            // The interval runs from the end of the interstitial, not its start; rewarded videos
            // leave it alone.
            _nextInterstitialAt = Clock.RealTime + _settings.InterstitialInterval;
            _journal.Record(new { place, countdown }, nameof(Drovek.showInterstitial));
            onClose?.Invoke();
        });
        return true;
    }

    public void ShowRewarded(string place, Action<bool>? onClose)
    {
        if (!IsRewardedAvailable)
        {
            onClose?.Invoke(false);
            return;
        }

        Start(AdKind.Rewarded, _settings.RewardedDuration, watched =>
        {
            _journal.Record(new { place, watched }, nameof(Drovek.showRewarded));
            // The count of rewarded videos is updated and saved by this event before the game's
            // own callback runs.
            if (watched)
                RewardEarned?.Invoke();

            onClose?.Invoke(watched);
        });
    }

    public void ShowBanner()
    {
        if (_banner.Exists())
            return;

        _banner = Scenes.Lasting.Add(AdBanner.Build(_texts));
        _journal.Record(new { }, nameof(Drovek.showBanner));
    }

    public void HideBanner()
    {
        _banner?.DestroyNow();
        _banner = null;
    }

    public void Update() => _running?.Update();

    private void Start(AdKind kind, float duration, Action<bool> onEnded) =>
        _running = new AdBreak(kind, duration, new AdPanel(kind, _texts), watched =>
        {
            // Cleared before the callback, so that the game may start another advertisement from
            // within it.
            _running = null;
            onEnded(watched);
        });
}
