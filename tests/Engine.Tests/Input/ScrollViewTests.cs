/*
 * Scrolls a list by dragging, flinging, the wheel and its scrollbar, and checks how far the
 * content has moved and who received the input. The constructor builds a single list whose content
 * is five times as high as the view, so its offset runs from 0 at the top to 2000 - 400 = 1600 at
 * the end. Movement may go on after the input has ended, so tests run the stage for a while before
 * they read where the content rests.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests;

public sealed class ScrollViewTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly ScrollView _list;
    private readonly Scrollbar _bar;
    private readonly Button _row;

    /// <summary>A view 400 high on content 2000 high, with a button where the view's middle starts out.</summary>
    public ScrollViewTests() => _stage.Show(new UiObject("List", Place.Center(300, 400))
    {
        new Image(),
        new RectClip(),
        new UiObject("Content", Place.AlongTop(2000))
        {
            new UiObject("Row", Place.AlongTop(100, y: 150)) { new Image(), new Button().As(out _row) },
        }.As(out var content),
        new UiObject("Bar", Place.AlongRight(20))
        {
            new UiObject("Handle") { new Image() }.As(out var handle),
            new Scrollbar { Direction = TrackDirection.Upward, Handle = handle.UiRect }.As(out _bar),
        },
        new ScrollView { Content = content.UiRect, ScrollsVertically = true, VerticalBar = _bar }.As(out _list),
    });

    /// <summary>
    /// The offset grows as the content moves up and is negative when it is pulled down past its
    /// top.
    /// </summary>
    private float Scrolled => _list.Content.Offset.Y;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void DraggingARowScrollsTheListAlongItsAxisAndDoesNotClick()
    {
        var clicks = 0;
        _row.Clicked += () => clicks++;

        _stage.Hold(_row);
        _stage.Slide(_list.ScreenPoint, _list.ScreenPoint + new Vector2(30, 100));
        // Once the drag begins, the list takes the pointer over from the button, which therefore
        // may not click on release.
        Assert.False(_row.IsHeld);
        // Holding still before letting go uses up the speed of the drag, so that no fling follows
        // and the distance can be checked.
        _stage.RunFor(0.5);
        _stage.LetGo(_list.ScreenPoint + new Vector2(30, 100));
        _stage.RunFor(1);

        Assert.Equal((0, 0), (clicks, _list.Content.Offset.X));
        // About ten of the 100 pixels pass before the list begins to follow the pointer. The 30
        // sideways are ignored.
        Assert.InRange(Scrolled, 88, 92);
        _stage.Click(_row);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AFlingGlidesOnWhileTheGameIsPausedUntilItIsCaught()
    {
        Clock.Scale = 0;
        _stage.Drag(_list, by: new(0, 150), flings: true);
        _stage.RunFor(0.3);
        // The pointer itself moved only 150 pixels, so the rest was covered by gliding, although
        // the clock's scale is 0.
        Assert.True(Scrolled > 250);

        _stage.Hold(_list);
        var caught = Scrolled;
        _stage.RunFor(0.3);
        Assert.Equal(caught, Scrolled);
    }

    [Theory]
    [InlineData(ScrollEdges.Elastic, -119, -30)]
    [InlineData(ScrollEdges.Hard, 0, 0)]
    public void PastItsEndTheContentResistsAndComesBack(ScrollEdges edges, float least, float most)
    {
        _list.Edges = edges;
        _stage.Drag(_list, by: new(0, -300));
        // Of the 300 pixels pulled past the top, elastic edges follow for only a part and hard
        // edges not at all.
        Assert.InRange(Scrolled, least, most);

        _stage.RunFor(1);
        Assert.Equal(0, Scrolled, 0.02f);

        // This speed would carry the content far beyond its end, yet it has to come to rest
        // exactly there.
        _list.Velocity = new(0, 20_000);
        _stage.RunFor(3);
        Assert.Equal(1600, Scrolled, 0.02f);
    }

    [Fact]
    public void TheWheelScrollsOverTheListAndPinchesBesideIt()
    {
        _stage.TurnWheel(-2, _list);
        _stage.Step(3);
        // A wheel turned over the list is used up by it. Beside the list the same turn becomes a
        // pinch, which shows as two touches.
        Assert.Equal(0, Touches.Count);
        _stage.RunFor(1);
        Assert.Equal(2 * _list.WheelStep, Scrolled, 0.01f);

        _stage.TurnWheel(50, _list);
        _stage.RunFor(1);
        Assert.Equal(0, Scrolled, 0.01f);

        _stage.TurnWheel(-2, at: new(5, 5));
        _stage.Step(3);
        Assert.Equal(2, Touches.Count);
    }

    [Fact]
    public void TheScrollbarAndTheContentFollowEachOther()
    {
        Vector2 reported = default;
        _list.Scrolled += progress => reported = progress;
        // The bar runs upward, so the top of the list is 1. The handle takes the visible share of
        // the track: 400 * 400 / 2000 = 80.
        Assert.Equal((1, 80), (_bar.Fraction, MathF.Round(_bar.Handle!.Height)));

        _stage.Drag(_bar.Handle, by: new(0, -80));
        // The handle can travel 400 - 80 = 320, so 80 pixels are a quarter of the way: 0.25 * 1600
        // = 400 scrolled, and the progress falls from 1 to 0.75.
        Assert.Equal(400, Scrolled, 0.1f);
        Assert.Equal(0.75f, reported.Y, 1e-3f);

        // Content lower than the view leaves nothing to scroll, so it returns to 0 and the handle
        // fills the whole track.
        _list.Content.Height = 100;
        _stage.RunFor(1);
        Assert.Equal(0, Scrolled, 0.02f);
        Assert.Equal(400, _bar.Handle.Height, 0.1f);
    }

    [Fact]
    public void HoldingAndRestingAllocateNothing()
    {
        // An enabled action makes the count include the check of its trigger, beside the held
        // touch and the resting list.
        new InputAction("Back", ActionTrigger.Key(Key.Escape)).IsEnabled = true;
        _stage.Hold(_row);
        _stage.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Step(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
