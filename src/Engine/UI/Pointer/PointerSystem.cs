/*
 * Each frame, every touch slot drives its own capture, which turns landing, moving and lifting
 * into press, drag and click events. The wheel is then offered to the topmost graphic under the
 * cursor and its ancestors. Both need a registered router and their input action enabled.
 */
using Engine.Input;

namespace Engine.UI;

/// <summary>Hands each frame's touches and wheel turns to the interface, as far as the input actions allow.</summary>
internal sealed class PointerSystem() : EngineSystem(FramePhase.Pointer)
{
    private readonly InputSystem _input = InputSystem.Current;
    private readonly PointerCapture[] _captures =
        [.. Enumerable.Range(0, Touches.SlotCount).Select(id => new PointerCapture(id))];

    public List<PointerRouter> Routers { get; } = [];

    protected internal override void RunPhase()
    {
        for (var slot = 0; slot < _captures.Length; slot++)
            Route(Touches.At(slot), _captures[slot]);

        if (_input.Wheel != Vector2.Zero && Routers.Count > 0 && _input.Interface.Scroll.IsEnabled)
            OfferWheel();
    }

    private void Route(Touch touch, PointerCapture capture)
    {
        if (touch.Stage != TouchStage.Landed && !capture.IsHeld)
            return;

        // A held press is interrupted here, so its receivers still get their release. A landing
        // refused here stays ignored until the slot's next landing.
        if (Routers is not [var router, ..] || !_input.Interface.Point.IsEnabled || touch.IsGesture
            || touch.Stage is TouchStage.Interrupted or TouchStage.None)
        {
            capture.Interrupt();
        }
        else if (touch.Stage == TouchStage.Landed)
        {
            var hit = UiHits.Top(touch.Position);
            // Runs before the press is sent, so focus that a pressed receiver takes is kept.
            DropFocusUnlessOn(hit?.Graphic);
            capture.Press(touch.Position, hit);
        }
        else
        {
            // A lift also moves first: ending 10 pixels from the press with a distance of 8, it
            // starts a drag on a draggable target before the release.
            capture.Move(touch.Position, router.DragDistance);
            if (touch.Stage == TouchStage.Lifted)
                capture.Release(over: UiHits.Top(touch.Position)?.Graphic.Owner);
        }
    }

    private static void DropFocusUnlessOn(Graphic? pressed)
    {
        // A press that hits nothing compares null with true, so it drops the focus too.
        if (Keyboard.Focus is Component focused && pressed?.Transform.IsWithin(focused.Transform) != true)
            Keyboard.Focus = null;
    }

    private void OfferWheel()
    {
        if (UiHits.Top(_input.Cursor) is not { } hit)
            return;

        var (graphic, camera) = hit;
        var pointer = new PointerEvent { Position = _input.Cursor, Wheel = _input.Wheel, Hit = graphic.Owner, Camera = camera };
        for (var target = graphic.Transform; target is not null && !pointer.IsUsed; target = target.Parent)
            PointerMessage.WheelTurned.Send(target.Owner, pointer);

        // Clearing a used turn keeps later readers from acting on it again.
        if (pointer.IsUsed)
            _input.Wheel = Vector2.Zero;
    }
}
