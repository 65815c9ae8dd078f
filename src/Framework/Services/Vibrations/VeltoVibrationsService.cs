/*
 * Translates the haptic service's feedback types into vibration types and sends them through
 * PlayVibration to the platform's PlayVibrationImpl. Direct callers pass the same gate, so
 * IsEnabled silences both routes.
 */
using Kelvor.Ioc;

namespace VeltoTools.VeltoVibrations;

/// <summary>A phone's vibration motor as the device behind the haptic service.</summary>
public abstract class VeltoVibrationsService : ServiceSingleton<VeltoVibrationsService>, IHapticServiceModule
{
    public virtual bool IsEnabled { get; set; } = true;

    /// <summary>Called once during the start-up, before the haptic service starts.</summary>
    public virtual void Run()
    {
    }

    public void PlayVibration(VibrationType vibrationType)
    {
        if (IsEnabled && vibrationType != VibrationType.None)
            PlayVibrationImpl(vibrationType);
    }

    /// <summary>
    /// RigidImpact shares ImpactHeavy with HeavyImpact, and a feedback type without an arm of its
    /// own plays ImpactLight instead of being dropped.
    /// </summary>
    void IHapticServiceModule.DoFeedback(HapticFeedbackType feedbackType) => PlayVibration(feedbackType switch
    {
        HapticFeedbackType.SoftLightImpact => VibrationType.ImpactSoft,
        HapticFeedbackType.MediumImpact => VibrationType.ImpactMedium,
        HapticFeedbackType.HeavyImpact or HapticFeedbackType.RigidImpact => VibrationType.ImpactHeavy,
        HapticFeedbackType.Success => VibrationType.NotificationSuccess,
        HapticFeedbackType.Failure => VibrationType.NotificationError,
        HapticFeedbackType.Selection => VibrationType.Selection,
        _ => VibrationType.ImpactLight,
    });

    /// <summary>
    /// Reached only while enabled and with a type other than None, so an implementation need not
    /// test for either.
    /// </summary>
    protected abstract void PlayVibrationImpl(VibrationType vibrationType);
}
