/*
 * Looks up a duration, an amplitude and a low-amplitude flag for the vibration type and hands the
 * three to a Java method.
 */
namespace VeltoTools.VeltoVibrations;

/// <summary>Vibrates through the Android class that ships in the application's package.</summary>
public sealed class VeltoVibrationsService_Android : VeltoVibrationsService
{
    /// <summary>
    /// The class is looked up by this string, so the Java side must keep the same package and name,
    /// also after code shrinking.
    /// </summary>
    private readonly AndroidClass _javaClass = new("com.custom.tools.VibrationManager");

    /// <summary>
    /// A new VibrationType needs an entry here to be felt. The flag is true for amplitudes up to 40
    /// and false from 50 up. HeavyImpact, for example, arrives as ImpactHeavy and plays for 35 ms
    /// at amplitude 200.
    /// </summary>
    private readonly Dictionary<VibrationType, AndroidVibrationPreset> _presets = new()
    {
        [VibrationType.Pop] = new(Duration: 15, Amplitude: 10, IsLowAmplitude: true),
        [VibrationType.Peek] = new(15, 10, true),
        [VibrationType.NotificationError] = new(15, 20, true),
        [VibrationType.NotificationSuccess] = new(15, 20, true),
        [VibrationType.NotificationWarning] = new(15, 20, true),
        [VibrationType.ImpactSoft] = new(15, 40, true),
        [VibrationType.ImpactLight] = new(10, 40, true),
        [VibrationType.ImpactMedium] = new(15, 100, false),
        [VibrationType.ImpactHeavy] = new(35, 200, false),
        [VibrationType.Selection] = new(10, 20, true),
        [VibrationType.Failed] = new(150, 70, false),
        [VibrationType.Cancel] = new(50, 70, false),
        [VibrationType.TryAgain] = new(150, 50, false),
        [VibrationType.Standard] = new(150, 50, false),
        [VibrationType.Alert] = new(150, 50, false),
    };

    protected override void PlayVibrationImpl(VibrationType vibrationType)
    {
        // A type without a preset is logged and plays nothing, so a gap in the table does not
        // throw into the caller.
        if (_presets.TryGetValue(vibrationType, out var preset))
            _javaClass.Call("playVibration", preset.Duration, preset.Amplitude, preset.IsLowAmplitude);
        else
            Log.Error($"Internal error. Vibration type '{vibrationType}' is not implemented.");
    }

    /// <summary>The duration is in milliseconds; the Android method is found by these exact types.</summary>
    private readonly record struct AndroidVibrationPreset(long Duration, int Amplitude, bool IsLowAmplitude);
}
