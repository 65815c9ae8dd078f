/*
 * Covers small UI widgets, each in a test that builds its own engine or app and shares no objects
 * with the others. The usual path is to build the widget with an object initialiser, show or spawn
 * it, act on it through a property, click or drag, and read the colours, transforms or texts that
 * result. Where an animation is involved, the engine must run for its duration before the end
 * state is read. Some tests stop Clock.Scale first to prove that the animation doesn't depend on
 * game time.
 */
using Engine.Rendering;
using Engine.UI;
using Tolvo.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class SmallWidgetTests
{
    /// <summary>
    /// The toggle test sets no colours of its own, so this red and the green below must also match
    /// the toggle's defaults for off and on.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    [Fact]
    public void AToggleIsSilentAtFirstThenSlidesWhilePaused() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        var knob = app.Show(new Label());
        var toggle = app.Show(new VeltoToggle { Back = new Image(), Switch = knob, OffPosition = new(-30, 0, 0) });
        toggle.InitWith(true);
        // InitWith paints the state but leaves no feedback, so opening a screen with a toggle
        // already on makes no sound.
        Assert.Equal((Green, ""), (toggle.Back.Color, app.TakeFeedback()));

        Clock.Scale = 0;
        app.Click(toggle);
        // Running for exactly the switching time is enough for the knob to arrive at OffPosition,
        // even with game time at 0.
        app.RunFor(SlidingToggle.SwitchingTime);

        Assert.Equal((Red, -30), (toggle.Back.Color, toggle.Switch.Transform.LocalPosition.X));
        Assert.Equal("sound Selection", app.TakeFeedback());
    });

    [Fact]
    public void ASkinRepaintsAButtonUntilItsStateIsSetAgain()
    {
        using var engine = new TestEngine();
        var (top, text) = (new Image(), new Label());
        // Only the inactive look is given, since the active one is never painted here.
        var states = new ButtonStateModule { Top = top, Texts = [text], InactiveState = new() { Top = Red, Text = Color.Black } };

        new ButtonSkinModule { StateModule = states, Skin = new() { Top = Green, Text = Red } }.Apply();
        // The skin changes the colours without touching the state, so IsButtonActive still reads
        // true. The next state change paints its own colours over the skin.
        Assert.Equal((Green, Red, true), (top.Color, text.Color, states.IsButtonActive));

        states.IsButtonActive = false;
        Assert.Equal((Red, Color.Black), (top.Color, text.Color));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0.3f)]
    public void StateChangersDimOrRepaint(bool isAvailable, float alpha)
    {
        using var engine = new TestEngine();
        var (dimmed, painted) = (new Image(), new Image());
        var control = engine.Add(new UiObject
        {
            new UIStateChangerAlpha { Graphic = dimmed },
            new ColorSchemeComponent { Graphic = [new() { Graphic = [painted] }] },
            new UIStateChangerColorScheme
            {
                ActiveScheme = new() { Colors = [Green] }, DisabledScheme = new() { Colors = [Red] },
            },
        });

        foreach (var changer in control.Components.OfType<UIStateChanger>())
        {
            // Going to the opposite state first makes the second call a real change, so the result
            // can't merely be the look the control started with.
            changer.ChangeState(!isAvailable);
            changer.ChangeState(isAvailable);
        }

        Assert.Equal((alpha, isAvailable ? Green : Red), (dimmed.Alpha, painted.Color));
    }

    [Fact]
    public void AButtonIsLockedAndShowsItsSpinnerWhileItsLoadingStateIsEnabled()
    {
        using var engine = new TestEngine();
        // The spinner starts hidden and the caption visible, the reverse of what loading asks for,
        // so both have to be switched for the first assertion to hold.
        var (spinner, caption, button) = (new UiObject { IsActive = false }, new UiObject(), new VeltoButton());
        var state = new LoadingButtonState { LoadingState = [spinner], NormalState = [caption] };

        engine.ShowOverlay(new UiObject { button, state, spinner, caption });
        Assert.Equal((false, true, false), (button.Interactable, spinner.IsLive, caption.IsLive));

        // Disabling the component is all that ends the loading state: it unlocks the button and
        // swaps the two objects back.
        state.IsEnabled = false;
        Assert.Equal((true, false, true), (button.Interactable, spinner.IsLive, caption.IsLive));
    }

    [Fact]
    public void DraggingSidewaysTurnsTheModelAboutItsUpAxis()
    {
        using var engine = new TestEngine();
        var model = SceneObject.Create("Model").Transform;
        engine.Spawn(new PointerRouter());
        engine.ShowOverlay(new UiObject { new Image(), new DragRotate { ModelTransform = model }.As(out var area) });

        // The 180 units sideways turn the model by -30 degrees, one degree for every six, and the
        // 40 units upwards or downwards must add nothing.
        engine.Drag(area, by: new(180, 40), frames: 3);

        Near.Equal(Rotations.Euler(0, -30, 0), model.LocalRotation);
    }

    /// <summary>
    /// On a screen 960 high, a notch of 96 puts the top anchor at 1 - 96/960 = 0.9. Giving back 48
    /// halves the loss to 0.95, and giving back 500 stops at 1 instead of passing the screen edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(96, 0, 0.9f)]
    [InlineData(96, 48, 0.95f)]
    [InlineData(96, 500, 1)]
    public void TheFormerSafeAreaGivesBackPartOfANotch(float notch, float givenBack, float top)
    {
        using var engine = new TestEngine();
        engine.Platform.SafeArea = new(0, 0, 540, 960 - notch);
#pragma warning disable CS0618 // It is still there for older scenes.
        var area = engine.ShowSized(new SafeAreaCanvas { NegateSafeZoneBy = new(0, givenBack, 0, 0) }, 0, 0);
#pragma warning restore CS0618

        Assert.Equal((Vector2.Zero, new Vector2(1, top)), (area.UiRect.MinAnchor, area.UiRect.MaxAnchor));
    }

    [Fact]
    public void ACurrencyControlCountsUpAndHidesAMissingIcon()
    {
        using var engine = new TestEngine();
        var (icon, label, canvas) = (new Image(), new Label(), new Canvas());
        var amount = engine.Spawn(new UIIntTextValue { Text = label });
        var control = new CurrencyControl { Image = icon, Value = amount, Root = new UiObject().UiRect, ChildCanvas = canvas };

        // A missing definition only hides the icon; the amount is still shown.
        control.Init(null, 5);
        Assert.Equal((false, "5"), (icon.IsEnabled, label.Text));

        control.Init(new CurrencyDefinition { Icon = Sprite.Load("ui/coin") }, 10);
        control.SetValueTo(1000, 1);
        control.SetOnTop(true);
        engine.RunFor(0.2);
        // A fifth of the way through its second, the count must be strictly between 10 and 1000,
        // which rules out a jump to the target.
        Assert.InRange(amount.Value, 11, 999);
        engine.RunFor(0.8);
        Assert.Equal((true, "1000", 100), (icon.IsEnabled, label.Text, canvas.SortingOrder));
    }

    [Fact]
    public void AFloatValueEndsOnItsLatestTargetWhilePaused()
    {
        using var engine = new TestEngine();
        var value = engine.Spawn(new UIFloatTextValue { Text = new(), Prefix = "x", Formatter = NumberFormatterType.SI });
        Clock.Scale = 0;

        value.AnimateTo(9000, 2);
        // The second call replaces the first. The two seconds that follow would also be enough for
        // the first to end, so a surviving animation to 9000 would show.
        value.AnimateTo(2500, 1);
        engine.RunFor(2);

        // The expected text is built with the formatter itself, so this checks the prefix and the
        // choice of formatter, not how SI numbers are written.
        Assert.Equal((2500, "x" + new SINumberFormatter().FormatNumber(2500f, 1)), (value.Value, value.Text.Text));
    }

    [Fact]
    public void TheTouchesControllerSwitchesClicksOffAndOutlivesItsRouter()
    {
        using var engine = new TestEngine();
        var router = engine.Spawn(new PointerRouter());
        var (touches, button, clicks) = (new EventSystemTouchesController(router), new Button(), 0);
        engine.ShowOverlay(new UiObject { new Image(), button });
        button.Clicked += () => clicks++;

        // The blocked click comes first: had it only been held back, it would arrive with the
        // second one and make the count 2.
        foreach (var isEnabled in (bool[])[false, true])
        {
            touches.IsEnabled = isEnabled;
            engine.Click(button);
            Assert.Equal(isEnabled ? 1 : 0, clicks);
        }

        router.DestroyNow();
        // Once the router is destroyed, switching touches on must neither throw nor claim to have
        // worked.
        touches.IsEnabled = true;
        Assert.False(touches.IsEnabled);
    }
}
