/*
 * Covers the screen with an image that has one hole, and handles presses and the back button while
 * it is shown. Show resets through HideImmediate, stores its Params and places the hole, which
 * OnUpdate repeats in every frame if tracking is on. Hide ends in HideImmediate, after a fade if
 * the showing was animated. The stored Params drive hit tests and tracking, so they are kept until
 * that fade is over.
 */
using Engine.UI;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Darkens the screen but for a hole. Only what is in the hole can be pressed, and back does nothing.</summary>
public sealed partial class TutorialShade : UiComponent, IHitFilter, IBackButtonHandler
{
    private const float FadeSeconds = 0.4f;

    private Params? _params;
    private (float Alpha, float Margin, float Padding)? _authored;

    public required RectHoleImage Shade { get; init; }

    // Read before the image is first changed, whether by showing or by hiding.
    private (float Alpha, float Margin, float Padding) Authored => _authored ??= (Shade.Alpha, Shade.Margin, Shade.Padding);

    public void Show(Params? parameters)
    {
        // Ends an earlier showing first, so that its tweens and back handler are gone and a fade
        // starts from alpha 0. Null parameters thus just hide the shade.
        HideImmediate();
        if (parameters == null)
            return;

        _params = parameters;
        UserInputService.Instance?.AddBackButtonHandler(this);
        Owner.IsActive = true;
        Shade.Padding = parameters.Padding >= 0 ? parameters.Padding : Authored.Padding;
        Shade.Margin = parameters.Margin >= 0 ? parameters.Margin : Authored.Margin;
        UpdateHole(parameters);
        if (!parameters.Animate)
        {
            (Shade.RectLerp, Shade.Alpha) = (1, Authored.Alpha);
            return;
        }

        Shade.TweenAlpha(Authored.Alpha, FadeSeconds).After(parameters.Delay).Unscaled().Tagged(this);
        Shade.DoLerpRect(1, FadeSeconds).Eased(Ease.OutExpo).After(parameters.Delay).Unscaled().Tagged(this);
    }

    /// <summary>Fades out if the shade faded in. Presses outside the hole are caught until it has gone.</summary>
    public void Hide()
    {
        if (_params is not { Animate: true })
        {
            HideImmediate();
            return;
        }

        // Frees the back button at once and stops a fade-in midway, but leaves _params set for
        // AllowsHit and tracking.
        Release();
        Shade.TweenAlpha(0, FadeSeconds).Eased(Ease.OutExpo).Unscaled().Tagged(this);
        Shade.DoLerpRect(0, FadeSeconds).Unscaled().Tagged(this).Then(HideImmediate);
    }

    public void HideImmediate()
    {
        // Has to come before the alpha is zeroed below, or a later Show would fade to 0. Release
        // in turn needs _params before it is cleared.
        _authored = Authored;
        Release();
        Owner.IsActive = false;
        _params = null;
        (Shade.RectLerp, Shade.Alpha) = (0, 0);
    }

    /// <summary>
    /// True makes the shade itself take the press; inside the hole it is false, and the press goes
    /// through.
    /// </summary>
    public bool AllowsHit(Vector2 screenPoint) =>
        _params != null && UiRect.TryScreenToLocal(screenPoint, out var local) && !Shade.FocusedRect.Contains(local);

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnUpdate()
    {
        if (_params is { IsTrackingEnabled: true })
            UpdateHole(_params);
    }

    protected override void OnDestroyed() => Release();

    private void Release()
    {
        Tween.KillAll(this);
        if (_params != null)
            UserInputService.Instance?.RemoveBackButtonHandler(this);
    }

    private void UpdateHole(Params parameters)
    {
        var target = parameters.GetTargetWorldRect();
        // The corners go into this component's local space, the one in which AllowsHit tests a
        // press.
        Shade.FocusedRect = Rect.Between(ToLocal(target.Min), ToLocal(target.Max));
    }

    private Vector2 ToLocal(Vector2 point) => Vector3.Transform(new(point, 0), Transform.WorldToLocal).AsVector2();
}
