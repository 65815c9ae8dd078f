/*
 * PlayFx clears whatever is under way and starts the Sweep routine, which after its wait repeats
 * one round: put the flare just left of the target, send it past the right side while the target
 * bounces, then wait. The routine starts the tweens but does not own them, so they carry this
 * component as a tag by which ReleaseFx finds and kills them.
 */
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Sweeps a flare across an element that bounces under it, again and again, whatever the time scale.</summary>
public sealed class UIFlareFx : Component
{
    private Routine? _routine;
    /// <summary>
    /// Set by PlayFx and cleared by StopFx, but left alone by disabling, so an effect that was
    /// playing resumes without a wait when enabled again.
    /// </summary>
    private bool _running;

    /// <summary>The element that is swept and bounced.</summary>
    public UiRect? TargetTransform { get; init; }

    public required UiRect FlareTransform { get; init; }

    public float Duration { get; init; } = 0.5f;

    /// <summary>The pause between two sweeps.</summary>
    public float Delay { get; init; } = 2;

    public bool AutoplayEnabled { get; init; } = true;

    /// <summary>The wait before the first sweep, which alone is on game time.</summary>
    public float AutoplayPredelay { get; init; } = 1;

    public float MaxScale { get; init; } = 1.1f;

    /// <summary>Starts afresh. A negative wait stands for <see cref="AutoplayPredelay"/>.</summary>
    public void PlayFx(float preDelay = -1)
    {
        ReleaseFx();
        ResumeFx(preDelay < 0 ? AutoplayPredelay : preDelay);
        _running = true;
    }

    /// <summary>
    /// With autoplay on, the next enabling still starts the effect, after the usual predelay.
    /// </summary>
    public void StopFx()
    {
        ReleaseFx();
        _running = false;
    }

    protected override void OnEnabled()
    {
        if (_running)
            PlayFx(0);
        else if (AutoplayEnabled)
            PlayFx();
    }

    protected override void OnDisabled() => ReleaseFx();

    private static Tween BounceCustom(Transform transform, float minScale, float maxScale, float duration)
    {
        transform.LocalScale = Vector3.One;
        // Each half takes half the time: at 0.5 seconds, 0.25 up to the largest scale and 0.25
        // back.
        return Tween.Sequence()
            .Add(transform.TweenScale(maxScale, duration / 2).Eased(Ease.InQuad))
            .Add(transform.TweenScale(minScale, duration / 2).Eased(Ease.OutBack));
    }

    private void ResumeFx(float preDelay)
    {
        // When nothing can start here, PlayFx still marks the effect as running, so the next
        // enabling tries again.
        if (TargetTransform.Exists() && Owner.IsLive)
            _routine = StartRoutine(Sweep(TargetTransform, preDelay));
    }

    private void ReleaseFx()
    {
        _routine?.Stop();
        Tween.KillAll(this);
        ResetFx();
    }

    private void ResetFx()
    {
        if (!TargetTransform.Exists())
            return;

        // Hides the flare flush against the left side: with that side at -100, a width of 40 and a
        // pivot of 0.5, x is -120 and the flare spans -140 to -100.
        var x = TargetTransform.Rect.Left - (1 - FlareTransform.Pivot.X) * FlareTransform.Width;
        FlareTransform.Offset = FlareTransform.Offset with { X = x };
        Transform.LocalScale = Vector3.One;
    }

    private IEnumerator<Resume> Sweep(UiRect target, float preDelay)
    {
        if (preDelay > 0)
            yield return Resume.After(preDelay);

        while (true)
        {
            ResetFx();
            var x = target.Rect.Right + FlareTransform.Pivot.X * FlareTransform.Width;
            FlareTransform.TweenOffset(Axis.Horizontal, x, Duration).Unscaled().Tagged(this);
            BounceCustom(target, 1, MaxScale, Duration).Unscaled().Tagged(this);
            // The tweens run alongside this wait, so it must cover the sweep as well as the pause:
            // 0.5 + 2 = 2.5 seconds by default.
            yield return Resume.AfterReal(Duration + Delay);
        }
    }
}
