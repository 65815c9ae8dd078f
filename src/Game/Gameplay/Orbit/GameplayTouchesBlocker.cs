using Engine.UI;

namespace Doreruvavi;

/// <summary>
/// Keeps a touch on its object from turning the camera, which reads raw touches. A press goes only to the nearest object that
/// takes presses, so a control needs its blocker on its own object.
/// </summary>
public class GameplayTouchesBlocker : Component, IPressReceiver, IDragReceiver
{
    private bool _isPressed;

    public virtual void OnPressed(PointerEvent pointer)
    {
        _isPressed = true;
        DragManager.DisableDrag();
    }

    public void OnReleased(PointerEvent pointer) => Release();

    public virtual void OnDragged(PointerEvent pointer)
    {
    }

    public virtual void OnDragEnded(PointerEvent pointer)
    {
    }

    // What goes away under the finger is never told of the release.
    protected override void OnDisabled() => Release();

    private void Release()
    {
        if (_isPressed)
            DragManager.EnableDrag();

        _isPressed = false;
    }
}
