namespace VeltoTools;

/// <summary>The strength and sharpness of a custom feedback.</summary>
public readonly record struct HapticEmphasisOptions(float Amplitude, float Frequency);

/// <summary>A custom feedback that lasts for some seconds.</summary>
public readonly record struct HapticEmphasisContinuousOptions(float Amplitude, float Frequency, float Duration);

/// <summary>A feedback played at once and then every <c>Interval</c> seconds, <c>Count</c> times in all.</summary>
public readonly record struct HapticMultipleFeedbackOptions(
    HapticFeedbackType FeedbackType, int Count, float Interval, string? Tag)
{
    /// <summary>The count of a feedback that repeats until it is stopped.</summary>
    public const int Endless = -1;
}
