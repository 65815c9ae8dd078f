namespace VeltoTools.UI;

/// <summary>A short effect that draws the eye, played on demand or in a loop.</summary>
public abstract class AnimatedElement : Component
{
    public float Duration { get; init; }

    public bool IsAnimating { get; protected set; }

    public abstract void Play(float delay);

    /// <summary>Ends the effect where it stands.</summary>
    public virtual void Stop()
    {
        IsAnimating = false;
        Tween.KillAll(this);
    }

    /// <summary>Marks the effect as playing, and gives its timeline, which so far holds the delay.</summary>
    protected TweenSequence Begin(float delay)
    {
        IsAnimating = true;
        Tween.KillAll(this);
        return Tween.Sequence().Pause(delay).Unscaled().Tagged(this).BoundTo(this);
    }

    protected override void OnDestroyed() => Tween.KillAll(this);
}
