using Engine.UI;
using VeltoTools;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>A window that springs up over a shade and shrinks away again, whatever the time scale.</summary>
public abstract class ShadedScreen<TScreen, TParameters, TResult> : UIScreen<TScreen, TParameters, TResult>
    where TScreen : ShadedScreen<TScreen, TParameters, TResult>
{
    private const float Duration = 0.3f;

    public required Graphic Shade { get; init; }

    /// <summary>The window, which is faded and scaled.</summary>
    public required CanvasGroup WindowCanvasGroup { get; init; }

    protected virtual float EntranceScale => 0.3f;

    protected virtual float ExitScale => 0.5f;

    protected virtual Ease EntranceFade => Ease.OutExpo;

    /// <summary>Animates out and then hands the result over. The first result counts.</summary>
    public override void Close(TResult result = default!)
    {
        if (!IsActive)
            return;

        ClosingStarted();
        Tween.KillAll(this);
        Play(Shade.TweenAlpha(0, Duration));
        Play(WindowCanvasGroup.TweenAlpha(0, Duration).Eased(Ease.OutExpo));
        Play(WindowCanvasGroup.Transform.TweenScale(ExitScale, Duration)).Then(() =>
        {
            OnAnimatedOut();
            base.Close(result);
        });
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (Interactable)
            Close();
        else
            args.Suppress();
    }

    protected void AnimateIn(Action? callback = null)
    {
        var shadeAlpha = Shade.Alpha;
        (Shade.Alpha, WindowCanvasGroup.Alpha) = (0, 0);
        WindowCanvasGroup.Transform.LocalScale = new(EntranceScale);
        Play(Shade.TweenAlpha(shadeAlpha, Duration));
        Play(WindowCanvasGroup.TweenAlpha(1, Duration).Eased(EntranceFade));
        Play(WindowCanvasGroup.Transform.TweenScale(1, Duration).Eased(Ease.OutBack)).Then(callback);
    }

    /// <summary>The window has gone, and its scene is about to.</summary>
    protected virtual void OnAnimatedOut()
    {
    }

    private Tween Play(Tween tween) => tween.Unscaled().Tagged(this);
}
