/*
 * Plays the loss of a heart on one icon and can repeat it. Play kills what is running, restores
 * the full heart and starts the sequence from Loss; OnLost then either leaves the end state
 * showing or schedules the next Play. The pose, color and sprite read in OnCreated are the state
 * that SnapToRest returns to. Tweens are killed before each restore outside OnLost, where the
 * sequence has already ended.
 */
using Engine.Rendering;
using Engine.UI;

namespace Doreruvavi;

/// <summary>Shows a heart icon being lost: it is knocked, shrinks away, and comes back empty.</summary>
public sealed class HeartPreviz : UiComponent, IDragObjectCustomBehaviour
{
    private Image _image = null!;
    /// <summary>
    /// The color is kept with full alpha, even if the icon was authored faded. Scale is not kept,
    /// as rest means a scale of one.
    /// </summary>
    private (Vector2 Offset, Quaternion Rotation, Color Color, Sprite? Sprite) _rest;

    /// <summary>The running effect, or the wait before its replay.</summary>
    private Tween? _seq;

    /// <summary>
    /// True only while the loss itself runs, not during the wait between replays. Play depends on
    /// this difference to keep Loop on.
    /// </summary>
    private bool _isPlaying;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Stopping or restarting the effect switches this off.</summary>
    public bool Loop { get; set; }

    public float LoopInterval { get; init; } = 0.8f;

    public float PunchScale { get; init; } = 0.22f;

    public float PunchDuration { get; init; } = 0.12f;

    public int PunchVibrato { get; init; } = 15;

    public float PunchElasticity { get; init; } = 0.7f;

    public float ShakeDuration { get; init; } = 0.35f;

    public Vector2 ShakeStrength { get; init; } = new(10, 8);

    public int ShakeVibrato { get; init; } = 20;

    public float ShakeRandom { get; init; } = 90;

    public float RotationShakeDeg { get; init; } = 12;

    public float FadeDelay { get; init; } = 0.05f;

    public float FadeDuration { get; init; } = 0.18f;

    public float EndScale { get; init; } = 0.7f;

    public Ease ShrinkEase { get; init; } = Ease.InCubic;

    /// <summary>Without it the icon stays invisible.</summary>
    public Sprite? EmptyHeartSprite { get; init; }

    public bool RevealEmptyAfter { get; init; } = true;

    public float EmptyFadeInDelay { get; init; } = 0.02f;

    public float EmptyFadeInDuration { get; init; } = 0.12f;

    public bool IgnoreTimeScale { get; init; }

    /// <summary>Starts from the full heart, also in the middle of a run.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        // Stop switches Loop off, so a restart in mid-run ends the looping. A replay after the
        // wait finds the flag already cleared, skips this and goes on looping.
        if (_isPlaying)
            Stop();

        KillTweens();
        SnapToRest();
        _isPlaying = true;
        _seq = Loss().Unscaled(IgnoreTimeScale).Then(OnLost);
    }

    /// <summary>Brings the full heart back.</summary>
    public void Stop()
    {
        // A finished run leaves its sequence in the field, so Stop can still bring the full heart
        // back after the effect has ended.
        if (_seq is null)
            return;

        Loop = false;
        KillTweens();
        SnapToRest();
    }

    protected override void OnCreated()
    {
        _image = Require<Image>();
        _rest = (UiRect.Offset, UiRect.LocalRotation, _image.Color.WithAlpha(1), _image.Sprite);
    }

    protected override void OnEnabled()
    {
        SnapToRest();
        if (PlayOnEnable)
            Play();
    }

    /// <summary>
    /// Only kills; the icon keeps its half-played look until OnEnabled restores it. Loop is left as
    /// it was.
    /// </summary>
    protected override void OnDisabled() => KillTweens();

    private TweenSequence Loss()
    {
        // The sprite and scale are swapped once the fade has brought alpha to 0, so the change is
        // not seen. Without an empty sprite the old one stays in place, still transparent.
        var loss = Tween.Sequence()
            .Add(UiRect.PunchScale(new Vector3(PunchScale), PunchDuration, PunchVibrato, PunchElasticity))
            .With(UiRect.ShakePosition(new Vector3(ShakeStrength, 0), ShakeDuration, ShakeVibrato, ShakeRandom))
            .With(UiRect.ShakeRotation(new Vector3(RotationShakeDeg), ShakeDuration, ShakeVibrato, ShakeRandom))
            .Pause(FadeDelay)
            .Add(_image.TweenAlpha(0, FadeDuration))
            .With(UiRect.TweenScale(EndScale, FadeDuration).Eased(ShrinkEase))
            .Call(() => (_image.Sprite, UiRect.LocalScale) = (EmptyHeartSprite ?? _image.Sprite, Vector3.One));
        return RevealEmptyAfter && EmptyHeartSprite is not null
            ? loss.Pause(EmptyFadeInDelay).Add(_image.TweenAlpha(1, EmptyFadeInDuration))
            : loss;
    }

    private void OnLost()
    {
        _isPlaying = false;
        if (!Loop)
            return;

        // The full heart shows during the wait. Without Loop this is not reached, and the emptied
        // icon remains.
        SnapToRest();
        _seq = Tween.Delay(LoopInterval).Unscaled(IgnoreTimeScale).Then(Play);
    }

    private void SnapToRest()
    {
        (UiRect.Offset, UiRect.LocalRotation, _image.Color, _image.Sprite) = _rest;
        UiRect.LocalScale = Vector3.One;
    }

    private void KillTweens()
    {
        // The field is cleared together with the flag, after which Stop has nothing to do until
        // the next Play.
        _seq?.Kill();
        (_seq, _isPlaying) = (null, false);
        Tween.KillAll(UiRect);
        Tween.KillAll(_image);
    }
}
