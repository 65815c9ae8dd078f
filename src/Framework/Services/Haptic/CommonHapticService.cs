/*
 * Filters feedback requests and passes them to the device modules that `Run` finds. Simple and
 * repeated feedback both go through `DoFeedback`, which checks the switch, takes a time lock and
 * replaces kinds that need emphasis. Custom and continuous feedback go straight to the emphasis
 * module while the service is enabled. Running repeats are kept in a list so that they can be
 * stopped by tag or by switching off.
 */
using Kelvor.Ioc;

namespace VeltoTools;

/// <summary>Turns kinds of feedback into what the registered device can play. It starts switched off.</summary>
public sealed class CommonHapticService : IHapticService
{
    private readonly List<(Tween Sequence, string? Tag)> _activeMultipleFeedbacks = [];
    private IHapticServiceModule? _commonModule;
    private IHapticServiceEmphasisModule? _emphasisModule;
    private float _playingLockDuration;
    private double _playingLockTime;

    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            _commonModule?.IsEnabled = value;
            if (value)
                return;

            // Uses `Emphasis`, because `EnabledEmphasis` is already null now that the switch is
            // off.
            Emphasis?.StopContinuousFeedback();
            StopMultipleFeedback(tag: null);
        }
    }

    public bool IsSupported => _commonModule is not null;

    public bool IsEmphasisSupported => Emphasis is not null;

    /// <summary>
    /// Support is asked for at each use, so a module that reports none counts as absent.
    /// </summary>
    private IHapticServiceEmphasisModule? Emphasis => _emphasisModule is { IsEmphasisSupported: true } ? _emphasisModule : null;

    private IHapticServiceEmphasisModule? EnabledEmphasis => IsEnabled ? Emphasis : null;

    /// <summary>Finds the device among the services; without one the service stays silent.</summary>
    public void Run(HapticServiceConfig config, IServiceProvider services)
    {
        _commonModule = services.GetService<IHapticServiceModule>();
        // Without the common device the emphasis module is not looked up either, so nothing can
        // play.
        if (_commonModule is null)
            return;

        // Carries over a switch that was set before the device was known.
        _commonModule.IsEnabled = IsEnabled;
        _emphasisModule = services.GetService<IHapticServiceEmphasisModule>();
        _playingLockDuration = config.PlayingLockDuration;
    }

    public void DoFeedback(HapticFeedbackType feedbackType)
    {
        // The lock comes last, so a request that is refused anyway does not block the next one.
        if (!CanPlay(feedbackType) || !TryTakePlayingLock())
            return;

        var playable = IsEmphasisSupported ? feedbackType : WithoutEmphasis(feedbackType);
        if (playable != HapticFeedbackType.None)
            _commonModule?.DoFeedback(playable);
    }

    public void DoMultipleFeedback(HapticMultipleFeedbackOptions options)
    {
        // A negative count passes, which is how `Endless` gets through.
        if (!CanPlay(options.FeedbackType) || options.Count == 0 || options.Interval <= 0)
            return;

        // Each repeat is subject to the lock: with an interval of 0.1 and a lock of 0.25, the
        // calls at 0.1 and 0.2 seconds are dropped and the one at 0.3 plays.
        var sequence = Tween.Sequence()
            .Call(() => DoFeedback(options.FeedbackType))
            .Pause(options.Interval)
            .Looped(options.Count);

        _activeMultipleFeedbacks.Add((sequence, options.Tag));
        // A finished sequence takes itself off the list; an endless one stays until it is stopped.
        sequence.Then(() => _activeMultipleFeedbacks.Remove((sequence, options.Tag)));
    }

    public void StopMultipleFeedback(string? tag)
    {
        // `FindAll` returns a separate list, so entries can be removed during the loop.
        foreach (var feedback in _activeMultipleFeedbacks.FindAll(active => string.IsNullOrEmpty(tag) || active.Tag == tag))
        {
            _activeMultipleFeedbacks.Remove(feedback);
            feedback.Sequence.Kill();
        }
    }

    public void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback)
    {
        // The emphasis path neither checks nor takes the playing lock; the fallback does both.
        if (EnabledEmphasis is { } emphasis)
            emphasis.DoCustomFeedback(options);
        else
            DoFeedback(fallback);
    }

    public void StartContinuousFeedback(HapticEmphasisContinuousOptions options) =>
        EnabledEmphasis?.StartContinuousFeedback(options);

    public void UpdateContinuousFeedback(HapticEmphasisOptions options) => EnabledEmphasis?.UpdateContinuousFeedback(options);

    public void StopContinuousFeedback() => EnabledEmphasis?.StopContinuousFeedback();

    private static HapticFeedbackType WithoutEmphasis(HapticFeedbackType feedbackType) => feedbackType switch
    {
        HapticFeedbackType.SoftNoneImpact => HapticFeedbackType.None,
        HapticFeedbackType.SoftLightImpact => HapticFeedbackType.LightImpact,
        HapticFeedbackType.RigidImpact => HapticFeedbackType.MediumImpact,
        _ => feedbackType,
    };

    private bool CanPlay(HapticFeedbackType feedbackType) => IsEnabled && IsSupported && feedbackType != HapticFeedbackType.None;

    private bool TryTakePlayingLock()
    {
        if (Clock.RealTime < _playingLockTime)
            return false;

        // A duration of zero lets the next call through at once.
        _playingLockTime = Clock.RealTime + _playingLockDuration;
        return true;
    }
}
