using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Delayed calls and pop-in animations. As a component it does nothing.</summary>
public sealed class Utils : Component
{
    /// <inheritdoc cref="DelayedCall(float, bool, Action?)"/>
    public static Tween? DelayedCall(float delay, Action? call) => DelayedCall(delay, false, call);

    /// <summary>Calls after the delay, and gives the tween that waits. Without a delay it calls at once and gives none.</summary>
    public static Tween? DelayedCall(float delay, bool unscaledTime, Action? call)
    {
        if (call != null && delay > 0)
            return Tween.Delay(delay).Unscaled(unscaledTime).Then(call);

        call?.Invoke();
        return null;
    }

    /// <summary>Calls after a delay in game time, unless the tweens of <paramref name="tweenID"/> are killed first.</summary>
    public static void DelayedCall(float delay, Action? call, object tweenID) => DelayedCall(delay, call)?.Tagged(tweenID);

    /// <summary>Activates the object at scale 0 now, and pops it in after the delay.</summary>
    public static Tween AnimateShow(
        Transform animatedTransform, float duration, float delay, object? objectId, Ease ease = Ease.OutBack) =>
        PopIn(animatedTransform, duration, ease).After(delay).Unscaled().Tagged(objectId);

    /// <summary>Activates the group at scale and alpha 0 now, and pops and fades it in after the delay.</summary>
    public static TweenSequence AnimateShow(
        CanvasGroup animatedCanvasGroup, float duration, float delay, object? objectId, Ease ease = Ease.OutBack)
    {
        var pop = PopIn(animatedCanvasGroup.Transform, duration, ease);
        animatedCanvasGroup.Alpha = 0;
        var fade = animatedCanvasGroup.TweenAlpha(1, duration);
        return Tween.Sequence().Add(pop).With(fade).After(delay).Unscaled().Tagged(objectId);
    }

    private static Tween PopIn(Transform transform, float duration, Ease ease)
    {
        transform.Owner.IsActive = true;
        transform.LocalScale = Vector3.Zero;
        return transform.TweenScale(Vector3.One, duration).Eased(ease);
    }
}
