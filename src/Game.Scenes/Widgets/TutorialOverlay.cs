/*
 * Builds the tutorial's widget tree in code and wires it to its controller. Create makes the
 * screen root, builds the shade and the four gesture hints, and puts each under the root switched
 * off; the controller itself is attached last, with its references already set. Hand and Caption
 * make the parts that several hints have in common. No state is kept here, so a second call to
 * Create gives a second, separate overlay.
 */
using Engine.Rendering;
using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi.Scenes;

/// <summary>The tutorial's hints: a hand that shows what to do, and the cat that says it.</summary>
public static class TutorialOverlay
{
    /// <summary>Above the HUDs and below every screen.</summary>
    private const int SortingOrder = UIScreenConfig.DefaultOrder;

    private const float HandSize = 190;

    /// <summary>
    /// A pivot in fractions of the hand's rect: at a size of 190 it lies 57 units along x and 165.3
    /// along y. Both hand pictures use it, so they need the fingertip at the same spot, or the hand
    /// would seem to jump when it is pressed.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.30f, 0.87f);

    public static UiObject Create(Camera uiCamera, out TutorialController tutorial)
    {
        var overlay = new ScreenRoot("Tutorial") { Canvas = { Camera = uiCamera, SortingOrder = SortingOrder } };
        tutorial = overlay.Add(new TutorialController
        {
            Canvas = overlay.Canvas,
            Shade = Hidden(Shade()),
            ClickTutorial = Hidden(Click()),
            SlideTutorial = Hidden(Slide()),
            ZoomTutorial = Hidden(Zoom()),
            RotateTutorial = Hidden(Rotate()),
        });
        return overlay;

        // Switches the owner off before it joins the overlay, so that no hint is active under the
        // root while the rest is being built. The widget is returned to let the initializer above
        // store it in the same step.
        T Hidden<T>(T widget)
            where T : Component
        {
            widget.Owner.IsActive = false;
            overlay.Add(widget.Owner);
            return widget;
        }
    }

    private static TutorialShade Shade()
    {
        var image = new RectHoleImage { Sprite = Sprite.Load("ui/radial_inverted"), Color = Theme.Dimming, Margin = 60 };
        return new UiObject("Shade") { image }.Add(new TutorialShade { Shade = image });
    }

    private static ClickTutorial Click()
    {
        var hand = Hand("ui/hand");
        return hand.Add(new ClickTutorial
        {
            Image = hand.Image,
            HandNormal = Sprite.Load("ui/hand"),
            HandPress = Sprite.Load("ui/hand_pressed"),
        });
    }

    private static SlideTutorial Slide()
    {
        var hand = Hand("ui/hand_pressed");
        return new UiObject("Slide") { Caption("tutorial_drag_key"), hand }
            .Add(new SlideTutorial { HandImage = hand.Image });
    }

    private static RotateTutorial Rotate()
    {
        // The hand goes inside the gesture and so pops in together with the arrows. IdleMotion
        // moves it, which is why RotateTutorial gets no reference to its image, unlike the slide
        // hint.
        var hand = Hand("ui/hand_pressed");
        hand.Add(new IdleMotion { Sway = new(170, 0), Rock = -8 });
        return new UiObject("Rotate")
        {
            Caption("tutorial_rotate_key"),
            new UiObject("Gesture", Place.Center(480, 204, y: -220)) { new PopInWhenShown(), new Icon("ui/rotate_arrows"), hand },
        }.Add<RotateTutorial>();
    }

    private static ZoomTutorial Zoom() => new UiObject("Zoom")
    {
        Caption("tutorial_zoom_key"),
        new UiObject("Gesture", Place.Center(300, 300, y: -220))
        {
            new PopInWhenShown(),
            Plate.Shadow(),
            Plate.Decor("ui/card"),
            new Icon("ui/mouse_wheel", 220) { new IdleMotion { Sway = new(0, 10), Period = 1 } },
        },
    }.Add<ZoomTutorial>();

    /// <summary>A hand whose position is that of its fingertip.</summary>
    private static Icon Hand(string sprite) =>
        new(sprite) { UiRect = { Place = Place.Center(HandSize, HandSize) with { Pivot = Fingertip } } };

    /// <summary>
    /// The offsets depend on each other: the cat spans -30 to 220 from the left edge and overlaps
    /// the bubble, which starts at 90. The text is inset by 130 within the bubble, so it starts at
    /// 220, just where the cat ends.
    /// </summary>
    private static UiObject Caption(string key) => new("Caption", Place.Top(960, 190, y: 250).Pivoted(Alignment.Center))
    {
        new PopInWhenShown { Delay = 0.15f },
        new UiObject("Bubble", Place.Fill(left: 90, top: 10, bottom: 10))
        {
            Plate.Shadow(0.35f),
            Plate.Decor("ui/bubble"),
            Text.Of(key, Theme.Body with { Size = 48 }, Place.Fill(left: 130, right: 36, top: 18, bottom: 22)),
        },
        new Icon("mascot/happy", Place.Left(250, 250, x: -30, y: 14)),
    };
}
