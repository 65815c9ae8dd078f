using Kelvor.Threading;

namespace Doreruvavi;

/// <summary>Remembers whether the screen is covered, and says when covering or uncovering it has ended.</summary>
public sealed class SplashTransition : Component
{
    public required MaskedSplashTransition MaskedSplashTransition { get; init; }

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool Visible { get; private set; }

    /// <summary>Ends when the tween has completed or was killed.</summary>
    public static Task WaitForCompletionAsync(Tween? tween, CancellationToken? token = null)
    {
        return HasEnded() ? Task.CompletedTask : Wait.Until(HasEnded, token ?? AppCancellationTokenSource.GlobalToken);

        bool HasEnded() => tween is not { IsActive: true, IsComplete: false };
    }

    /// <summary>Calls back when the screen is covered; at once when it is already.</summary>
    public void Show(TransitionOptions? options, Action? callback = null, float delay = 0) =>
        Turn(true, options, callback, delay);

    /// <summary>Calls back when the screen is uncovered; at once when it is already.</summary>
    public void Hide(TransitionOptions? options, Action? callback = null, float delay = 0) =>
        Turn(false, options, callback, delay);

    public Task ShowAsync(TransitionOptions? options, float delay = 0, CancellationToken? token = null) =>
        WaitForCompletionAsync(Turn(true, options, null, delay), token);

    public Task HideAsync(TransitionOptions? options, float delay = 0, CancellationToken? token = null) =>
        WaitForCompletionAsync(Turn(false, options, null, delay), token);

    protected override void OnDestroyed() => Tween.KillAll(this);

    private TweenSequence? Turn(bool isVisible, TransitionOptions? options, Action? callback, float delay)
    {
        if (Visible == isVisible)
        {
            callback?.Invoke();
            return null;
        }

        Visible = isVisible;
        var animation = isVisible ? MaskedSplashTransition.Show(options, delay) : MaskedSplashTransition.Hide(options, delay);
        return animation.Call(callback);
    }
}
