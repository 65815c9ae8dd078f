/*
 * Builds in code the object tree that `AlertsController` and `CommonAlert` need. `CreateTemplate`
 * makes the canvas and hands the controller `CreateAlert` as the recipe for single alerts. Inside
 * each tree, `As` captures components while they are added, so the component that receives them
 * must come after them.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.Localization;
using VeltoTools.UI;

namespace VeltoTools;

/// <summary>The alerts of a game that lays out none of its own: a cream card that hugs its text.</summary>
internal static class DefaultAlerts
{
    public const string AssetName = "DefaultAlertsController";

    /// <summary>Above every screen, and below advertisements and the developer console.</summary>
    private const int SortingOrder = 1000;

    /// <summary>
    /// The width of the invisible content area; the card inside it is sized by the row layouts.
    /// </summary>
    private const float WidestCard = 900;

    private static readonly Color Ink = Color.Hex(0x5A3A2E);
    /// <summary>
    /// `CommonAlert` takes the shade's full strength from this alpha when it fades the shade in.
    /// </summary>
    private static readonly Color Dusk = Color.Hex(0x2E1B14, alpha: 0.55f);
    private static readonly Color Teal = Color.Hex(0x2C9794);

    /// <summary>
    /// `CreateAlert` is passed as a method and not called here, so building the canvas builds no
    /// alert.
    /// </summary>
    public static Template<AlertsController> CreateTemplate() => new(() => new UiObject(AssetName)
    {
        new Canvas { SortingOrder = SortingOrder }.As(out var canvas),
        new ScreenScaler(),
        new AlertsController { Canvas = canvas, AlertTemplate = new(CreateAlert) },
    });

    private static UiObject CreateAlert() => new("Alert")
    {
        new Image { Color = Dusk }.As(out var shade),
        new UiObject("Content", Place.Center(WidestCard, 400, y: 120))
        {
            new CanvasGroup().As(out var group),
            new RowLayout { Alignment = Alignment.Center, ControlsWidth = true, ControlsHeight = true },
            new UiObject("Card")
            {
                new RowLayout
                {
                    // Side padding takes 152 of the 900 units, which leaves 748 for text, or 624
                    // beside the spinner with its 96 width and 28 spacing. The text's minimum
                    // height of 88 makes the card at least 208 high.
                    Padding = new Padding(Left: 76, Right: 76, Top: 56, Bottom: 64),
                    Spacing = 28,
                    Alignment = Alignment.Center,
                    ControlsWidth = true,
                    ControlsHeight = true,
                },
                Backdrop("Shadow", "ui/shadow", Place.Fill(left: -40, right: -40, top: -26, bottom: -54)),
                Backdrop("Face", "ui/panel", Place.Fill()),
                new UiObject("Spinner")
                {
                    new LayoutHint { MinWidth = 96, MinHeight = 96, PreferredWidth = 96, PreferredHeight = 96 },
                    new Image { Sprite = Sprite.Load("ui/glyph_spinner"), Color = Teal },
                    new DiscreteRotator { AngularSpeed = -360, DiscreteAngle = 6 },
                }.As(out var spinner),
                new UiObject("Text")
                {
                    new Label { Font = Font.Load("fonts/Nunito-ExtraBold"), Size = 56, Color = Ink }.As(out var label),
                    new LayoutHint { MinHeight = 88 },
                    new LocalizedTextModule().As(out var text),
                },
            },
        }.As(out var content),
        new CommonAlert
        {
            Content = content.UiRect,
            ContentCanvasGroup = group,
            Shade = shade,
            TextView = label,
            LocalizedText = text,
            LoadingIndicator = spinner,
        },
    };

    /// <summary>
    /// The ignored layout hint keeps the image out of the card's row, so it takes its size from
    /// `place` and adds no width or spacing. Negative margins, as on the shadow, let it reach
    /// beyond the card.
    /// </summary>
    private static UiObject Backdrop(string name, string sprite, Place place) =>
        new(name, place) { new LayoutHint { IsIgnored = true }, new Image { Sprite = Sprite.Load(sprite) } };
}
