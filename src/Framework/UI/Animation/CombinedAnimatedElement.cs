/*
 * Forwards Play and Stop to its elements, all with the same delay; each element decides for itself
 * whether to ignore a repeated Play.
 */
namespace VeltoTools.UI;

/// <summary>Plays several effects together.</summary>
public sealed class CombinedAnimatedElement : AnimatedElement
{
    public required AnimatedElement[] AnimatedElements { get; init; }

    public override void Play(float delay)
    {
        foreach (var element in AnimatedElements)
            element.Play(delay);
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var element in AnimatedElements)
            element.Stop();
    }
}
