using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A button that answers with haptics and a click sound, even while it is not interactable.</summary>
public class VeltoButton : Button, IVeltoUi
{
    /// <summary>A press shorter than this many seconds gets no second haptic.</summary>
    private const double ShortTap = 0.2;

    private double _pressTime;

    public VeltoButton() => ResetTransition();

    public event Action? OnClick
    {
        add => Clicked += value;
        remove => Clicked -= value;
    }

    public event Action<PointerEvent>? PressedDown;

    public event Action<PointerEvent>? GoesUp;

    /// <summary>
    /// The group that fades the button: the one on its object, added when missing, unless another was authored.
    /// </summary>
    public CanvasGroup Group { get => field ??= Owner.GetOrAdd<CanvasGroup>(); init; }

    public bool MuteSfx { get; init; }

    /// <summary>Replaces the audio library's click.</summary>
    public SoundClip? CustomSfx { get; init; }

    public HapticFeedbackType PressDownFeedback { get; init; } = HapticFeedbackType.LightImpact;

    public HapticFeedbackType GoesUpFeedback { get; init; } = HapticFeedbackType.SoftLightImpact;

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>Leaves the pressed and locked looks to the button itself.</summary>
    public void ResetTransition() => Look = ControlLook.None;

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        PressedDown?.Invoke(pointer);
        if (HapticService.Instance is { IsEnabled: true } haptics)
        {
            haptics.DoFeedback(PressDownFeedback);
            _pressTime = Clock.RealTime;
        }
    }

    public override void OnReleased(PointerEvent pointer)
    {
        base.OnReleased(pointer);
        GoesUp?.Invoke(pointer);
        if (HapticService.Instance is { IsEnabled: true } haptics && Clock.RealTime - _pressTime > ShortTap)
            haptics.DoFeedback(GoesUpFeedback);
    }

    public override void OnClicked(PointerEvent pointer)
    {
        // A screen covers what lies beneath only once it has loaded. Two fingers in one frame would open it twice.
        if (pointer.Button != PointerButton.Primary || UIScreenLayout.IsScreenOnItsWay)
            return;

        if (!MuteSfx)
            AudioService.Instance.PlaySfx(CustomSfx ?? AudioLibrary.Instance.DefaultButtonClick);
        base.OnClicked(pointer);
    }
}
