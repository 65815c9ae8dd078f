namespace VeltoTools;

/// <summary>Plays tactile feedback, as far as the device can and the player allows.</summary>
public interface IHapticService
{
    /// <summary>The player's switch. Turning it off also ends repeated and continuous feedback.</summary>
    bool IsEnabled { get; set; }

    bool IsSupported { get; }

    /// <summary>Whether the device can play feedback of a chosen amplitude and frequency.</summary>
    bool IsEmphasisSupported { get; }

    void DoFeedback(HapticFeedbackType feedbackType);

    /// <summary>Starts a repeated feedback; without a positive interval nothing plays.</summary>
    void DoMultipleFeedback(HapticMultipleFeedbackOptions options);

    /// <summary>Stops the repeated feedbacks of that tag; without a tag, all of them.</summary>
    void StopMultipleFeedback(string? tag);

    /// <summary>Plays the custom feedback where emphasis is supported, else the fallback.</summary>
    void DoCustomFeedback(HapticEmphasisOptions options, HapticFeedbackType fallback);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
