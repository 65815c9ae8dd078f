namespace VeltoTools;

/// <summary>An optional second side of the device, for feedback of a chosen amplitude and frequency.</summary>
public interface IHapticServiceEmphasisModule
{
    bool IsEmphasisSupported { get; }

    void DoCustomFeedback(HapticEmphasisOptions options);

    void StartContinuousFeedback(HapticEmphasisContinuousOptions options);

    void UpdateContinuousFeedback(HapticEmphasisOptions options);

    void StopContinuousFeedback();
}
