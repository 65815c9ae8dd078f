using Engine.UI;

namespace VeltoTools.UI;

/// <summary>A switch with one background, which changes colour.</summary>
public sealed class VeltoToggle : SlidingToggle
{
    public required Graphic Back { get; init; }

    public Color OnColor { get; init; } = new(0, 1, 0);

    public Color OffColor { get; init; } = new(1, 0, 0);

    protected override void ShowBackground(bool isOn) => Back.Color = isOn ? OnColor : OffColor;

    protected override Tween FadeBackground(bool isOn) =>
        Back.TweenColor(isOn ? OnColor : OffColor, SwitchingTime).Eased(Ease.OutExpo);
}
