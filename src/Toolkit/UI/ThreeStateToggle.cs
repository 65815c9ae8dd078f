/*
 * Adds an undefined state to a two-state toggle. The stored state leads, and the inherited on/off
 * value mirrors it, being true only for On. Clicks and both public setters end in the State
 * setter, which stores the value, updates the mirror, fades the two extra graphics and then raises
 * the event, so listeners already see the new state.
 */
using Engine.UI;

namespace Tolvo.UI;

/// <summary>A toggle that a click takes from undefined to on, to off, and back to undefined.</summary>
public sealed class ThreeStateToggle : Toggle
{
    public const string ToggleGroupNotSupportedMessage = "Toggle group is not supported with ThreeStateToggle";

    private const float FadeDuration = 0.1f;

    [Authored]
    private ToggleState _state;

    public event Action<bool?>? StateValueChanged;

    public enum ToggleState
    {
        Undefined,
        On,
        Off,
    }

    /// <summary>Seen only while the toggle is off.</summary>
    public Graphic? OffGraphic { get; init; }

    /// <summary>Seen only while the toggle is undefined.</summary>
    public Graphic? UndefinedGraphic { get; init; }

    /// <summary>Null while undefined.</summary>
    public bool? State
    {
        get => StateToBool(_state);
        set
        {
            if (!Store(ref _state, BoolToState(value)))
                return;

            UpdateIsOnFromState();
            PlayUndefinedEffect(instant: Look == ControlLook.None || !IsRunning);
            StateValueChanged?.Invoke(value);
        }
    }

    /// <summary>False while undefined. Setting it always defines the state.</summary>
    public new bool IsOn
    {
        get => base.IsOn;
        set
        {
            base.IsOn = value;
            // Needed even when the inherited value doesn't change: setting false while undefined
            // leaves it false, yet the state must still go from Undefined to Off.
            UpdateStateFromIsOn();
        }
    }

    [Obsolete(ToggleGroupNotSupportedMessage, error: true)]
    public Component? Group
    {
        get => throw new NotSupportedException(ToggleGroupNotSupportedMessage);
        set => throw new NotSupportedException(ToggleGroupNotSupportedMessage);
    }

    public static bool? StateToBool(ToggleState state) => state == ToggleState.Undefined ? null : state == ToggleState.On;

    public static ToggleState BoolToState(bool? value) => value switch
    {
        null => ToggleState.Undefined,
        true => ToggleState.On,
        false => ToggleState.Off,
    };

    public override void OnClicked(PointerEvent pointer)
    {
        // Going through the setter gives a click the same mirroring, fading and event as an
        // assignment in code.
        if (Accepts(pointer))
            State = State switch { null => true, true => false, false => null };
    }

    /// <summary>For an animation that has tinted the graphics: a visible undefined one silently makes that the state.</summary>
    public void OnAnimationApplied()
    {
        if (UndefinedGraphic.Exists() && !Scalar.NearlyEqual(UndefinedGraphic.Tint.A, 0))
            _state = ToggleState.Undefined;
    }

    protected override void OnStarted()
    {
        // The authored state was never passed through the setter, so the inherited value and the
        // graphics are brought in line here, without raising StateValueChanged.
        UpdateIsOnFromState();
        PlayUndefinedEffect(instant: true);
    }

    private void UpdateStateFromIsOn() => State = base.IsOn;

    private void UpdateIsOnFromState() => base.IsOn = _state == ToggleState.On;

    private void PlayUndefinedEffect(bool instant)
    {
        // Fades are tagged with this toggle, so a quick second change ends those still running
        // before they can work against the new ones.
        Tween.KillAll(this);
        Fade(UndefinedGraphic.IfAlive(), ToggleState.Undefined, instant);
        Fade(OffGraphic.IfAlive(), ToggleState.Off, instant);
    }

    private void Fade(Graphic? graphic, ToggleState shownIn, bool instant)
    {
        // Each graphic is opaque only in its own state, so On takes both to alpha 0.
        var tint = Color.White.WithAlpha(_state == shownIn ? 1 : 0);
        if (instant)
            graphic?.Tint = tint;
        else
            graphic?.TweenTint(tint, FadeDuration).Eased(Ease.Linear).Unscaled().Tagged(this);
    }
}
