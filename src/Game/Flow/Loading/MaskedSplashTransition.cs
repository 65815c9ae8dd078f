using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;
using static Doreruvavi.MaskedSplashTransitionOptions;

namespace Doreruvavi;

/// <summary>Covers and uncovers the screen with a shaped picture, in game time.</summary>
public sealed class MaskedSplashTransition : Component
{
    private const float ZoomDuration = 0.4f;
    private const float FadeDuration = 0.3f;

    private Tween? _hiding;

    public required ResizableImage Mask { get; init; }

    /// <summary>What is seen through the picture's shape, if anything. It fades with the picture.</summary>
    public CanvasGroup? Decoration { get; init; }

    /// <summary>The picture while it grows.</summary>
    public Sprite? ShowingMaskSprite { get; init; }

    /// <summary>The picture while it has a window.</summary>
    public Sprite? HidingMaskSprite { get; init; }

    /// <summary>Cuts the window.</summary>
    public required SoftHole MaskingShape { get; init; }

    /// <summary>The size at which the picture covers the whole screen, and the window uncovers it.</summary>
    public Vector2 MaskSize { get; init; }

    public TweenSequence Show(TransitionOptions? options, float delay = 0) => Masked(options).ShowType switch
    {
        TransitionType.MaskZoomIn => GrowPicture(delay),
        TransitionType.MaskZoomOut => CloseWindow(delay),
        var type => throw new ArgumentException($"MaskedSplashTransition doesn't support show {type} type"),
    };

    public TweenSequence Hide(TransitionOptions? options, float delay = 0)
    {
        var animation = Masked(options).HideType switch
        {
            TransitionType.Fade => Animate(delay, FadeDuration, done => SetAlpha(1 - done)),
            TransitionType.MaskZoomIn => OpenWindow(delay),
            var type => throw new ArgumentException($"MaskedSplashTransition doesn't support hide {type} type"),
        };
        _hiding = animation;
        return animation.Call(() => Owner.IsActive = false);
    }

    protected override void OnDestroyed() => Tween.KillAll(this);

    private static MaskedSplashTransitionOptions Masked(TransitionOptions? options) =>
        options as MaskedSplashTransitionOptions ?? Default;

    private TweenSequence GrowPicture(float delay)
    {
        Appear(ShowingMaskSprite, Vector2.Zero);
        SetWindow(null);
        return Animate(delay, ZoomDuration, done => Mask.Size = MaskSize * done);
    }

    private TweenSequence CloseWindow(float delay)
    {
        Appear(HidingMaskSprite, MaskSize);
        SetWindow(1);
        return Animate(delay, ZoomDuration, done => SetWindow(1 - done));
    }

    private TweenSequence OpenWindow(float delay)
    {
        Mask.Sprite = HidingMaskSprite;
        SetWindow(0);
        return Animate(delay, ZoomDuration, done => SetWindow(done));
    }

    private void Appear(Sprite? sprite, Vector2 size)
    {
        // A hide that is still running would switch the picture off in the middle of this show.
        _hiding?.Finish();
        (Mask.Sprite, Mask.Size) = (sprite, size);
        SetAlpha(1);
        Owner.IsActive = true;
    }

    private void SetAlpha(float alpha)
    {
        Mask.Alpha = alpha;
        Decoration?.Alpha = alpha;
    }

    private void SetWindow(float? share)
    {
        MaskingShape.UiRect.Size = MaskSize * (share ?? 0);
        MaskingShape.Owner.IsActive = share.HasValue;
    }

    private TweenSequence Animate(float delay, float duration, Action<float> show) =>
        Tween.Sequence().Pause(delay).Add(Tween.Over(duration, show).Eased(Ease.Linear)).Tagged(this);
}
