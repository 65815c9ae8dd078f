using Engine.Input;

namespace Engine.UI;

/// <summary>A control in which the player types text.</summary>
/// <remarks>The label should fill a parent with a <see cref="RectClip"/>: it is moved about to keep the caret in view.</remarks>
public sealed partial class TextField : Control, IDragReceiver
{
    private readonly TextBuffer _buffer = new();
    private TextCursor? _cursor;
    private Vector2 _labelRest;
    private bool _isSelecting;

    /// <summary>Raised for every change of <see cref="Text"/>, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text after Enter, Escape or a press elsewhere, or when the field is switched off.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Shows the text. The field decides whether it wraps, and has it show markup as typed.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    public Color SelectionColor { get; init; } = Color.Hex(0x5AA9FF, alpha: 0.4f);

    /// <summary>The most UTF-16 units that the text may have; 0 means no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Judges what the player types or pastes. Text set by code is not filtered.</summary>
    [Transient]
    public CharacterFilter? Filter { get; set; }

    public TextFieldLines Lines
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    [Authored]
    public string Text
    {
        get => _buffer.Text;
        set
        {
            var before = Text;
            _buffer.Reset(TextBuffer.Cut(value, Limit));
            AnnounceChangeFrom(before);
        }
    }

    public bool IsEditing => _cursor is not null;

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;

        Keyboard.Focus = this;
        _textBeforeEditing = Text;
        _labelRest = Label.UiRect.Offset;
        _cursor = TextCursor.Over(Label);
        _buffer.SelectAll();
        Show();
    }

    public void EndEditing()
    {
        if (_cursor is null)
            return;

        _cursor.Owner.Destroy();
        _cursor = null;
        Label.UiRect.Offset = _labelRest;
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
        EditingEnded?.Invoke(Text);
    }

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        _isSelecting = IsEditing;
        if (IsEditing)
            MoveCaretTo(pointer, extends: Keyboard.IsDown(Key.Shift));
        else if (Accepts(pointer))
            BeginEditing();
    }

    public void OnDragged(PointerEvent pointer)
    {
        if (!IsEditing)
            return;

        // The press that began the editing selected everything; a drag from it selects from where it was.
        if (!_isSelecting)
            _buffer.MoveTo(IndexAt(pointer.PressedAt), extends: false);
        _isSelecting = true;
        MoveCaretTo(pointer, extends: true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnUpdate()
    {
        if (IsEditing && !IsUsable)
            EndEditing();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EndEditing();
    }

    private int IndexAt(Vector2 screenPoint) => Label.IndexAt(Label.UiRect.ScreenToLocal(screenPoint));

    private void MoveCaretTo(PointerEvent pointer, bool extends)
    {
        _buffer.MoveTo(IndexAt(pointer.Position), extends);
        Show();
    }

    private void AnnounceChangeFrom(string before)
    {
        Show();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private void Show()
    {
        if (!IsRunning)
            return;

        Label.IsRich = false;
        Label.Wraps = Lines != TextFieldLines.Single;
        Label.Text = Text;
        Placeholder?.IsEnabled = Text == "";
        if (_cursor is null)
            return;

        _cursor.Show(Label, _buffer, SelectionColor);
        KeepCaretInView();
    }

    /// <summary>Shifts the label as little as shows the caret, and no further than the text's end needs.</summary>
    private void KeepCaretInView()
    {
        var (view, shift) = (Label.UiRect.Rect, Label.UiRect.Offset - _labelRest);
        var (caret, end) = (Label.CaretAt(_buffer.Caret), Label.CaretAt(Text.Length));
        if (Lines == TextFieldLines.Single)
        {
            var right = view.Right - caret.Height * TextCursor.WidthPerHeight;
            shift.X = MathF.Max(shift.X, MathF.Min(0, right - end.X));
            shift.X = Scalar.Clamp(shift.X, view.Left - caret.X, right - caret.X);
        }
        else if (caret.Height < view.Height)
        {
            shift.Y = MathF.Min(shift.Y, MathF.Max(0, view.Bottom - end.Bottom));
            shift.Y = Scalar.Clamp(shift.Y, view.Bottom - caret.Bottom, view.Top - caret.Top);
        }

        Label.UiRect.Offset = _labelRest + shift;
    }
}
