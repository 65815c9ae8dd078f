using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>Fills the frame of a finished room that has no picture. It starts switched off.</summary>
internal static class NappingCat
{
    private static readonly Color Mint = Color.Hex(0xBFE6D3);

    public static UiObject Create(float radius)
    {
        var card = new UiObject("Napping Cat")
        {
            new RoundedRectImage { Sprite = Sprite.Load("ui/circle"), Radius = radius, Color = Mint, IsHitTarget = false },
            new Icon("ui/circle", Place.Share(0.08f, 0.08f, 0.92f, 0.92f), Color.White.WithAlpha(0.4f)),
            new Icon("mascot/sleeping", Place.Share(0.17f, 0.2f, 0.83f, 0.86f)),
        };
        card.IsActive = false;
        return card;
    }
}
