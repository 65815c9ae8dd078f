using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>What covers a change of scene: a cat's head that grows over the screen, with paw prints and the logo in it.</summary>
internal static class Transition
{
    /// <summary>At this size the space between the ears has left the tallest window.</summary>
    private const float HeadSize = 5200;

    public static SplashTransition Build()
    {
        var head = Sprite.Load("cat_mask");
        var picture = new UiObject("Picture")
        {
            new ResizableImage().As(out var mask),
            new StencilMask { ShowsGraphic = false },
            new UiObject("Decoration")
            {
                new CanvasGroup().As(out var decoration),
                new Plate("ui/white", color: Theme.Teal),
                new PawPrints(Color.White.WithAlpha(0.2f)),
                new Icon("logo", Place.Center(768, 360, y: 40)),
            },
            new UiObject("Window", Place.Center(0, 0)) { new SoftHole { Target = mask, Shape = head }.As(out var window) },
        };
        var animator = picture.Add(new MaskedSplashTransition
        {
            Mask = mask,
            Decoration = decoration,
            ShowingMaskSprite = head,
            HidingMaskSprite = Sprite.Load("ui/white"),
            MaskingShape = window,
            MaskSize = new(HeadSize),
        });
        picture.IsActive = window.Owner.IsActive = false;

        return new UiObject("Transition") { picture }.Add(new SplashTransition { MaskedSplashTransition = animator });
    }
}
