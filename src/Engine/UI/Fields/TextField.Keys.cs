/*
 * Turns keys and typed text into edits of the buffer while the field is being edited. A key is
 * tried first as one that ends the editing, then as a move or erasure, then as a command. Both
 * input handlers remember the text beforehand and finish in AnnounceChangeFrom, which redraws the
 * field and raises Changed only if the text differs.
 */
using Engine.Input;

namespace Engine.UI;

public sealed partial class TextField : IKeyReceiver
{
    /// <summary>
    /// Set by BeginEditing, so Escape undoes the whole session and not just the last edit.
    /// </summary>
    private string _textBeforeEditing = "";

    private static string Clipboard
    {
        get => Runtime.Current.Platform.Clipboard;
        set => Runtime.Current.Platform.Clipboard = value;
    }

    // Ctrl with Alt is how many keyboards type their third row of letters.
    private static bool IsCommandDown => Keyboard.IsDown(Key.Command) || (Keyboard.IsDown(Key.Ctrl) && !Keyboard.IsDown(Key.Alt));

    bool IKeyReceiver.OnKey(Key key)
    {
        if (key == Key.Escape || (key == Key.Enter && Lines != TextFieldLines.Many))
        {
            // Restoring comes before EndEditing, so that EditingEnded carries the restored text.
            if (key == Key.Escape)
                Text = _textBeforeEditing;
            EndEditing();
            return true;
        }

        var before = Text;
        var isTaken = MoveOrErase(key) || (IsCommandDown && RunCommand(key));
        // A mere caret move needs this too, since it is what redraws the cursor and scrolls it
        // into view.
        if (isTaken)
            AnnounceChangeFrom(before);
        return isTaken;
    }

    void IKeyReceiver.OnText(string text)
    {
        var before = Text;
        Type(text);
        AnnounceChangeFrom(before);
    }

    void IKeyReceiver.OnFocusLost() => EndEditing();

    /// <summary>
    /// Typing, pasting and Enter all pass through here, so the filter and limit hold for each.
    /// </summary>
    private void Type(string text) => _buffer.Type(text, Filter, Limit, allowsLineBreaks: Lines == TextFieldLines.Many);

    private bool MoveOrErase(Key key)
    {
        var extends = Keyboard.IsDown(Key.Shift);
        switch (key)
        {
            case Key.Left or Key.Right:
                _buffer.Step(forward: key == Key.Right, byWord: IsCommandDown, extends);
                return true;
            case Key.Up or Key.Down:
                _buffer.MoveTo(IndexOnNextLine(downward: key == Key.Down), extends);
                return true;
            case Key.Home or Key.End:
                _buffer.MoveTo(IndexAtLineEnd(far: key == Key.End), extends);
                return true;
            case Key.Backspace or Key.Delete:
                _buffer.Erase(forward: key == Key.Delete, byWord: IsCommandDown);
                return true;
            case Key.Enter:
                Type("\n");
                return true;
            default:
                return false;
        }
    }

    private bool RunCommand(Key key)
    {
        switch (key)
        {
            case Key.A:
                _buffer.SelectAll();
                return true;
            // With nothing selected the key is not taken, and the clipboard keeps its content.
            case Key.C or Key.X when _buffer.HasSelection:
                Clipboard = _buffer.Selection;
                if (key == Key.X)
                    _buffer.Erase(forward: true, byWord: false);
                return true;
            case Key.V:
                Type(Clipboard);
                return true;
            default:
                return false;
        }
    }

    private int IndexOnNextLine(bool downward)
    {
        var caret = Label.CaretAt(_buffer.Caret);
        var index = Label.IndexAt(caret.Center + new Vector2(0, downward ? -caret.Height : caret.Height));
        // An unchanged Y means there is no line that way: in a lone line "abc", Down gives 3 and
        // Up gives 0.
        return Label.CaretAt(index).Y != caret.Y ? index : downward ? Text.Length : 0;
    }

    private int IndexAtLineEnd(bool far) => IsCommandDown
        ? far ? Text.Length : 0
        : Label.IndexAt(new(far ? float.MaxValue : float.MinValue, Label.CaretAt(_buffer.Caret).Center.Y));
}
