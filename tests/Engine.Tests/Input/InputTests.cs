/*
 * Feeds platform events into the engine and checks what the static touch, keyboard and action
 * state says about them frame by frame. Mouse, fingers, wheel and zoom keys all end up as touches,
 * so most checks read the same few slots whatever the device was. Events given in one Play call
 * belong to one frame, and a further step is needed to see what follows from them.
 */
using Engine.Input;
using static Engine.PlatformEventKind;

namespace Engine.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Spot = new(200, 300);

    private readonly TestEngine _engine = new();

    /// <summary>
    /// The touches are static and outlive an engine, so this makes sure that nothing is left of an
    /// earlier test once the new engine exists.
    /// </summary>
    public InputTests() => Assert.Equal(0, Touches.Count);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void TheLeftButtonIsAFingerAndHoveringIsNot()
    {
        _engine.MoveTo(Spot);
        Assert.Equal(0, Touches.Count);

        _engine.Hold(Spot);
        _engine.Play(new(MouseMoved) { Position = new(203, 300) }, new(MouseMoved) { Position = new(205, 302) });
        // The two moves fall into one frame and are added up: from 200 over 203 to 205, and from
        // 300 to 302.
        Assert.Equal(new Vector2(5, 2), Touches.Primary.Delta);

        _engine.Step();
        Assert.Equal((true, Vector2.Zero), (Touches.Primary.IsDown, Touches.Primary.Delta));
    }

    [Fact]
    public void TwoClicksInsideOneFrameAreBothSeen()
    {
        PlatformEvent down = new(MouseDown) { Position = Spot }, up = new(MouseUp) { Position = Spot };
        _engine.Play(down, up, down, up);

        List<TouchStage> stages = [];
        // The stage is read before each step, so the first reading belongs to the frame of the
        // events themselves. Every press and release gets a frame of its own, and the second click
        // waits for the first.
        for (var frame = 0; frame < 5; frame++, _engine.Step())
            stages.Add(Touches.At(0).Stage);

        Assert.Equal([TouchStage.Landed, TouchStage.Lifted, TouchStage.Landed, TouchStage.Lifted, TouchStage.None], stages);
    }

    [Fact]
    public void AShortcutInsideOneFrameIsSeenWithItsModifier()
    {
        _engine.Play(
            new(KeyDown) { Key = Key.Ctrl }, new(KeyDown) { Key = Key.D },
            new(KeyUp) { Key = Key.Ctrl }, new(KeyUp) { Key = Key.D });
        // Ctrl is already released by the end of the same batch, yet it must still count as down
        // in the frame in which D goes down. The releases show one step later.
        Assert.True(Keyboard.WentDown(Key.D) && Keyboard.IsDown(Key.Ctrl));

        _engine.Step();
        Assert.False(Keyboard.IsDown(Key.D) || Keyboard.IsDown(Key.Ctrl));
    }

    [Fact]
    public void RealFingersKeepTheirSlots()
    {
        // Slots are given out in the order of landing, whatever the platform's finger numbers are:
        // 71 gets slot 0 and 5 gets slot 1. When the first lifts, the other stays where it is and
        // becomes the primary touch.
        _engine.Play(new(FingerDown) { Finger = 71, Position = Spot }, new(FingerDown) { Finger = 5, Position = 2 * Spot });
        _engine.Play(new PlatformEvent(FingerUp) { Finger = 71, Position = Spot });
        _engine.Step();

        Assert.Equal(TouchStage.None, Touches.At(0).Stage);
        Assert.Equal(2 * Spot, Touches.At(1).Position);
        Assert.Equal(Touches.At(1), Touches.Primary);
    }

    /// <summary>
    /// One notch spreads the two fingers by 40 pixels, so -30 notches give -1200. A zoom key counts
    /// as one notch in its direction.
    /// </summary>
    [Theory]
    [InlineData(1, Key.None, 40)]
    [InlineData(-30, Key.None, -1200)]
    [InlineData(0, Key.Plus, 40)]
    [InlineData(0, Key.Minus, -40)]
    public void TheWheelAndTheZoomKeysPinchWithoutSwiping(float notches, Key key, float expectedSpread)
    {
        _engine.Play(new(Wheel) { Position = Spot, Wheel = new(0, notches) }, new(KeyDown) { Key = key });

        var spread = 0f;
        for (var frame = 0; frame < 60; frame++, _engine.Step())
        {
            var (a, b) = (Touches.At(0), Touches.At(1));
            // The fingers' distance in the previous frame is worked out from their deltas, so the
            // sum is the whole change in spread, without the distance at which they land.
            if (a.IsDown && b.IsDown)
                spread += Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta);
            // A swipe is read from the primary touch, so a pinch must not move it.
            Assert.Equal(Vector2.Zero, Touches.Primary.Delta);
        }

        Assert.Equal(expectedSpread, spread, 0.1f);
        Assert.Equal(0, Touches.Count);
    }

    [Fact]
    public void APressEndsAPinchAndTheWheelDoesNotDisturbAPress()
    {
        _engine.TurnWheel(5, Spot);
        _engine.Step(2);
        _engine.Hold(Spot);
        _engine.TurnWheel(5, Spot);
        _engine.Step(2);

        // The one touch left is the real press: the running pinch has given way to it, and the
        // second turn of the wheel has not begun another.
        Assert.Equal((1, false), (Touches.Count, Touches.At(0).IsGesture));
    }

    [Fact]
    public void LosingFocusReleasesTouchesAndKeys()
    {
        _engine.Play(new PlatformEvent(KeyDown) { Key = Key.Alt });
        _engine.Hold(Spot);
        _engine.Play(new PlatformEvent(Paused));

        // An interrupted touch is neither lifted nor a tap, so losing the focus cannot set off a
        // click.
        Assert.Equal((TouchStage.Interrupted, false), (Touches.At(0).Stage, Touches.At(0).IsTap));
        Assert.False(Keyboard.IsDown(Key.Alt));
    }

    [Fact]
    public void ActionsAreTriggeredOnlyWhileEnabledAndNotByRepeats()
    {
        List<string> triggered = [];
        var map = new ActionMap("Game") { new("Back", ActionTrigger.Key(Key.Escape)), new("Console", ActionTrigger.Tap(2)) };
        foreach (var action in map)
            action.Triggered += () => triggered.Add(action.Name);

        // The same input is played three times and only the middle round may trigger. There the
        // repeated Escape adds no second Back, and just one of the two clicks fires Console.
        foreach (var isEnabled in (bool[])[false, true, false])
        {
            map.IsEnabled = isEnabled;
            _engine.Press(Key.Escape);
            _engine.Play(new PlatformEvent(KeyDown) { Key = Key.Escape, IsRepeat = true });
            _engine.Click(Spot);
            _engine.MiddleClick(Spot);
        }

        Assert.Equal(["Back", "Console"], triggered);
    }
}
