/*
 * Adds short forms to every `IHapticService` without widening the interface. Each one fills in a
 * feedback kind, an option record or a default and ends in one of the interface's own methods, so
 * enabling, locking and device support are decided there. The repeating forms build on each other:
 * the infinite ones pass `Endless` as the count to the counted ones.
 */
namespace VeltoTools;

/// <summary>Shortcuts for the common feedbacks.</summary>
public static class HapticServiceExtensions
{
    /// <summary>The seconds between repeats for callers that name no interval.</summary>
    private const float DefaultInterval = 0.1f;

    extension(IHapticService service)
    {
        // `Default` has the same value as `LightImpact`, so this plays the same as
        // `DoLightImpact`.
        public void DoFeedback() => service.DoFeedback(HapticFeedbackType.Default);

        /// <summary>Where a soft impact cannot be played, plays nothing or a light one.</summary>
        public void DoSoftImpact(bool skipIfNotSupported = false) =>
            service.DoFeedback(skipIfNotSupported ? HapticFeedbackType.SoftNoneImpact : HapticFeedbackType.SoftLightImpact);

        public void DoLightImpact() => service.DoFeedback(HapticFeedbackType.LightImpact);

        public void DoMediumImpact() => service.DoFeedback(HapticFeedbackType.MediumImpact);

        public void DoHeavyImpact() => service.DoFeedback(HapticFeedbackType.HeavyImpact);

        public void DoRigidImpact() => service.DoFeedback(HapticFeedbackType.RigidImpact);

        public void DoSuccess() => service.DoFeedback(HapticFeedbackType.Success);

        public void DoFailure() => service.DoFeedback(HapticFeedbackType.Failure);

        public void DoSelection() => service.DoFeedback(HapticFeedbackType.Selection);

        // The amplitude and frequency matter only where emphasis is available; elsewhere the
        // fallback kind plays.
        public void DoCustomFeedback(float amplitude, float frequency, HapticFeedbackType fallback) =>
            service.DoCustomFeedback(new HapticEmphasisOptions(amplitude, frequency), fallback);

        public void StartContinuousFeedback(float amplitude, float frequency, float duration) =>
            service.StartContinuousFeedback(new HapticEmphasisContinuousOptions(amplitude, frequency, duration));

        public void UpdateContinuousFeedback(float amplitude, float frequency) =>
            service.UpdateContinuousFeedback(new HapticEmphasisOptions(amplitude, frequency));

        public void DoMultipleFeedback(HapticFeedbackType feedbackType, int count, float interval, string? tag = null) =>
            service.DoMultipleFeedback(new HapticMultipleFeedbackOptions(feedbackType, count, interval, tag));

        // With a count of 3 the calls fall at 0, 0.1 and 0.2 seconds.
        public void DoMultipleFeedback(HapticFeedbackType feedbackType, int count, string? tag = null) =>
            service.DoMultipleFeedback(feedbackType, count, DefaultInterval, tag);

        // Give a tag if this feedback must be stopped without ending the others.
        public void DoInfiniteFeedback(HapticFeedbackType feedbackType, float interval, string? tag = null) =>
            service.DoMultipleFeedback(feedbackType, HapticMultipleFeedbackOptions.Endless, interval, tag);

        public void DoInfiniteFeedback(HapticFeedbackType feedbackType, string? tag = null) =>
            service.DoInfiniteFeedback(feedbackType, DefaultInterval, tag);

        // Counted repeats with the same tag stop too, and without a tag every repeat stops.
        public void StopInfiniteFeedback(string? tag = null) => service.StopMultipleFeedback(tag);
    }
}
