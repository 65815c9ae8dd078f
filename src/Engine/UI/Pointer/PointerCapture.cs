namespace Engine.UI;

/// <summary>Follows one pointer from press to release, and keeps its events going to the objects that the press found.</summary>
internal sealed class PointerCapture(int id)
{
    private readonly PointerEvent _pointer = new() { Id = id };
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    public bool IsHeld { get; private set; }

    public void Press(Vector2 position, UiHit? hit)
    {
        IsHeld = true;
        _pointer.Position = _pointer.PressedAt = position;
        _pointer.Delta = Vector2.Zero;
        _pointer.Hit = hit?.Graphic.Owner;
        _pointer.Camera = hit?.Camera;
        _pointer.IsDragging = _pointer.IsInterrupted = _pointer.DragsAtOnce = _pointer.IsUsed = false;

        _pressed = PointerMessage.Pressed.FindTarget(_pointer.Hit);
        _clickable = PointerMessage.Clicked.FindTarget(_pointer.Hit);
        _draggable = PointerMessage.Dragged.FindTarget(_pointer.Hit);

        // A click belongs to what was pressed: a slider on a clickable row does not click the row.
        if (_pressed is not null && _clickable?.Transform.IsWithin(_pressed.Transform) == false)
            _clickable = null;

        PointerMessage.Pressed.Send(_pressed, _pointer);
        PointerMessage.DragPrepared.Send(_draggable, _pointer);
    }

    public void Move(Vector2 position, float dragDistance)
    {
        if (position == _pointer.Position)
            return;

        _pointer.Delta = position - (_pointer.IsDragging ? _pointer.Position : _pointer.PressedAt);
        _pointer.Position = position;
        if (!_pointer.IsDragging && _draggable is not null && (_pointer.DragsAtOnce || _pointer.Delta.Length() >= dragDistance))
            BeginDrag();
        if (_pointer.IsDragging)
            PointerMessage.Dragged.Send(_draggable, _pointer);
    }

    public void Release(SceneObject? over)
    {
        IsHeld = false;
        EndPress();
        if (_clickable is not null && _clickable == PointerMessage.Clicked.FindTarget(over))
            PointerMessage.Clicked.Send(_clickable, _pointer);
        if (_pointer.IsDragging)
            PointerMessage.DragEnded.Send(_draggable, _pointer);

        _pointer.IsDragging = false;
        _clickable = _draggable = null;
    }

    public void Interrupt()
    {
        if (!IsHeld)
            return;

        _pointer.IsInterrupted = true;
        Release(over: null);
    }

    private void BeginDrag()
    {
        _pointer.IsDragging = true;
        PointerMessage.DragBegan.Send(_draggable, _pointer);
        if (_clickable != _draggable)
            _clickable = null;

        // A button in a list lets go when the list starts to move. What lies around the list stays pressed.
        if (_pressed != _draggable && _pressed?.Transform.IsWithin(_draggable!.Transform) == true)
            EndPress();
    }

    private void EndPress()
    {
        var pressed = _pressed;
        _pressed = null;
        PointerMessage.Released.Send(pressed, _pointer);
    }
}
