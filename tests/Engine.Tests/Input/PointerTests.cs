/*
 * Sends presses, drags and clicks through the stage to interface elements and checks who receives
 * them, in which order and with what effect. A recorder at the end of the class notes each call as
 * a word, so a whole gesture can be compared as one line of text. The other tests use real
 * buttons, toggles and sliders and look at their events and values. Gestures start from a
 * receiver's screen point, so an element has to be shown on the stage before it can be aimed at.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Outside = new(5, 5);

    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void EventsRiseFromTheHitGraphicAndASmallSlipIsStillAClick()
    {
        var recorder = new Recorder();
        // The recorder's own object has no graphic. The pointer hits the icon, and the events have
        // to climb to the parent.
        _stage.Show(new UiObject { recorder, new UiObject("Icon", Place.Center(50, 50)) { new Image() } });

        // Seven pixels are too few to begin a drag, so the story has no begin and ends in a click.
        _stage.Drag(recorder, by: new(7, 0));

        Assert.Equal("press prepare release click", recorder.Story);
    }

    [Fact]
    public void APressedObjectKeepsThePointerUntilItIsReleased()
    {
        var recorder = _stage.Show(new Recorder());

        _stage.Drag(recorder.ScreenPoint, Outside, frames: 2);

        Assert.Equal("press prepare begin drag drag release end", recorder.Story);
        // The travel covers the full way from the press, so the distance needed to recognise the
        // drag is not lost to the receiver.
        Assert.Equal(Outside - recorder.ScreenPoint, recorder.Travel);
    }

    [Theory]
    [InlineData("actions")]
    [InlineData("router")]
    [InlineData("focus")]
    public void TakingInputAwayEndsADragWithoutAClick(string how)
    {
        var recorder = _stage.Show(new Recorder());
        _stage.Hold(recorder);
        // Twenty pixels are enough to begin the drag that is then cut short.
        _stage.MoveTo(recorder.ScreenPoint + new Vector2(20, 0));

        // Only the way named by the row is switched off, the other stays enabled. In all three
        // cases the receiver must hear of one release and an interrupted end, and of no click.
        ActionMap.Interface.IsEnabled = how != "actions";
        _stage.Router.IsEnabled = how != "router";
        _stage.Play(how == "focus" ? [new(PlatformEventKind.Paused)] : []);
        _stage.LetGo(recorder);

        Assert.Equal("press prepare begin drag release interrupted", recorder.Story);
    }

    [Fact]
    public void AButtonAnswersOnlyRealClicksWhileItIsUsable()
    {
        var group = _stage.Canvas.Add<CanvasGroup>();
        var button = _stage.Show(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;

        // A press that ends elsewhere, a middle click and the wheel must not count, nor may a
        // click while the group or the interface's actions are disabled.
        _stage.Drag(button.ScreenPoint, Outside);
        _stage.MiddleClick(button.ScreenPoint);
        _stage.TurnWheel(1, button);
        _stage.RunFor(1);
        group.Interactable = false;
        _stage.Click(button);
        Assert.NotEqual(Color.White, button.Face!.Tint);
        group.Interactable = true;
        ActionMap.Interface.IsEnabled = false;
        _stage.Click(button);
        ActionMap.Interface.IsEnabled = true;
        Assert.Equal(0, clicks);

        var point = button.ScreenPoint;
        // Press and release arrive in one frame but are handled in successive ones, so the click
        // is complete only after the further step.
        _stage.Play(new(PlatformEventKind.MouseDown) { Position = point }, new(PlatformEventKind.MouseUp) { Position = point });
        _stage.Step();
        Assert.Equal((1, Color.White), (clicks, button.Face.Tint));
    }

    [Fact]
    public void AReceiverThatFailsOrIsDestroyedDoesNotBreakTheRouting()
    {
        var button = _stage.Show(new Button());
        button.Clicked += () => throw new InvalidOperationException("broken");
        _stage.Click(button);
        _stage.ExpectError("broken");

        var point = button.ScreenPoint;
        _stage.Hold(point);
        // The button disappears while it is held, so the release that follows has no receiver
        // left. The toggle afterwards shows that the routing still works.
        button.Owner.DestroyNow();
        _stage.LetGo(point);

        var toggle = _stage.Show(new Toggle());
        _stage.Click(toggle);
        Assert.True(toggle.IsOn);
    }

    [Theory]
    [InlineData(TrackDirection.Rightward, 60, 0, 8)]
    [InlineData(TrackDirection.Leftward, 60, 0, 2)]
    [InlineData(TrackDirection.Upward, 0, 21, 7)]
    [InlineData(TrackDirection.Downward, 0, 300, 0)]
    public void ASliderFollowsThePointerWithinItsRange(TrackDirection direction, float x, float y, float expected)
    {
        // Value is assigned before Max, so the 3 must survive until the range that allows it is
        // set.
        var slider = _stage.Show(new Slider { Value = 3, Max = 10, IsWhole = true, Direction = direction });
        Assert.Equal(3, slider.Value);
        List<float> values = [];
        slider.Changed += values.Add;

        _stage.Drag(slider, by: new(x, y));

        // Pressing the middle first sets the value to 5, and the drag goes on from there: 60
        // pixels make 3 steps, so 8 to the right and 2 to the left. A drag beyond the end stops at
        // 0.
        Assert.Equal((5, expected), (values[0], values[^1]));
        // A whole slider changes only at full steps, so small moves in between must not report the
        // same value again.
        Assert.Equal(values.Distinct(), values);
    }

    [Fact]
    public void AHandleThatIsGrabbedOffCentreDoesNotJump()
    {
        UiObject fill = new("Fill"), handle = new("Handle", Place.Center(40, 40)) { new Image() };
        var slider = _stage.Show(new Slider { Value = 0.5f, Handle = handle.UiRect, Fill = fill.UiRect });
        slider.Owner.Add([fill, handle]);

        // The grip is 15 pixels off the handle's centre. A handle that jumped to the pointer would
        // add those to the 50 of the drag and end at 0.825 and not at 0.75.
        var grip = handle.UiRect.ScreenPoint + new Vector2(15, 0);
        _stage.Drag(grip, grip + new Vector2(50, 0));

        Assert.Equal(0.75f, slider.Value, 1e-4f);
        Assert.Equal(150, fill.UiRect.Width, 0.01f);
    }

    private sealed class Recorder : Component, IPressReceiver, IClickReceiver, IDragReceiver
    {
        private readonly List<string> _events = [];

        public string Story => string.Join(' ', _events);

        public Vector2 Travel { get; private set; }

        public void OnPressed(PointerEvent pointer) => _events.Add("press");

        public void OnReleased(PointerEvent pointer) => _events.Add("release");

        public void OnClicked(PointerEvent pointer) => _events.Add("click");

        public void OnDragPrepared(PointerEvent pointer) => _events.Add("prepare");

        public void OnDragBegan(PointerEvent pointer) => _events.Add("begin");

        public void OnDragEnded(PointerEvent pointer) => _events.Add(pointer.IsInterrupted ? "interrupted" : "end");

        public void OnDragged(PointerEvent pointer)
        {
            _events.Add("drag");
            // Adding up the deltas lets a test compare the whole way with the distance the pointer
            // covered.
            Travel += pointer.Delta;
        }
    }
}
