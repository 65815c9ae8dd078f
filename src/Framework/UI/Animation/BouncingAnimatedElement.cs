/*
 * Scales up to MaxScale and back to one, each in half of Duration, once the delay is over.
 */
namespace VeltoTools.UI;

/// <summary>Swells its object and lets it spring back.</summary>
public sealed class BouncingAnimatedElement : AnimatedElement
{
    public float MaxScale { get; init; } = 1.1f;

    public override void Play(float delay)
    {
        // Begin would kill the running tweens and start again from a half-swollen scale.
        if (IsAnimating)
            return;

        Begin(delay)
            .Add(Transform.TweenScale(new Vector3(MaxScale), Duration / 2).Eased(Ease.InQuad))
            .Add(Transform.TweenScale(Vector3.One, Duration / 2).Eased(Ease.OutBack))
            .Call(() => IsAnimating = false);
    }
}
