using Engine.UI;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>The level's number at the top of the screen.</summary>
public sealed class LevelCounter : Component
{
    public required Label Label { get; init; }

    /// <summary>Writes the label; its placeholder takes the number.</summary>
    public required LocalizedTextModuleBase Caption { get; init; }

    public void SetCounter(int counter)
    {
        Caption.Formatter = (culture, text) => string.Format(culture, text, counter);
        Caption.UpdateView();
    }

    public void FadeOut(float duration, float delay) => Label.TweenAlpha(0, duration).After(delay).Unscaled().Tagged(this);

    protected override void OnDestroyed() => Tween.KillAll(this);
}
