namespace VeltoTools;

/// <summary>The device behind the haptic service.</summary>
public interface IHapticServiceModule
{
    bool IsEnabled { get; set; }

    void DoFeedback(HapticFeedbackType feedbackType);
}
