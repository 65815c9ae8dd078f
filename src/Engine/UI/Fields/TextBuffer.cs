using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>A text with a caret and a selection. Steps go by whole letters, however many UTF-16 units each takes.</summary>
internal sealed class TextBuffer
{
    private int _anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(_anchor, Caret);

    public int SelectionEnd => Math.Max(_anchor, Caret);

    public bool HasSelection => _anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The start of what was typed with this many units at most; 0 means no limit.</summary>
    public static string Cut(string text, int limit) =>
        limit <= 0 || text.Length <= limit ? text : text[..(char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit)];

    /// <summary>
    /// Replaces the text. A caret at the end stays at the end, so that typing goes on after a listener's rewrite.
    /// </summary>
    public void Reset(string text)
    {
        if (text == Text)
            return;

        var caret = Caret == Text.Length ? text.Length : Caret;
        Text = text;
        MoveTo(caret, extends: false);
    }

    public void MoveTo(int index, bool extends)
    {
        index = Math.Clamp(index, 0, Text.Length);
        Caret = index == Text.Length ? index : LetterBefore(index + 1);
        if (!extends)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    public void Step(bool forward, bool byWord, bool extends)
    {
        if (HasSelection && !extends)
            MoveTo(forward ? SelectionEnd : SelectionStart, extends);
        else
            MoveTo(Neighbour(forward, byWord), extends);
    }

    /// <summary>Erases the selection, or else the letter or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (!HasSelection)
            _anchor = Neighbour(forward, byWord);
        ReplaceSelection("");
    }

    /// <summary>Types over the selection, which stays as it is when every character is refused.</summary>
    public void Type(string typed, CharacterFilter? filter, int limit, bool allowsLineBreaks)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var accepted = "";
        foreach (var rune in typed.ReplaceLineEndings(allowsLineBreaks ? "\n" : " ").EnumerateRunes())
        {
            if (limit > 0 && before.Length + accepted.Length + rune.Utf16SequenceLength + after.Length > limit)
                break;

            if (!Rune.IsControl(rune) || rune.Value == '\n')
                accepted += Filtered(rune.ToString(), filter, before + accepted, after);
        }

        if (accepted != "")
            ReplaceSelection(accepted);
    }

    private static string Filtered(string units, CharacterFilter? filter, string before, string after)
    {
        if (filter is null)
            return units;

        var passed = "";
        foreach (var unit in units)
            passed += filter(before + passed + after, before.Length + passed.Length, unit);

        return passed.Contains('\0') ? "" : passed;
    }

    private void ReplaceSelection(string replacement)
    {
        var start = SelectionStart;
        Text = Text[..start] + replacement + Text[SelectionEnd..];
        _anchor = Caret = start + replacement.Length;
    }

    private int Neighbour(bool forward, bool byWord)
    {
        if (!byWord)
            return forward ? Caret + StringInfo.GetNextTextElementLength(Text, Caret) : LetterBefore(Caret);

        var index = Caret;
        SkipWhile(isSpace: true);
        SkipWhile(isSpace: false);
        return index;

        void SkipWhile(bool isSpace)
        {
            while (index != (forward ? Text.Length : 0) && char.IsWhiteSpace(Text[forward ? index : index - 1]) == isSpace)
                index += forward ? 1 : -1;
        }
    }

    private int LetterBefore(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
}
