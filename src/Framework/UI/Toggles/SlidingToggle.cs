using Engine.UI;

namespace VeltoTools.UI;

/// <summary>An on/off switch whose knob slides, whatever the time scale. Every change but the first is heard and felt.</summary>
public abstract class SlidingToggle : Toggle, IVeltoUi
{
    public const float SwitchingTime = 0.4f;

    private bool _isInited;
    private Tween? _switchTweener;
    private Tween? _backgroundTweener;

    protected SlidingToggle() => Look = ControlLook.None;

    public event Action<bool>? OnValueChanged
    {
        add => Changed += value;
        remove => Changed -= value;
    }

    /// <summary>
    /// The group that fades the toggle: the one on its object, added when missing, unless another was authored.
    /// </summary>
    public CanvasGroup Group { get => field ??= Owner.GetOrAdd<CanvasGroup>(); init; }

    /// <summary>The knob.</summary>
    public required Graphic Switch { get; init; }

    public Label? Label { get; init; }

    /// <summary>Replaces the audio library's toggle sound.</summary>
    public SoundClip? CustomSfx { get; init; }

    /// <summary>The knob's local position while the toggle is on.</summary>
    public Vector3 OnPosition { get; init; }

    public Vector3 OffPosition { get; init; }

    public float Alpha
    {
        get => Group.Alpha;
        set => Group.Alpha = value;
    }

    /// <summary>The label's text; empty without a label.</summary>
    public string Text
    {
        get => Label?.Text ?? "";
        set => Label?.Text = value;
    }

    /// <summary>Sets the value and shows it at once.</summary>
    public void InitWith(bool value)
    {
        IsOn = value;
        StopSliding();
        Switch.Transform.LocalPosition = KnobPosition(value);
        ShowBackground(value);
    }

    /// <summary>Gives the background its look for a value at once.</summary>
    protected abstract void ShowBackground(bool isOn);

    /// <summary>Starts changing the background to its look for a value.</summary>
    protected abstract Tween FadeBackground(bool isOn);

    protected override void OnCreated()
    {
        base.OnCreated();
        Changed += OnToggleValueChanged;
    }

    protected override void OnDestroyed()
    {
        StopSliding();
        base.OnDestroyed();
    }

    private Vector3 KnobPosition(bool isOn) => isOn ? OnPosition : OffPosition;

    private void OnToggleValueChanged(bool isOn)
    {
        StopSliding();
        _switchTweener = Switch.Transform.TweenLocalPosition(KnobPosition(isOn), SwitchingTime).Eased(Ease.OutExpo).Unscaled();
        _backgroundTweener = FadeBackground(isOn).Unscaled();
        if (_isInited)
        {
            AudioService.Instance.PlaySfx(CustomSfx ?? AudioLibrary.Instance.DefaultToggleClick);
            HapticService.Instance.DoSelection();
        }

        _isInited = true;
    }

    private void StopSliding()
    {
        _switchTweener?.Kill();
        _backgroundTweener?.Kill();
    }
}
