/*
 * Checks how buttons, state changers, a drag area and a tab alter the look of the objects wired to
 * them. A test builds a small tree of UI objects, hands it to an engine, then flips a property or
 * calls a method and compares colours, activity or angles. The modules work on images and objects
 * given to them as references, so the tests read those same objects afterwards. The drag test
 * needs pointer input and a HUD, and therefore runs a whole UiApp inside Isolated.
 */
using Engine.UI;
using Tolvo;
using Tolvo.UI;
using VeltoTools.UI;

namespace VeltoTools.Tests.UI;

public sealed class ControlLookTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void AButtonKeepsItsAuthoredColoursUntilAStateOrASkinIsPutOn()
    {
        using var engine = new TestEngine();
        Image top = new(), icon = new();
        var states = new ButtonStateModule { Top = top, Icons = [icon], InactiveState = new() { Top = Red, Icon = Blue } };
        var skin = new ButtonSkinModule { StateModule = states, Skin = new() { Top = Blue, Icon = Red } };
        engine.Add(new UiObject { top, new VeltoButton(), states, skin, new UiObject { icon } });
        Assert.Equal(Color.White, top.Color);

        // State and skin write to the same two images, so the last writer wins: the state gives
        // red and blue, then the skin swaps them and leaves the button inactive.
        states.IsButtonActive = false;
        Assert.Equal((Red, Blue), (top.Color, icon.Color));
        skin.Apply();
        Assert.Equal((Blue, Red, false), (top.Color, icon.Color, states.IsButtonActive));
    }

    [Fact]
    public void ALoadingButtonIsLockedUntilItsStateIsSwitchedOffOrDestroyed()
    {
        using var engine = new TestEngine();
        UiObject spinner = new("Spinner"), caption = new("Caption");
        var state = new LoadingButtonState { LoadingState = [spinner], NormalState = [caption] };
        engine.Add(new UiObject { new VeltoButton().As(out var button), state, spinner, caption });
        // The state is enabled from the start, so adding the tree already locks the button and
        // swaps the caption for the spinner.
        Assert.Equal((false, true, false), (button.Interactable, spinner.IsActive, caption.IsActive));

        state.IsEnabled = false;
        Assert.Equal((true, false, true), (button.Interactable, spinner.IsActive, caption.IsActive));

        // Switched on again so that the button is destroyed while it is locked. No assertion
        // follows, so the test passes if that destruction throws nothing.
        state.IsEnabled = true;
        button.Owner.DestroyNow();
    }

    [Fact]
    public void StateChangersDimOrRepaintAndUndoIt()
    {
        using var engine = new TestEngine();
        Image dimmed = new() { Color = Red.WithAlpha(0.5f) }, painted = new();
        ColorScheme active = new(), disabled = new();
        disabled.SetColor(0, Blue);
        UIStateChanger[] changers =
        [
            new UIStateChangerAlpha { Graphic = dimmed },
            new UIStateChangerColorScheme { ActiveScheme = active, DisabledScheme = disabled },
        ];
        engine.Add(new UiObject { dimmed, changers[0] });
        engine.Add(new UiObject { painted, new ColorSchemeComponent { Graphic = [new() { Graphic = [painted] }] }, changers[1] });

        Array.ForEach(changers, changer => changer.ChangeState(false));
        Assert.Equal((Red.WithAlpha(0.3f), Blue), (dimmed.Color, painted.Color));
        // Switching back on writes the alpha of plain Red, not the 0.5 that the image started
        // with.
        Array.ForEach(changers, changer => changer.ChangeState(true));
        Assert.Equal((Red, Color.White), (dimmed.Color, painted.Color));
    }

    [Fact]
    public void AnEmptyAreaTakesADragThatTurnsAModel() => Isolated.Run(static () =>
    {
        using var app = new UiApp();
        var model = app.Add(new SceneObject("Model")).Transform;
        var area = new UiObject("Area") { new RaycastTargetArea(), new DragRotate { ModelTransform = model } };
        area.PlaceUnder(HudManager.Instance.RootTransform);
        app.Step();

        app.Drag(new Vector2(100, 400), new Vector2(400, 400));

        // A drag of 300 pixels to the right must end between 305 and 320 degrees, which is 40 to
        // 55 degrees the negative way round.
        Assert.InRange(model.LocalAngles.Y, 305, 320);
    });

    [Fact]
    public void ATabChangesItsLookAndCallsBackAtOnce()
    {
        using var engine = new TestEngine();
        UiObject back = new(), icon = new(), label = new();
        var look = new MainTabAnimation
        {
            BackActive = back.UiRect,
            Icon = icon.UiRect,
            Label = label.UiRect,
            IconActivePosition = new(0, 40),
            IconActiveScale = 2,
        };
        engine.Add(new UiObject { look, back, icon, label });
        List<(bool, float, float, float)> seen = [];

        // No frame is stepped around these calls, so each callback has to run inside its call,
        // with the final values already set.
        look.AnimateIn(Look);
        look.AnimateOut(Look);

        Assert.Equal([(true, 1, 40, 2), (false, 0, 0, 1)], seen);

        void Look() => seen.Add((back.IsActive, label.UiRect.LocalScale.X, icon.UiRect.Offset.Y, icon.UiRect.LocalScale.X));
    }
}
