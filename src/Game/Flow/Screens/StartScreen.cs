/*
 * Shows an optional level caption and a pulsing start text, and closes on a tap. OnLoaded decides
 * whether the caption is active, and HasCaption reads that state back, so the entrance and the
 * exit use the same timing. Close stops the running tweens, shrinks the parts one after the other,
 * and calls the base only when the last has finished.
 */
using Engine.UI;
using VeltoTools;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Names a level and waits for a tap.</summary>
public sealed class StartScreen : UIScreen<StartScreen, StartScreen.Input?>
{
    private const float ScaleDuration = 0.4f;
    private const float Stagger = 0.1f;
    private const float PulseSize = 0.05f;
    private const float PulseStep = 0.3f;

    public required CanvasGroup Caption { get; init; }

    /// <summary>A text into which the level's number is formatted.</summary>
    public required LocalizedTextModule Level { get; init; }

    public required VeltoButton StartButton { get; init; }

    public required Label StartButtonText { get; init; }

    private bool HasCaption => Caption.Owner.IsActive;

    public override void Close(object? result = null)
    {
        ClosingStarted();
        // The endless pulse also drives the text's scale and would work against the shrinking. It
        // has to be killed first, because the new tweens carry the same tag and would be killed as
        // well.
        KillTweens();
        Shrink(StartButtonText.Transform, Stagger);
        if (HasCaption)
            Shrink(Caption.Transform, 2 * Stagger);

        // The wait matches the last part to shrink: 0.4 + 0.2 = 0.6 seconds with a caption, 0.5
        // without.
        Utils.DelayedCall(ScaleDuration + (HasCaption ? 2 : 1) * Stagger, () => base.Close(result), this);
    }

    protected override void OnLoaded(Input? parameters)
    {
        var level = parameters?.Level ?? 0;
        // Missing parameters count as level 0. This must be set before HasCaption is read below.
        Caption.Owner.IsActive = level > 0;
        Level.Formatter = (culture, text) => string.Format(culture, text, level);
        StartButton.OnClick += () => Close();
        base.OnLoaded(parameters);

        if (HasCaption)
            Utils.AnimateShow(Caption.Transform, ScaleDuration, 0, this);

        Utils.AnimateShow(StartButtonText.Transform, ScaleDuration, HasCaption ? Stagger : 0, this)
            .Then(() => TweenPresets.BounceInfinite(StartButtonText.Transform, PulseSize, PulseStep).Tagged(this));
    }

    private void Shrink(Transform part, float delay) =>
        part.TweenScale(0, ScaleDuration).After(delay).Eased(Ease.InBack).Unscaled().Tagged(this);

    private void KillTweens()
    {
        Tween.KillAll(this);
        Tween.KillAll(Caption);
        Tween.KillAll(StartButton);
        Tween.KillAll(StartButtonText);
    }

    /// <summary>The level to name; 0 leaves the caption out.</summary>
    public sealed class Input
    {
        public int Level { get; init; }
    }
}
