/*
 * Animates one alert with tweens that all carry this object as their tag. `OnShow` fills in the
 * text, moves the panel to its hidden place and plays it back in, with an optional timer that
 * calls `Close`. `OnClose` kills whatever still runs, plays the way out and destroys the owner at
 * the end.
 */
using Engine.UI;
using VeltoTools.Localization;

namespace VeltoTools;

/// <summary>An alert whose panel slides up and fades in over an optional shade, and leaves the way it came.</summary>
public sealed class CommonAlert : Alert
{
    private const float ShadeSeconds = 0.2f;
    private const float SlideSeconds = 0.3f;
    private const float FadeInSeconds = 0.3f;
    /// <summary>
    /// Longer than the slide, so the owner, destroyed when the fade ends, outlasts the panel's
    /// movement.
    /// </summary>
    private const float FadeOutSeconds = 0.35f;
    private const float SlideDistance = 200;

    private Vector2 _invisiblePosition;

    /// <summary>The panel, placed where it is to be seen.</summary>
    public required UiRect Content { get; init; }

    public required CanvasGroup ContentCanvasGroup { get; init; }

    /// <summary>Covers the screen. It catches taps even when it is not shown.</summary>
    public required Image Shade { get; init; }

    public required Label TextView { get; init; }

    public required LocalizedTextModule LocalizedText { get; init; }

    public required SceneObject LoadingIndicator { get; init; }

    protected override void OnShow()
    {
        ShowText();
        LoadingIndicator.IsActive = Options.ShowLoadingIndicator;

        // Read before it is overwritten, since this colour is the one the shade fades back to.
        var shadeColor = Shade.Color;
        Shade.Color = Options.ShowShade ? shadeColor.WithAlpha(0) : Color.Transparent;
        if (Options.ShowShade)
            Play(Shade.TweenColor(shadeColor, ShadeSeconds));

        var visiblePosition = Content.Offset;
        // An offset with y 120 starts at -80 and rises to 120; `OnClose` reuses the stored start.
        Content.Offset = _invisiblePosition = visiblePosition - new Vector2(0, SlideDistance);
        ContentCanvasGroup.Alpha = 0;
        Play(Content.TweenOffset(visiblePosition, SlideSeconds).Eased(Ease.OutExpo));
        Play(ContentCanvasGroup.TweenAlpha(1, FadeInSeconds).Eased(Ease.OutCubic));
        // Time counts from the end of the fade: a duration of 2 closes after 2.3 seconds. Zero or
        // less sets no timer.
        if (Options.Duration > 0)
            Play(Tween.Delay(FadeInSeconds + Options.Duration).BoundTo(this).Then(Close));
    }

    protected override void OnClose()
    {
        // Stops the entrance and the pending timer, which would otherwise compete with the exit
        // tweens.
        Tween.KillAll(this);
        if (Options.ShowShade)
            Play(Shade.TweenAlpha(0, ShadeSeconds).Eased(Ease.InCubic));

        Play(Content.TweenOffset(_invisiblePosition, SlideSeconds).Eased(Ease.InExpo));
        Play(ContentCanvasGroup.TweenAlpha(0, FadeOutSeconds).Eased(Ease.InCubic).Then(Owner.Destroy));
    }

    private void ShowText()
    {
        if (string.IsNullOrEmpty(Options.LocalizationKey))
        {
            LocalizedText.SetCustomText(Options.Message);
        }
        else
        {
            LocalizedText.RemoveCustomText();
            LocalizedText.SetKey(Options.LocalizationKey, Options.Message);
        }

        LocalizedText.UpdateView();
        TextView.Owner.IsActive = !string.IsNullOrEmpty(LocalizedText.Text);
    }

    private void Play(Tween tween) => tween.Unscaled().Tagged(this);
}
