using Engine.UI;

namespace Doreruvavi;

/// <summary>The level's number at the top of the screen.</summary>
public sealed class LevelCounter : Component
{
    public required Label Label { get; init; }

    public void SetCounter(int counter) => Label.Text = FormattableString.Invariant($"LEVEL {counter}");

    public void FadeOut(float duration, float delay) => Label.TweenAlpha(0, duration).After(delay).Unscaled().Tagged(this);

    protected override void OnDestroyed() => Tween.KillAll(this);
}
