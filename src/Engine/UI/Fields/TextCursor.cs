/*
 * Turns a buffer's caret or selection into boxes over the label and draws each as a quad. Show
 * measures the boxes and keeps them, and BuildMesh only reads them, so Show has to run again after
 * the text, caret or selection changes. OnUpdate makes the caret blink through the tint alone.
 */
namespace Engine.UI;

/// <summary>Draws the blinking caret or the selection of the field that is being edited, in the space of its label.</summary>
internal sealed class TextCursor : Graphic
{
    public const float WidthPerHeight = 0.07f;

    private const float BlinkSeconds = 0.5f;

    private readonly List<Rect> _boxes = [];
    private bool _isCaret;
    private float _shownAt;

    public static TextCursor Over(Label label)
    {
        var cursor = new TextCursor { IsHitTarget = false };
        label.Owner.Add(new UiObject("Cursor", Place.Fill().Pivoted(label.UiRect.Pivot)) { cursor });
        return cursor;
    }

    public void Show(Label label, TextBuffer buffer, Color selectionColor)
    {
        _isCaret = !buffer.HasSelection;
        _shownAt = Clock.UnscaledTime;
        Color = _isCaret ? label.Color : selectionColor;

        _boxes.Clear();
        _boxes.Add(label.CaretAt(buffer.SelectionStart));
        // Caret boxes with the same Y merge into one, so a selection within a line gives a single
        // box; a new Y starts another.
        for (var index = buffer.SelectionStart + 1; index <= buffer.SelectionEnd; index++)
        {
            var next = label.CaretAt(index);
            if (next.Y == _boxes[^1].Y)
                _boxes[^1] = Rect.Between(_boxes[^1].Min, next.Max);
            else
                _boxes.Add(next);
        }

        if (_isCaret)
            _boxes[0] = _boxes[0] with { Width = _boxes[0].Height * WidthPerHeight };
        InvalidateMesh();
    }

    protected override void OnUpdate()
    {
        // Counted from the last Show, the caret is visible for 0.5 seconds, then hidden for 0.5; a
        // selection stays lit.
        var isDark = _isCaret && (Clock.UnscaledTime - _shownAt) % (2 * BlinkSeconds) >= BlinkSeconds;
        Tint = isDark ? Color.Transparent : Color.White;
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        foreach (var box in _boxes)
            mesh.AddQuad(box, UiMesh.WholeUv, Color);
    }
}
