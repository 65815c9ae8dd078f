/*
 * Passes a rewarded video module's start and completion on as the form's own events, and reports
 * the offer to analytics. Initialize and SetActive both lead to TrackAnalyticsEvent, where the
 * active state, the config and a flag decide whether a report is due.
 */
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>The form of a <see cref="ComplexButton"/> that plays a rewarded video. Each showing is reported once.</summary>
public sealed class AdsButtonContainer : ButtonContainerBase
{
    private const int VideoPriority = 5;

    private bool _isActive;
    private bool _isAnalyticsEventTracked;

    public required RewardedVideoButtonModule Button { get; init; }

    public bool IsAnalyticsDisabled { get; init; }

    public override void Initialize(ComplexButtonConfig config, bool trackAnalytics)
    {
        base.Initialize(config, trackAnalytics);
        Button.AdsPlacement = config.adsPlacement ?? "";
        // A new config counts as a new offer. Without trackAnalytics its report waits for the next
        // SetActive(true).
        _isAnalyticsEventTracked = false;
        if (trackAnalytics)
            TrackAnalyticsEvent();
    }

    /// <summary>
    /// The priority is fixed, so there is no change to announce and the callback flag is not used.
    /// </summary>
    public override void UpdatePriority(bool callback) => Priority = VideoPriority;

    public override void SetActive(bool active)
    {
        base.SetActive(active);
        _isActive = active;
        TrackAnalyticsEvent();
    }

    public override void SetInteractable(bool interactable) => Button.Button?.Interactable = interactable;

    protected override void OnCreated()
    {
        Button.AdsImpressionStarting += _ => InternalUseStarting();
        Button.AdImpressionCompleted += (_, result) => InternalUseCompleted(result.IsWatched);
    }

    private void TrackAnalyticsEvent()
    {
        var isOffered = _isActive && !IsAnalyticsDisabled && !string.IsNullOrEmpty(Config.adsPlacement);
        if (isOffered && !_isAnalyticsEventTracked)
            AnalyticsHelper.TrackRewardedVideoOffer(Config.adsPlacement);

        // Hiding clears the flag: show, show, hide, show gives two reports.
        _isAnalyticsEventTracked = isOffered;
    }
}
