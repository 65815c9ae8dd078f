/*
 * Builds the popup that shows one catalog room enlarged, with a button to replay it. Build lays
 * out backdrop, dimming, photograph and button, and passes them to WorksCatalogScreenshotPopup.
 * The sequence there runs only the backdrop's fade and the window's; the photograph's pop-in
 * belongs to ScreenshotPreviewHandler, which Photograph creates together with the frame.
 */
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>One finished room at full size, above its replay button.</summary>
internal static class CatalogPictureScene
{
    private const float Side = 980;
    /// <summary>
    /// Raises the photograph above the middle, and the button moves with it: the button's centre is
    /// at 90 - 490 - 140 = -540, clear of the frame's lower edge at 90 - 495 = -405.
    /// </summary>
    private const float Lift = 90;

    public static SceneObject Build() => new ScreenRoot("Room")
    {
        new BlurredBackdrop().As(out var backdrop),
        new UiObject("Window")
        {
            new CanvasGroup(),
            new UICanvasGroupAnimatedElement { StartScale = Vector3.One, Duration = 0.14f }.As(out var fadeIn),
            new Plate("ui/white", Place.Fill(-4), Theme.Dimming),
            Photograph().As(out var photograph).Owner,
            Buttons.Worded(Tone.Primary, "catalog_replay_key", Place.Center(640, 156, y: Lift - Side / 2 - 140), glyph: "restart")
                .Out(out var replay),
        },
        new UIAnimatedElementsSequence { Elements = [backdrop.Fade, fadeIn], Delay = 0 },
        new WorksCatalogScreenshotPopup
        {
            ScreenshotPreviewHandler = photograph,
            ReplayButton = replay,
            BluredBackground = backdrop.Blur,
        },
    };

    private static ScreenshotPreviewHandler Photograph()
    {
        // The picture is a square of 980 - 72 = 908, which leaves a border of 36 at the top and
        // sides and 46 at the bottom.
        var frame = new UiObject("Photograph", Place.Center(Side, Side + 10, y: Lift))
        {
            new CanvasGroup(),
            new UICanvasGroupAnimatedElement { StartScale = new(0.7f), Duration = 0.22f }.As(out var popIn),
            Plate.Shadow(),
            new Plate("ui/panel"),
            new UiObject("Room", Place.Top(Side - 72, Side - 72, y: 36))
            {
                new RoundedRectSourceImage { Radius = 0.065f, EdgeWidth = 0.002f }.As(out var picture),
                NappingCat.Create(radius: 58).As(out var standIn),
            },
            new Plate("ui/ribbon", Place.Top(640, 168, y: -90))
            {
                Text.Of("level_key", Popup.TitleLook, Popup.TitlePlace).As(out var caption),
            },
            Buttons.Close().Out(out var close),
        };
        // The frame starts hidden, with picture, caption and close button all inside it.
        frame.IsActive = false;
        return frame.Add(new ScreenshotPreviewHandler
        {
            ScreenshotImage = picture,
            PictureStandIn = standIn,
            CloseButton = close,
            ViewAnimation = popIn,
            Level = caption.Localizer,
        });
    }
}
