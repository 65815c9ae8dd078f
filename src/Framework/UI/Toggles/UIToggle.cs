using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A switch with a background for each value, which fade into each other.</summary>
public sealed class UIToggle : SlidingToggle
{
    public required Graphic OnBack { get; init; }

    public required Graphic OffBack { get; init; }

    protected override void ShowBackground(bool isOn)
    {
        Show(OnBack, isOn);
        Show(OffBack, !isOn);
    }

    protected override Tween FadeBackground(bool isOn)
    {
        var (coming, going) = isOn ? (OnBack, OffBack) : (OffBack, OnBack);
        coming.Owner.IsActive = true;
        return Tween.Sequence().Add(Fade(coming, 1)).With(Fade(going, 0)).Then(() => going.Owner.IsActive = false);
    }

    private static void Show(Graphic background, bool isShown)
    {
        background.Alpha = isShown ? 1 : 0;
        background.Owner.IsActive = isShown;
    }

    private static Tween Fade(Graphic background, float alpha) => background.TweenAlpha(alpha, SwitchingTime).Eased(Ease.OutExpo);
}
