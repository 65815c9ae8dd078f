using Engine.UI;
using static VeltoTools.DrovekTools.AdLook;

namespace VeltoTools.DrovekTools;

/// <summary>The placeholder banner along the bottom of the window.</summary>
internal static class AdBanner
{
    public static SceneObject Build(TextTables texts)
    {
        var overlay = Overlay("Ad banner", AdPanel.SortingOrder - 1);

        // It leads nowhere, and must not take the clicks of the controls that it overlaps.
        overlay.Add(new CanvasGroup { BlocksPointer = false });
        overlay.Add(new UiObject("Card", Place.Bottom(880, 132, y: 8))
        {
            Picture("ui/card"),
            new UiObject("Cat", Place.Left(116, 116, x: 24, y: 4)) { Picture("mascot/smiley_winking") },
            new UiObject("Notice", Place.Fill(left: 150, right: 40, top: 16, bottom: 78))
            {
                Words(texts["ad_placeholder_key"], 28, QuietInk),
            },
            new UiObject("Message", Place.Fill(left: 150, right: 40, top: 50, bottom: 22))
            {
                Words(texts["ad_banner_key"], 40, Ink),
            },
        });
        return overlay;
    }
}
