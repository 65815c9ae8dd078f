using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A blurred still of what a screen has covered.</summary>
public sealed class BlurredBackdrop : UiObject
{
    public BlurredBackdrop()
        : base("Blur")
    {
        Add(new TextureImage { IsEnabled = false, IsHitTarget = false });
        Blur = Add(new UIBluredBackgroundImage());
        Fade = Add(new UIGraphicAnimatedElement { StartScale = Vector3.One });
    }

    public UIBluredBackgroundImage Blur { get; }

    public UIBaseAnimatedElement Fade { get; }

    /// <summary>Puts one behind a popup's dimmer, to fade in and out with it.</summary>
    public static UIBluredBackgroundImage Behind(Popup popup)
    {
        var backdrop = new BlurredBackdrop();
        popup.Add(backdrop);
        backdrop.Transform.MakeFirstSibling();
        popup.Animation.Elements.Insert(0, backdrop.Fade);
        return backdrop.Blur;
    }
}
