using Engine.UI;

namespace Doreruvavi.Scenes;

/// <summary>A popup's picture: what it is about, on a glow of slowly turning rays.</summary>
internal sealed class Showcase : UiObject
{
    private const float Height = 380;

    public Showcase(Tone tone)
        : base("Showcase", Popup.Line(Height)) => Add(
        [
            new Icon("ui/glow", 520, tone.Base.WithAlpha(0.45f)),
            new Icon("ui/rays", 500, tone.Base.WithAlpha(0.7f)) { new IdleMotion { DegreesPerSecond = -14 } },
        ]);

    /// <summary>An icon that floats gently in the middle.</summary>
    public static Icon Floating(string sprite) => new(sprite, 320) { new IdleMotion { Sway = new(0, 9), Period = 2.6f } };
}
