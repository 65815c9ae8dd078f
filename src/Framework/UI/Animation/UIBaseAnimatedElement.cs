namespace VeltoTools.UI;

/// <summary>A part of a screen that is first hidden, then animates in to its authored look, and out again.</summary>
public abstract class UIBaseAnimatedElement : Component
{
    /// <summary>When off, <see cref="AnimateIn"/> changes nothing and calls back at once.</summary>
    public bool IsInAnimationEnable { get; init; } = true;

    /// <summary>When off, <see cref="AnimateOut"/> changes nothing and calls back at once.</summary>
    public bool IsOutAnimationEnable { get; init; } = true;

    /// <summary>Takes on the hidden look. The authored one is remembered the first time.</summary>
    public abstract void Prepare();

    public void AnimateIn(float delay, Action? callback) => Start(isIn: true, IsInAnimationEnable, delay, callback);

    public void AnimateOut(float delay, Action? callback) => Start(isIn: false, IsOutAnimationEnable, delay, callback);

    /// <summary>Stops the element where it stands, without calling back.</summary>
    public void KillTweens() => Tween.KillAll(this);

    /// <summary>Starts an animation that is switched on; any earlier one has been killed.</summary>
    protected abstract void Animate(bool isIn, float delay, Action? callback);

    /// <summary>An empty timeline of this element that starts after the delay, whatever the time scale.</summary>
    protected TweenSequence StartSequence(float delay) => Tween.Sequence().After(delay).Unscaled().Tagged(this).BoundTo(this);

    protected override void OnDestroyed() => KillTweens();

    private void Start(bool isIn, bool isEnabled, float delay, Action? callback)
    {
        if (!isEnabled)
        {
            callback?.Invoke();
            return;
        }

        KillTweens();
        Animate(isIn, delay, callback);
    }
}
