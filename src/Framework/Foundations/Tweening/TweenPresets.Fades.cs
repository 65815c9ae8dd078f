using Engine.UI;

namespace VeltoTools;

public static partial class TweenPresets
{
    /// <summary>Fades a graphic's shadow to <paramref name="endValue"/>; tagged with the shadow.</summary>
    public static Tween Fade(DropShadow shadow, float endValue, float duration) =>
        Tween.To(() => shadow.Color.A, alpha => shadow.Color = shadow.Color.WithAlpha(alpha), endValue, duration)
            .BoundTo(shadow)
            .Tagged(shadow);

    /// <summary>Fades in while sliding home from a shifted position; unscaled, tagged with the transform.</summary>
    public static (Tween Move, Tween Alpha) Show(
        FadeTarget target, Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0)
    {
        var (move, alpha) = ShowSmooth(target, target.Target.LocalPosition + shift, duration, ease, delay);
        return (move.Unscaled().Tagged(target.Target), alpha.Unscaled().Tagged(target.Target));
    }

    /// <summary>Fades out while sliding by a shift, and then returns to its place unseen; unscaled.</summary>
    public static (Tween Move, Tween Alpha) Hide(
        FadeTarget target, Vector3 shift, float duration, Ease ease = Ease.Linear, float delay = 0)
    {
        var transform = target.Target;
        var home = transform.LocalPosition;
        var move = transform.TweenLocalPosition(home + shift, duration).Then(() => transform.LocalPosition = home);
        return (move.Eased(ease).After(delay).Unscaled(), target.FadeTo(0, duration).Eased(ease).After(delay).Unscaled());
    }

    /// <summary>Fades in while sliding home from a local position.</summary>
    public static (Tween Move, Tween Alpha) ShowSmooth(
        FadeTarget target, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0) =>
        (SlideHome(target.Target, position, duration).Eased(ease).After(delay),
            FadeIn(target, duration).Eased(ease).After(delay));

    /// <summary>Fades in and grows while sliding home from a local position.</summary>
    public static (Tween Move, Tween Alpha, Tween Scale) ShowFrom(
        FadeTarget target, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0)
    {
        var (move, scale) = ShowFrom(target.Target, position, duration, ease, delay);
        return (move, FadeIn(target, duration).Eased(ease).After(delay), scale);
    }

    /// <summary>Grows while sliding home from a local position.</summary>
    public static (Tween Move, Tween Scale) ShowFrom(
        Transform target, Vector3 position, float duration, Ease ease = Ease.Linear, float delay = 0)
    {
        var rest = target.LocalScale;
        target.LocalScale = new Vector3(TinyScale);
        return (
            SlideHome(target, position, duration).Eased(ease).After(delay),
            target.TweenScale(rest, duration).Eased(ease).After(delay));
    }

    /// <summary>Fades in and pops up to the present scale; unscaled, tagged with the faded object.</summary>
    public static (Tween Alpha, TweenSequence Scale) ShowBounce(
        FadeTarget target, float duration, float maxScale = 1.1f, float delay = 0) =>
        (FadeIn(target, duration).Eased(Ease.OutQuad).After(delay).Tagged(target.Id).Unscaled(),
            Bounce(target.Target, TinyScale, maxScale, duration, delay: delay).Tagged(target.Id));

    /// <summary>Fades out and shrinks; tagged with the faded object.</summary>
    /// <param name="maxScale">Has no effect; it keeps the arguments the same as those of showing.</param>
    public static (Tween Alpha, Tween Scale) HideBounce(
        FadeTarget target, float duration, float maxScale = 1.1f, float delay = 0) =>
        (target.FadeTo(0, duration).Eased(Ease.InExpo).After(delay).Tagged(target.Id),
            target.Target.TweenScale(TinyScale, duration).Eased(Ease.InBack).After(delay).Tagged(target.Id));

    /// <summary>Fades in while dropping from a larger scale to 1; tagged with the faded object.</summary>
    public static (Tween Scale, Tween Alpha) ShowDrop(FadeTarget target, float duration, float scaleFrom = 1.2f, float delay = 0)
    {
        target.Target.LocalScale = new Vector3(scaleFrom);
        return (
            target.Target.TweenScale(1, duration).Eased(Ease.OutBounce).After(delay).Tagged(target.Id),
            FadeIn(target, duration).Eased(Ease.OutCubic).After(delay).Tagged(target.Id));
    }

    /// <summary>Fades out while swelling, and then returns to its scale unseen.</summary>
    public static (Tween Scale, Tween Alpha) Shade(FadeTarget target, float duration, float scaleTo = 1.5f, float delay = 0)
    {
        var transform = target.Target;
        var rest = transform.LocalScale;
        return (
            transform.TweenScale(scaleTo, duration).Eased(Ease.OutQuart).After(delay).Then(() => transform.LocalScale = rest),
            target.FadeTo(0, duration).Eased(Ease.OutCubic).After(delay));
    }

    private static Tween FadeIn(FadeTarget target, float duration)
    {
        target.AlphaSetter(0);
        return target.FadeTo(1, duration);
    }

    private static Tween SlideHome(Transform transform, Vector3 from, float duration)
    {
        var home = transform.LocalPosition;
        transform.LocalPosition = from;
        return transform.TweenLocalPosition(home, duration);
    }
}
