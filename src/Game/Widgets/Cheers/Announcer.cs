/*
 * Shows one localized phrase at a time with a bounce of the label and, beside it, a tween of the
 * outline's alpha and width. OnCreated stores the authored width and makes text and outline
 * invisible. The main Show cancels what is running, sets the text and starts both tweens; Hide
 * reverses them and then switches the object off. The other Show methods choose the phrase, time
 * and colour for it.
 */
using Engine.UI;
using Tolvo.Extensions;
using VeltoTools;
using VeltoTools.Localization;

namespace Doreruvavi;

/// <summary>Bounces a word of praise or warning onto the screen. If the text has an outline, it grows in with it.</summary>
public sealed class Announcer : UiComponent
{
    private const float ShowSeconds = 0.4f;
    private const float StaySeconds = 0.8f;
    private const float HideSeconds = 0.2f;
    private const float OutlineSeconds = 0.2f;
    private const float OutlineDelay = 0.1f;

    private float _outlineWidth;

    public required Label Text { get; init; }

    public required LocalizedTextModule LocalizedText { get; init; }

    public Color GoodOutlineColor { get; init; }

    public Color BadOutlineColor { get; init; }

    public IReadOnlyList<LocalizedStringValue> Good { get; init; } = [];

    public IReadOnlyList<LocalizedStringValue> Bad { get; init; } = [];

    /// <summary>Replaces whatever is shown. With a time of 0 or less the phrase stays until <see cref="Hide"/>.</summary>
    public void Show(LocalizedStringValue value, float time, Color? outlineColor = null)
    {
        Owner.IsActive = true;
        // Drops the last phrase's pending Hide and tweens, which could otherwise take the new
        // phrase away early.
        StopRoutines();
        KillTweens();
        LocalizedText.SetKey(value.Key, value.InactiveServiceText);
        Text.Transform.LocalScale = Vector3.One;
        TweenPresets.ShowBounce(Text, ShowSeconds, maxScale: 1.2f);
        if (Text.Outline is { } outline)
        {
            // Only the alpha restarts at 0; the width goes on from where a cut-off tween left it.
            Text.Outline = outline with { Color = (outlineColor ?? GoodOutlineColor).WithAlpha(0) };
            TweenOutline(1, _outlineWidth).Eased(Ease.InQuad).After(OutlineDelay);
        }

        // The time counts from the end of the bounce: ShowGood starts to hide after 0.8 + 0.4 =
        // 1.2 seconds.
        if (time > 0)
            this.Delayed(Hide, time + ShowSeconds);
    }

    public void Show(string key, string inactiveServiceText, float time, Color? outlineColor = null) =>
        Show(new LocalizedStringValue(key, inactiveServiceText), time, outlineColor);

    public void Show(string key, float time, Color? outlineColor = null) => Show(key, key, time, outlineColor);

    public void ShowGood() => Show(Good.GetRandom(), StaySeconds, GoodOutlineColor);

    public void ShowGoodInfinite() => Show(Good.GetRandom(), -1, GoodOutlineColor);

    public void ShowBad() => Show(Bad.GetRandom(), StaySeconds, BadOutlineColor);

    public void Hide()
    {
        KillTweens();
        TweenPresets.HideBounce(Text, HideSeconds, maxScale: 1.05f).Alpha.Then(() => Owner.IsActive = false);
        if (Text.Outline != null)
            TweenOutline(0, 0);
    }

    protected override void OnCreated()
    {
        Text.Alpha = 0;
        if (Text.Outline is not { } outline)
            return;

        // Kept before the width is set to 0, since Show grows the outline back to it.
        _outlineWidth = outline.Width;
        Text.Outline = new(outline.Color.WithAlpha(0), 0);
    }

    protected override void OnDestroyed() => KillTweens();

    private void KillTweens()
    {
        // The bounces are stopped through the label, the outline's tween through this component's
        // tag.
        Tween.KillAll(Text);
        Tween.KillAll(this);
    }

    private Tween TweenOutline(float alpha, float width)
    {
        // The start is read once, when the tween is made, so Show has to set the colour before.
        // From alpha 0 to 1, a t of 0.5 gives 0.5.
        var (color, startWidth) = Text.Outline.GetValueOrDefault();
        return Tween.Over(OutlineSeconds, Blend).Unscaled().Tagged(this);

        void Blend(float t) =>
            Text.Outline = new(color.WithAlpha(float.Lerp(color.A, alpha, t)), float.Lerp(startWidth, width, t));
    }
}
