/*
 * Drives a focused text field through simulated keys, clipboard, clicks and drags, and checks the
 * text it ends up with. The constructor shows and clicks a field holding "old", so a test starts
 * in the middle of editing, and the first text typed or pasted replaces "old". Play turns a line
 * of key names into presses, and CaretPoint turns a letter index into a place to drag from. xUnit
 * builds a new instance for each case, so stage and field are not shared.
 */
using Engine.Input;
using Engine.UI;

namespace Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly TextField _field;
    private readonly List<string> _ended = [];

    public TextFieldTests()
    {
        // The two labels must come before the TextField, because its initializer reads the
        // variables that their As calls assign.
        _stage.Show(new UiObject("Field", Place.Center(300, 120))
        {
            new Image(),
            new UiObject("Hint") { new Label { Text = "Name" }.As(out var hint) },
            new UiObject("Text") { new Label { Alignment = Alignment.TopLeft }.As(out var label) },
            new TextField { Label = label, Placeholder = hint, Text = "old" }.As(out _field),
        });
        _field.EditingEnded += _ended.Add;
        _stage.Click(_field);
    }

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Keys work on whole visible letters: one Backspace removes the joined family emoji, and two
    /// Lefts pass the thumb and the accented e. With "abc", two Shift+Left select "bc", Right drops
    /// the selection at its end, and pasting gives "abcbc".
    /// </summary>
    [Theory]
    [InlineData("Привет", "", "Привет")]
    [InlineData("<b>a", "Left ! Home Delete", "b>!a")]
    [InlineData("ae\u0301👩‍👩‍👧", "Backspace", "ae\u0301")]
    [InlineData("ae\u0301👍", "Left Left !", "a!e\u0301👍")]
    [InlineData("one two ", "Ctrl+Backspace", "one ")]
    [InlineData("one two", "Ctrl+Shift+Left Ctrl+X Home Ctrl+V", "twoone ")]
    [InlineData("abc", "Shift+Left Shift+Left Ctrl+C Right Ctrl+V", "abcbc")]
    [InlineData("abc", "Ctrl+A Delete Backspace Left", "")]
    public void KeysEditWholeLetters(string typed, string keys, string expected)
    {
        _stage.Type(typed);
        Play(keys);

        Assert.Equal((expected, expected), (_field.Text, _field.Label.Text));
        Assert.Equal(expected == "", _field.Placeholder!.IsEnabled);
    }

    /// <summary>
    /// A limit of 0 means none. In the first case the digit and the null character vanish and the
    /// line break becomes one space. The thumb takes two chars, so with a limit of 4 it is left out
    /// whole after "abc". When nothing passes the filter, the selected "old" stays.
    /// </summary>
    [Theory]
    [InlineData("a1\r\nb\0", 0, "A B")]
    [InlineData("abcdef", 4, "ABCD")]
    [InlineData("abc👍", 4, "ABC")]
    [InlineData("123", 0, "old")]
    public void PastedTextIsFilteredAndLimited(string pasted, int limit, string expected)
    {
        _field.Limit = limit;
        _field.Filter = (_, _, character) => char.IsDigit(character) ? '\0' : char.ToUpperInvariant(character);
        _stage.Platform.Clipboard = pasted;

        _stage.Press(Key.Ctrl, Key.V);

        Assert.Equal(expected, _field.Text);
    }

    [Theory]
    [InlineData("Enter", "new")]
    [InlineData("Escape", "old")]
    [InlineData("click", "new")]
    [InlineData("hide", "new")]
    public void EditingEndsOnceAndKeepsItsKeysFromTheGame(string how, string expected)
    {
        var back = new InputAction("Back", ActionTrigger.Key(Key.Escape)) { IsEnabled = true };
        // Shares the list with EditingEnded, so an Escape that also reached this action would add
        // a second entry and fail the final comparison.
        back.Triggered += () => _ended.Add("back");
        _stage.Type("new");
        _stage.Press(Key.Minus);
        Assert.Equal(0, Touches.Count);

        if (how == "click")
            _stage.Click(new Vector2(5, 5));
        else if (how == "hide")
            _field.Owner.IsActive = false;
        else
            Play(how);
        // Typed after editing has ended, so it must not reach the text.
        _stage.Type("more");

        Assert.Equal([expected], _ended);
        Assert.Equal((expected, null), (_field.Text, Keyboard.Focus));
    }

    [Fact]
    public void LinesAreStartedWithEnterAndWalkedWithTheArrows()
    {
        _field.Lines = TextFieldLines.Many;

        // Up goes from the end of the second line to the end of the first, where Backspace leaves
        // "!". Down and End return to the last line, and Enter adds a break instead of ending the
        // edit.
        Play("! ! Enter ! ! Up Backspace Down End Enter");

        Assert.Equal("!\n!!\n", _field.Text);
        Assert.Empty(_ended);
    }

    [Fact]
    public void DraggingSelectsAndAListenerMayRewriteWhatIsTyped()
    {
        _stage.Type("abcdef");
        _stage.Drag(CaretPoint(1), CaretPoint(4));
        _stage.Type("_");
        Assert.Equal("a_ef", _field.Text);

        // Assigns Text from inside its own notification, which must not recurse without end.
        // Emptying the field yields "0" with the caret behind it, hence "0!".
        _field.Changed += text => _field.Text = text == "" ? "0" : text;
        Play("Ctrl+A Backspace !");
        Assert.Equal("0!", _field.Text);
    }

    [Fact]
    public void ALongTextIsShiftedToKeepTheCaretInView()
    {
        _stage.Type(new string('m', 40));
        Assert.True(_field.UiRect.Contains(CaretPoint(40)));

        Play("Home");
        Assert.Equal(0, _field.Label.UiRect.Offset.X, 0.01f);
    }

    private Vector2 CaretPoint(int index) => _field.Label.UiRect.LocalToScreen(_field.Label.CaretAt(index).Center);

    /// <summary>
    /// Chords are separated by spaces and their keys by plus signs. "!" is typed as text, and other
    /// names must match a Key member exactly or Enum.Parse throws.
    /// </summary>
    private void Play(string keys)
    {
        foreach (var chord in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (chord == "!")
                _stage.Type(chord);
            else
                _stage.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        }
    }
}
