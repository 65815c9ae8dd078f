/*
 * Builds the object tree of the in-level interface: counter, hearts, booster bar, zoom slider and
 * the strip of objects to place. Each helper returns its visual part and hands its controller out
 * through an out parameter. Build collects those controllers and wires them into one LevelUI on
 * the root. The strip and the sunburst go on as templates, whose build functions make an item or
 * the background when they are needed.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.Localization;

namespace Doreruvavi.Scenes.Levels;

/// <summary>The controls that lie over every level. The pause button belongs to the main scene's HUD.</summary>
public static class LevelHud
{
    /// <summary>
    /// The booster bar and the zoom slider stand on this height plus 28, at 324 from the bottom, so
    /// they move along when the strip's height changes.
    /// </summary>
    private const float StripHeight = 296;

    /// <summary>Five and a half items fit, so that the cut one shows that there are more.</summary>
    private const float ItemWidth = 194;

    public static Template<LevelUI> Template { get; } = new(Build);

    private static ScreenRoot Build()
    {
        // Below every screen, and far enough from the camera for the strip's meshes to turn without being cut.
        var root = new ScreenRoot("LevelHud") { Canvas = { SortingOrder = -10, PlaneDistance = 500 } };
        // Evaluating this list assigns the out variables, so it has to come before the LevelUI
        // that takes them.
        root.Add(
        [
            Counter(out var counter),
            HeartsRow.Create(Place.Top(420, 104, y: Hud.TopRow + 48), out var hearts),
            BoosterBar.Create(Place.BottomLeft(360, 170, x: 28, y: StripHeight + 28), out var boosters),
            ZoomSlider(out var zoom),
            Strip(out var strip),
        ]);
        root.Add(new LevelUI
        {
            LevelCanvas = root.Canvas,
            LevelCounter = counter,
            LivesController = hearts,
            BoosterButtonsController = boosters,
            ZoomController = zoom,
            LevelObjectsSelector = strip,
            LevelResultBackgroundTemplate = new(Sunburst),
        });
        return root;
    }

    private static Text Counter(out LevelCounter counter)
    {
        // The offsets of -48 here and +48 for the hearts set the two 96 apart around Hud.TopRow,
        // so change them as a pair.
        var text = Text.Of("level_key", Theme.Banner, Place.Top(400, 96, y: Hud.TopRow - 48));
        text.Localizer.StringCaseOverriding = StringCaseOverriding.ToUpper;
        // The counter is a component on the text itself and works through that text's own label
        // and localizer.
        counter = text.Add(new LevelCounter { Label = text.Label, Caption = text.Localizer });
        return text;
    }

    /// <summary>
    /// The order of the list matters: handle, slider and group are captured as their entries are
    /// evaluated, and the later entries use them. The handle's parent is 176 high inside a track of
    /// 216, which leaves 20 at each end. The slider starts in the middle, at 0.5.
    /// </summary>
    private static Plate ZoomSlider(out ZoomController zoom) =>
        new("ui/pill", Place.BottomRight(96, 400, x: 28, y: StripHeight + 28).Pivoted(Alignment.Center))
        {
            new Icon("ui/glyph_zoom_in", Place.Top(56, 56, y: 22), Theme.QuietInk),
            new Icon("ui/glyph_zoom_out", Place.Bottom(56, 56, y: 26), Theme.QuietInk),
            Plate.Decor("ui/rounded_12", Place.Center(22, 216), Tone.Quiet.Base),
            new UiObject("Travel", Place.Center(0, 176)) { new Icon("ui/round_blue", Place.Center(72, 76)).As(out var handle) },
            new Slider { Direction = TrackDirection.Downward, Handle = handle.UiRect, Value = 0.5f }.As(out var slider),
            new GameplayTouchesBlocker(),
            new CanvasGroup().As(out var group),
            new ZoomController { Slider = slider, Root = group, MinZoomDuration = 0.12f, MaxZoomDuration = 0.4f }.As(out zoom),
        };

    private static UiObject Strip(out ObjectsSelector strip)
    {
        // The row takes its width from its items, so it grows with their number, and the scroll
        // view moves it behind the clipped viewport. One wheel step is one item wide.
        var items = new Row(Place.AlongLeft(0), spacing: 0) { new SizeFitter { Width = SizeFit.Preferred } };
        items.Layout.Padding = new(22, 22, Top: 30, Bottom: 0);
        var numbers = Theme.Heading with { Size = 48 };
        return new("Strip", Place.AlongBottom(StripHeight))
        {
            // The tray runs on below the screen, because it rises a little before it slides away.
            new Plate("ui/tray", Place.Fill(left: -14, right: -14, bottom: -120)),
            new UiObject("Viewport") { new RectClip(), items }.As(out var viewport),
            new Plate("ui/pill", Place.Top(232, 96, y: -56))
            {
                new Text("0", numbers with { Alignment = Alignment.Right }, Place.Center(72, 64, x: -54, y: 2))
                    .As(out var placed),
                new Text("/", numbers with { Color = Theme.QuietInk }, Place.Center(30, 64, y: 2)),
                new Text("0", numbers with { Alignment = Alignment.Left }, Place.Center(72, 64, x: 54, y: 2)).As(out var total),
            },
            new ScrollView { Content = items.UiRect, Viewport = viewport.UiRect, WheelStep = ItemWidth }.As(out var scroll),
            new GameplayTouchesBlocker(),
            new ObjectsSelector
            {
                Template = new(Item),
                ContentRoot = items.UiRect,
                CurrentCount = placed.Label,
                AllCount = total.Label,
                ScrollRect = scroll,
            }.As(out strip),
        };
    }

    /// <summary>
    /// The shadow and the turntable are captured before DragObjectUI, which needs both. The
    /// turntable has no size of its own; TargetSize gives the 146 for the object shown, within an
    /// item of 194 by 228.
    /// </summary>
    private static UiObject Item() => new("Item", Place.Center(ItemWidth, 228))
    {
        new Plate("ui/rounded_48", Place.Fill(6), Tone.Quiet.Base.WithAlpha(0.85f)),
        Plate.Decor("ui/glow", Place.Center(170, 64, y: -64), Theme.QuietInk.WithAlpha(0.35f)).As(out var shadow),
        new UiObject("Turntable", Place.Center(0, 0, y: 2)).As(out var turntable),
        new DragObjectUI { Root = turntable.UiRect, Shadow = shadow.Image, TargetSize = 146 },
        new DragToWorld(),
    };

    /// <summary>Rays of light that stand behind the finished room, in the camera's own space.</summary>
    private static SceneObject Sunburst()
    {
        // The depth has to lie beyond the room and within the camera's far plane of 400. With a
        // level's default camera values the orbit's centre is at most 102 + 20 = 122 away, so 250
        // leaves room on both sides.
        const float Depth = 250;
        const float Width = 230;
        var rays = Sprite.Load("ui/rays");
        // Size.X / Density is the sprite's unscaled width, so this scale makes it 230 wide
        // whatever the picture's resolution. A picture 1000 wide with a density of 100 measures 10
        // and is scaled by 23.
        var pose = new Transform { LocalPosition = new(0, 0, Depth), LocalScale = new(Width * rays.Density / rays.Size.X) };
        return new("ResultBackground", pose) { new SpriteRenderer { Sprite = rays, Color = Theme.Paper.WithAlpha(0.75f) } };
    }
}
