using Engine.UI;

namespace Doreruvavi;

/// <summary>The content of a popup, or one stage of it, which the player either closes or submits.</summary>
public abstract class OutOfTimeComponent : UiComponent
{
    private const float PopSeconds = 0.3f;

    private Action? _closeCallback;
    private Action<int, bool>? _submitCallback;

    /// <summary>What is animated: the view's own rectangle unless another was authored.</summary>
    public UiRect RectTransform { get => field ?? UiRect; init; }

    /// <param name="submitCallback">Gets the count that was obtained and whether a video paid for it.</param>
    public void Show(Action? closeCallback, Action<int, bool>? submitCallback)
    {
        _closeCallback = closeCallback;
        _submitCallback = submitCallback;
        Owner.IsActive = true;
    }

    /// <summary>Shrinks the view away.</summary>
    public void Hide(Action? hideCallback) =>
        RectTransform.TweenScale(0, PopSeconds).Eased(Ease.InBack).Tagged(this)
            .Then(() => Owner.IsActive = false)
            .Then(hideCallback);

    protected virtual void Close() => _closeCallback?.Invoke();

    protected virtual void Submit(int purchasedCount, bool isRewarded) => _submitCallback?.Invoke(purchasedCount, isRewarded);

    protected void PopIn(Action? showCallback)
    {
        RectTransform.LocalScale = Vector3.Zero;
        RectTransform.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Tagged(this).Then(showCallback);
    }

    protected override void OnDestroyed() => Tween.KillAll(this);
}
