using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>A screen that starts by fading a veil in over the game.</summary>
public class DimmedScreen : ScreenRoot
{
    public DimmedScreen(string name)
        : base(name)
    {
        Dimmer = new("ui/white", Place.Fill(-4), Theme.Dimming);
        var fadeIn = Dimmer.Add(new UIGraphicAnimatedElement { View = Dimmer.Image, StartScale = Vector3.One });
        Add(Dimmer);
        Animation = Add(new UIAnimatedElementsSequence { Elements = [fadeIn], Delay = 0.04f });
    }

    public Plate Dimmer { get; }

    public UIAnimatedElementsSequence Animation { get; }
}
