using Engine.UI;
using Tolvo.SoundTolvoger;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A gift that fills up with the player's progress, and celebrates when it is full.</summary>
public abstract class BaseGiftController : Component
{
    private const float BlinkSeconds = 0.3f;

    public Label? Caption { get; init; }

    /// <summary>Shows the percentage.</summary>
    public Label? ProgressView { get; init; }

    public Confetti? Confetti { get; init; }

    public Vector3 RotationAxis { get; init; } = Vector3.UnitY;

    /// <summary>The degrees per second at which the revealed gift spins.</summary>
    public float RotationAngularSpeed { get; init; } = 45;

    /// <summary>From 0 to 1.</summary>
    public float Progress
    {
        get;
        set
        {
            field = value;
            ProgressView?.Text = $"{(int)(value * 100)}%";
            OnProgressChanged(value);
        }
    }

    /// <summary>Whether the percentage is part of the gift's own look.</summary>
    public abstract bool IsProgressViewEmbedded { get; }

    /// <summary>Shown in the caption when the gift is complete.</summary>
    protected string? GiftTitle { get; set; }

    /// <summary>How far the gift is flashed white.</summary>
    protected abstract float OverlayIntensity { get; set; }

    public abstract void SetGift(GiftType type);

    public abstract void OpenGiftBoxWithAnimation(Action? callback);

    /// <summary>Fills the gift to a progress, celebrates if that completes it, and calls back a moment later.</summary>
    public void SetProgressWithAnimation(float progress, float delay, float duration, Action? callback)
    {
        var target = Scalar.Clamp01(progress);
        Timeline()
            .Pause(MathF.Max(delay, 0))
            .Add(Tween.To(() => Progress, value => Progress = value, target, duration))
            .Call(target == 1 ? ShowCompleteFx : null)
            .Pause(0.3f)
            .Call(callback)
            .Eased(Ease.OutQuad);
    }

    /// <summary>Fades the caption over to a title.</summary>
    public void ShowGiftTitle(string? title)
    {
        if (Caption is not { } caption)
            return;

        Timeline()
            .Add(caption.TweenAlpha(0, 0.1f))
            .Call(() => (caption.Text, caption.Transform.LocalScale) = (title ?? "", new(0.8f)))
            .Add(caption.TweenAlpha(1, 0.3f))
            .With(caption.Transform.TweenScale(1, 0.4f).Eased(Ease.OutBack));
    }

    /// <summary>Flashes the gift once.</summary>
    public void ShowGiftBlinkFx(float duration = BlinkSeconds, float delay = 0)
    {
        Timeline().Pause(MathF.Max(delay, 0)).Add(BlinkTo(1).Eased(Ease.OutSine)).Add(BlinkTo(0).Eased(Ease.InSine));

        Tween BlinkTo(float end) => Tween.To(() => OverlayIntensity, value => OverlayIntensity = value, end, duration / 2);
    }

    /// <summary>The template under an asset's name; a missing one is reported.</summary>
    protected static Template<T>? FindTemplate<T>(string path)
        where T : Component
    {
        var template = Assets.Find<Template<T>>(path);
        if (template is null)
            Log.Warning($"The gift's object template '{path}' cannot be loaded from the built-in resources.");

        return template;
    }

    /// <summary>Swells by a factor, shrinks a little below the size at rest, and returns to it.</summary>
    /// <param name="resize">Starts a tween to a multiple of the size at rest, over so many seconds.</param>
    protected TweenSequence Pulse(float swell, Func<float, float, Tween> resize) => Timeline()
        .Add(resize(swell, 0.15f).Eased(Ease.OutExpo))
        .Add(resize(0.9f, 0.22f).Eased(Ease.InOutQuad))
        .Add(resize(1, 0.15f).Eased(Ease.InOutQuad));

    /// <summary>An empty sequence that ignores the time scale and ends with the controller.</summary>
    protected TweenSequence Timeline() => Tween.Sequence().Unscaled().Tagged(this);

    /// <summary>Confetti, a pulse of the phone and the gift's sound.</summary>
    protected void Celebrate()
    {
        Confetti.IfAlive()?.Show();
        HapticService.Instance.DoSuccess();
        var sound = GameAudioLibrary.Instance?.GiftProgressComplete;
        SoundTolvoger.Instance.IfAlive()?.PlaySfx(sound, SoundTolvoger.DuckType.MusicOnly);
    }

    protected IEnumerator<Resume> Spin(Transform? gift)
    {
        while (gift.Exists())
        {
            var radians = float.DegreesToRadians(RotationAngularSpeed * Clock.UnscaledDelta);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(RotationAxis), radians);
            gift.LocalRotation = Quaternion.Normalize(gift.LocalRotation * turn);
            yield return Resume.NextFrame;
        }
    }

    protected abstract void OnProgressChanged(float value);

    protected abstract void ShowCompleteFx();

    protected override void OnDestroyed() => Tween.KillAll(this);
}
