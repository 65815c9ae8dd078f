/*
 * Checks the ways to open and close a console without code: hot key, tap, floating button and the
 * handlers for legacy input. Each test builds a closed console, sends input through the engine and
 * looks at IsOpen, except for the last two, which follow the button's stored state and the frame
 * rate meter. Triggers toggle, so the expected state depends on the inputs sent before.
 */
namespace Kelvor.DevConsole.Tests;

public sealed class TriggerTests
{
    [Fact]
    public void TheDefaultTriggersAreAHotKeyATapAndAButton()
    {
        using var engine = new TestEngine();
        var console = engine.BuildConsole(_ => { });

        // The steps build on each other: D alone does nothing, the hot key opens, the tap closes
        // and the button opens again.
        Expect(false, () => engine.Press(Key.D));
        Expect(true, () => engine.Press(Key.Ctrl, Key.Shift, Key.D));
        Expect(false, () => engine.MiddleClick(new(270, 480)));
        Expect(true, () => engine.Click(new Vector2(490, 50)));

        void Expect(bool isOpen, Action act)
        {
            // The frames after the input give the trigger time to act before the state is read.
            act();
            engine.Step(10);
            Assert.Equal(isOpen, console.IsOpen);
        }
    }

    [Fact]
    public void ATriggerThatCannotWorkSaysSoAndReplacesTheDefaults()
    {
        using var engine = new TestEngine();
        // A tap with one finger is refused at construction, whereas 99 fingers only lead to a
        // warning later.
        Assert.Throws<ArgumentException>(() => new MultipleTapTrigger(1));
        var console = engine.BuildConsole(_ => { }, new MultipleTapTrigger(99), new HotKeyTrigger(Key.Left, KeyModifiers.None));

        engine.Press(Key.Left);
        engine.Press(Key.Ctrl, Key.D);

        Assert.False(console.IsOpen);
        // The whole list is compared in order, so an additional warning fails the test.
        Assert.Equal(
            ["Touchscreen doesn't support 99 fingers.", "Failed to handle key 'Left'. Not implemented."], engine.Warnings);
    }

    [Fact]
    public void TheLegacyHandlersToggleOnceForEachPress()
    {
        using var engine = new TestEngine();
        // Naming one trigger keeps the default tap away; together with the legacy handler it would
        // toggle twice on one tap.
        var console = engine.BuildConsole(_ => { }, new OverlayButtonTrigger());
        engine.Spawn(new HotKeyLegacyInputHandler()).BindToDevConsole(console, Key.F1, KeyModifiers.Alt);
        MultipleTapLegacyInputHandler.Create(3).BindToDevConsole(console);

        engine.Press(Key.Alt, Key.F1);
        Assert.True(console.IsOpen);
        engine.MiddleClick(new(270, 480));
        engine.Step(10);
        Assert.False(console.IsOpen);
    }

    [Fact]
    public void TheFloatingButtonStaysOnScreenAndRemembersItsPlaceAndSwitch()
    {
        // Both engines use this folder, so the second can only know the button's state from what
        // the first has stored there. The first is disposed before the second starts.
        using var data = new TemporaryFolder();
        Vector2 dropped;
        using (var engine = new TestEngine(data.Path))
        {
            var console = engine.BuildConsole(_ => { });
            // The drag ends 100 units outside the left edge. The button must stop near that edge,
            // and the drag must not count as a click that opens the console.
            engine.Drag(new Vector2(490, 50), new Vector2(-100, 480));
            dropped = Scenes.Find<OverlayButtonTriggerView>()!.ScreenPoint;
            Assert.False(console.IsOpen);
            console.Open();
            // Switches the floating button off, which is why the second run has to search inactive
            // objects for it.
            engine.ClickText("Button");
        }

        using (var engine = new TestEngine(data.Path))
        {
            engine.BuildConsole(_ => { });
            var button = Scenes.Find<OverlayButtonTriggerView>(includeInactive: true)!;
            Assert.False(button.Owner.IsActive);
            Assert.InRange(button.ScreenPoint.X, 26, 30);
            Assert.Equal(dropped, button.ScreenPoint);
        }
    }

    [Fact]
    public void TheMeterShowsAMeanOnlyAfterTheFirstTwoSeconds()
    {
        using var engine = new TestEngine();
        FpsMeterOverlay meter = null!;
        engine.BuildConsole(designer => meter = designer.AddFpsMeterOverlay());
        // Before any time has passed there is no rate at all. After one second only the peak is
        // known, and after three, past the two seconds left out, the mean appears as well. Commas
        // are replaced so that the culture doesn't matter.
        Assert.Equal(("0.0", "-"), Shown());
        engine.RunFor(1);
        Assert.Equal(("60.0", "-"), Shown());
        engine.RunFor(2);
        Assert.Equal(("60.0", "60.0"), Shown());

        (string, string) Shown() => (meter.PeakFpsView.Text.Replace(',', '.'), meter.MeanFpsView.Text.Replace(',', '.'));
    }
}
