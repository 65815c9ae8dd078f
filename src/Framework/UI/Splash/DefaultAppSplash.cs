using Engine.Rendering;
using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A splash with a picture that covers the whole screen, and fades out at the end.</summary>
public class DefaultAppSplash : VeltoAppSplash
{
    private const float FadeOutDuration = 0.6f;
    private const float SupportFadeDuration = 0.3f;
    private const int AboveEverything = 10_000;

    public required CanvasGroup RootCanvasGroup { get; init; }

    public required Image BackgroundImage { get; init; }

    public AspectFitter? BackgroundFitter { get; init; }

    /// <summary>Hidden until <see cref="ShowSupportButton"/>.</summary>
    public VeltoButton? SupportButton { get; init; }

    public Sprite? BackgroundSprite
    {
        get => BackgroundImage.Sprite;
        set
        {
            BackgroundImage.Sprite = value;
            UpdateBackgroundLayout();
        }
    }

    public Color BackgroundColor
    {
        get => BackgroundImage.Color;
        set => BackgroundImage.Color = value;
    }

    /// <summary>The plainest splash: nothing but the picture.</summary>
    internal static Template<DefaultAppSplash> Template { get; } = new(() => new UiObject(nameof(DefaultAppSplash))
    {
        new Canvas { SortingOrder = AboveEverything },
        new CanvasGroup().As(out var group),
        new UiObject("Background") { new Image().As(out var image), new AspectFitter().As(out var fitter) },
        new DefaultAppSplash { RootCanvasGroup = group, BackgroundImage = image, BackgroundFitter = fitter },
    });

    public override void Show()
    {
        UpdateBackgroundLayout();
        ApplyCameraSettings();
    }

    public override void HideAndDestroy()
    {
        RestoreCameraSettings();
        RootCanvasGroup.TweenAlpha(0, FadeOutDuration).Eased(Ease.InExpo).Unscaled().Tagged(this).Then(Owner.Destroy);
    }

    public void ShowSupportButton()
    {
        if (SupportButton.IfAlive() is not { } button)
            return;

        button.Owner.IsActive = true;
        button.Alpha = 0;
        TweenPresets.Fade(button, 1, SupportFadeDuration).Eased(Ease.OutSine).Unscaled().Tagged(this);
    }

    protected override void OnCreated() => SupportButton?.Owner.IsActive = false;

    protected override void OnDestroyed() => Tween.KillAll(this);

    private void UpdateBackgroundLayout()
    {
        BackgroundImage.IsHitTarget = true;
        BackgroundImage.PreservesAspect = false;
        if (BackgroundFitter is null || BackgroundSprite is not { Size: var size })
            return;

        BackgroundFitter.Mode = AspectFit.CoverParent;
        BackgroundFitter.Ratio = size.Y == 0 ? 0 : size.X / size.Y;
    }
}
