using Engine.UI;
using VeltoTools.UI;

namespace Doreruvavi;

/// <summary>Decides whether a gesture on a strip item scrolls the strip or picks the object up, and sees it through.</summary>
public sealed class DragToWorld : GameplayTouchesBlocker
{
    /// <summary>The pixels that the pointer must travel before its direction counts.</summary>
    private const float Threshold = 10;
    private const float ReturnSeconds = 0.3f;

    private DragObjectUI _dragObjectUI = null!;
    private CarriedCopy _copy = null!;
    private ScrollView? _scrollRect;
    private PointerEvent? _pointer;
    private Gesture _gesture;

    private enum Gesture
    {
        None,
        Undecided,
        Scroll,
        Carry,
    }

    /// <summary>Whether the item's object is following the pointer.</summary>
    public bool IsCarrying => _gesture == Gesture.Carry;

    public void Initialize(DragObjectUI dragObjectUI, Transform dragObjectsContainer)
    {
        _dragObjectUI = dragObjectUI;
        _scrollRect = Owner.FindAbove<ScrollView>();
        _copy = new(dragObjectUI.TargetObject, dragObjectsContainer);
    }

    /// <summary>Puts a carried object away without judging a drop. The rest of that gesture does nothing.</summary>
    public void CancelDrag()
    {
        if (!IsCarrying)
            return;

        _gesture = Gesture.None;
        _copy.Hide();
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);

        // A second finger must not take the item from the first.
        if (_gesture is Gesture.None or Gesture.Undecided)
            (_pointer, _gesture) = (pointer, Gesture.Undecided);
    }

    public override void OnDragged(PointerEvent pointer)
    {
        if (pointer != _pointer)
            return;

        if (_gesture == Gesture.Undecided)
            Classify(pointer);
        else if (_gesture == Gesture.Scroll)
            Forward(PointerMessage.Dragged, pointer);
        else if (IsCarrying)
            _copy.MoveTo(pointer.Position);
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        if (pointer != _pointer)
            return;

        var gesture = _gesture;
        _gesture = Gesture.None;
        if (gesture == Gesture.Scroll)
            Forward(PointerMessage.DragEnded, pointer);
        else if (gesture == Gesture.Carry)
            Drop(pointer);
    }

    // A screen that opens over the level, such as the pause screen, interrupts the drag.
    protected override void OnUpdate()
    {
        if (!IsCarrying || UIScreenLayout.Screens.Count == 0)
            return;

        CancelDrag();
        _dragObjectUI.Show(withAnimation: true, ReturnSeconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();

        // The scroll view would wait for ever for the end of a drag that began on an item that has left.
        if (_gesture == Gesture.Scroll)
            OnDragEnded(_pointer!);
    }

    private void Classify(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pointer.PressedAt);
        if (travel.Length() < Threshold)
            return;

        if (travel.Y / (travel.X + travel.Y) < GameSettings.Instance.LevelsSettings.SelectorScrollDragRatio)
        {
            _gesture = Gesture.Scroll;
            Forward(PointerMessage.DragBegan, pointer);
        }
        else if (!_dragObjectUI.TargetObject.IsSnapped)
        {
            _gesture = Gesture.Carry;
            _copy.Lift(this.UiRect.LocalToScreen(this.UiRect.Rect.Center));
            _dragObjectUI.Hide(withAnimation: true);
            FeedbacksLibrary.Instance.PickUp.Play();
        }
    }

    private void Drop(PointerEvent pointer)
    {
        _copy.Hide();

        // A drag that the player did not end, as when the window loses the focus, is no drop at all.
        var hasSnapped = !pointer.IsInterrupted
            && _dragObjectUI.TargetObject.ShouldBeSnapped(_copy.DropPoint, _copy.TargetPoint, IsOverStrip(pointer));
        if (hasSnapped)
            _dragObjectUI.Leave();
        else
            _dragObjectUI.Show(withAnimation: true, ReturnSeconds);
    }

    /// <summary>A mouse can leave the window, which a finger cannot; below the strip counts as over it.</summary>
    private bool IsOverStrip(PointerEvent pointer) =>
        Transform.Parent?.Parent is UiRect viewport
        && viewport.Contains(Vector2.Clamp(pointer.Position, Vector2.One, Runtime.Current.Platform.ScreenSize - Vector2.One));

    private void Forward(PointerMessage message, PointerEvent pointer)
    {
        if (_scrollRect != null)
            message.Send(_scrollRect, pointer);
    }
}
