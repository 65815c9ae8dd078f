/*
 * Polls the ads service in a routine while the module is enabled, and mirrors the answer in the
 * button's lock and the two views. A click pauses the polling, announces the impression and asks
 * for the video; the service's callback resumes the polling and then raises both completion
 * events. The routine handle doubles as the running flag that the start, stop and restart methods
 * check.
 */
namespace VeltoTools.UI;

/// <summary>Makes its button show a rewarded video, and keeps it locked while there is none to show.</summary>
public class RewardedVideoButtonModule : ComponentModule<VeltoButton>
{
    /// <summary>Real seconds between two looks at whether a video is available.</summary>
    public const float StatusUpdaterInterval = 0.5f;

    private Routine? _statusUpdater;

    public event Action<RewardedVideoButtonModule>? AdsImpressionStarting;

    public event Action<RewardedVideoButtonModule, IAdsImpressionResult>? AdImpressionCompleted;

    /// <summary>Raised after <see cref="AdImpressionCompleted"/>, with whether the video was watched.</summary>
    public event Action<RewardedVideoButtonModule, bool>? AdImpressionComplete;

    /// <summary>Shown while no video is available.</summary>
    public SceneObject? AdsLoadingView { get; init; }

    public SceneObject? AdsReadyView { get; init; }

    public VeltoButton? Button => MainComponent;

    public bool IsAdsAvailable { get; private set; }

    public string AdsPlacement
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the restart, so the new routine asks about the new placement. While
            // polling is stopped, the value just waits for the next start or click.
            field = value;
            RestartAdsStatusUpdater();
        }
    } = "";

    public void StartAdsStatusUpdater()
    {
        // A second call while a routine is held does nothing, so two loops never run side by side.
        if (IsAlive && _statusUpdater is null && Owner.IsLive)
            _statusUpdater = StartRoutine(WatchAvailability());
    }

    public void StopAdsStatusUpdater()
    {
        _statusUpdater?.Stop();
        // Without this reset, the next start would take the stopped routine for a running one and
        // do nothing.
        _statusUpdater = null;
    }

    /// <summary>Looks again at once, if the module is looking at all.</summary>
    public void RestartAdsStatusUpdater()
    {
        if (_statusUpdater is null)
            return;

        StopAdsStatusUpdater();
        StartAdsStatusUpdater();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Button?.OnClick += OnButtonClicked;
        StartAdsStatusUpdater();
        // The routine refreshes the view only on a change, so a button that begins with no video
        // would otherwise stay unlocked.
        UpdateView();
    }

    protected override void OnDisabled()
    {
        Button?.OnClick -= OnButtonClicked;
        StopAdsStatusUpdater();
    }

    protected virtual void UpdateView()
    {
        Button?.Interactable = IsAdsAvailable;
        AdsReadyView?.IsActive = IsAdsAvailable;
        AdsLoadingView?.IsActive = !IsAdsAvailable;
    }

    protected virtual void OnButtonClicked()
    {
        if (!IsAdsAvailable || AdsService.Instance is not { } ads)
            return;

        StopAdsStatusUpdater();
        OnAdsImpressionStarting();
        ads.ShowRewardedVideo(AdsPlacement, result =>
        {
            StartAdsStatusUpdater();
            OnAdImpressionComplete(result);
        });
    }

    protected virtual void OnAdsImpressionStarting() => AdsImpressionStarting?.Invoke(this);

    protected virtual void OnAdImpressionComplete(IAdsImpressionResult result)
    {
        AdImpressionCompleted?.Invoke(this, result);
        AdImpressionComplete?.Invoke(this, result.IsWatched);
    }

    private IEnumerator<Resume> WatchAvailability()
    {
        while (true)
        {
            var wasAvailable = IsAdsAvailable;
            // With no ads service the comparison gives false, which counts as no video.
            IsAdsAvailable = AdsService.Instance?.IsRewardedVideoAvailable(AdsPlacement) == true;
            if (IsAdsAvailable != wasAvailable)
                UpdateView();
            yield return Resume.AfterReal(StatusUpdaterInterval);
        }
    }
}
