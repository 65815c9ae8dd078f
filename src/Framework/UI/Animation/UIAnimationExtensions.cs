using System.Runtime.CompilerServices;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>Tweens that show, hide and bounce parts of the interface. Each is tagged with what it animates.</summary>
public static class UIAnimationExtensions
{
    /// <summary>Scales up, down and back to 1, in game time. Every pass waits and calls back; -1 times is endless.</summary>
    public static void LightBounce(
        this Transform transform, int times, float maxScale, float minScale, float delay = 0, float time = 0.15f,
        Action? callBack = null) =>
        Tween.Sequence()
            .Pause(delay)
            .Add(transform.TweenScale(new Vector3(maxScale), time).Eased(Ease.OutQuad))
            .Add(transform.TweenScale(new Vector3(minScale), time).Eased(Ease.InQuad))
            .Add(transform.TweenScale(Vector3.One, time / 2).Eased(Ease.OutQuad))
            .Call(callBack)
            .Looped(times)
            .Tagged(transform)
            .BoundTo(transform);

    /// <summary>After a delay in game time, bounces the group while it fades in.</summary>
    /// <remarks>Two bare numbers choose the other overload; name the scales, or give the delay too.</remarks>
    public static void ShowCanvasGroup(
        this CanvasGroup canvasGroup, float maxScale, float minScale, float delay = 0, float time = 0.2f, bool animated = true)
    {
        Tween.Sequence().Pause(delay).Call(Show).Tagged(canvasGroup).BoundTo(canvasGroup);

        void Show()
        {
            if (!animated)
            {
                canvasGroup.SetShare(1, onlyAlpha: false);
                return;
            }

            canvasGroup.Transform.LightBounce(1, maxScale, minScale, 0, time);
            canvasGroup.TweenAlpha(1, 2 * time).Eased(Ease.OutBack).Tagged(canvasGroup).Unscaled();
        }
    }

    /// <summary>Fades the group in and then scales it to 1, from wherever it stands.</summary>
    [OverloadResolutionPriority(1)]
    public static TweenSequence ShowCanvasGroup(
        this CanvasGroup canvasGroup, float delay = 0, float time = 0.2f, bool animated = true, bool onlyApha = false) =>
        canvasGroup.AnimateTo(1, Ease.OutBack, delay, animated ? time : null, onlyApha);

    /// <summary>Fades the group out and then scales it to nothing, from wherever it stands.</summary>
    public static TweenSequence HideCanvasGroup(
        this CanvasGroup canvasGroup, float delay = 0, float time = 0.2f, bool animated = true, bool onlyApha = false) =>
        canvasGroup.AnimateTo(0, Ease.InBack, delay, animated ? time : null, onlyApha);

    public static void ShowText(this Graphic text, float time = 0.2f, bool animated = true) =>
        text.AnimateTo(1, Ease.OutBack, animated ? time : null);

    public static void HideText(this Graphic text, float time = 0.2f, bool animated = true) =>
        text.AnimateTo(0, Ease.InBack, animated ? time : null);

    public static void ShowTransform(this Transform t, float time = 0.2f) => t.AnimateTo(1, Ease.OutBack, time);

    public static void HideTransform(this Transform t, float time = 0.2f) => t.AnimateTo(0, Ease.InBack, time);

    private static TweenSequence AnimateTo(
        this CanvasGroup group, float share, Ease ease, float delay, float? time, bool onlyAlpha)
    {
        Tween.KillAll(group);
        var sequence = Tween.Sequence().Pause(delay).Tagged(group).BoundTo(group).Unscaled();
        if (time is not { } duration)
            return sequence.Call(() => group.SetShare(share, onlyAlpha));

        sequence.Add(group.TweenAlpha(share, duration).Eased(ease));
        return onlyAlpha ? sequence : sequence.Add(group.Transform.TweenScale(new Vector3(share), duration).Eased(ease));
    }

    private static void SetShare(this CanvasGroup group, float share, bool onlyAlpha)
    {
        group.Alpha = share;
        if (!onlyAlpha)
            group.Transform.LocalScale = new(share);
    }

    private static void AnimateTo(this Graphic text, float share, Ease ease, float? time)
    {
        text.TweenAlpha(share, time ?? 0).Eased(ease).Tagged(text).Unscaled();
        if (time is { } duration)
            text.Transform.AnimateTo(share, ease, duration);
        else
            text.Transform.LocalScale = new(share);
    }

    private static void AnimateTo(this Transform transform, float scale, Ease ease, float time) =>
        transform.TweenScale(new Vector3(scale), time).Eased(ease).Tagged(transform).Unscaled();
}
