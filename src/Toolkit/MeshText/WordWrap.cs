namespace Tolvo;

/// <summary>Breaks a text at line feeds, between words where it is too wide, and inside a word that fills a line alone.</summary>
/// <param name="Advance">How far a character moves the pen.</param>
/// <param name="MaxWidth">0 for no limit.</param>
/// <param name="MaxBreaks">The text that is left after one line more than this is dropped.</param>
/// <param name="KeepsNumbersWhole">Whether a space after a digit belongs to the word, as in "1 000".</param>
internal readonly record struct WordWrap(Func<char, int> Advance, int MaxWidth, int MaxBreaks, bool KeepsNumbersWhole)
{
    public TolvoTextInfo Apply(string text)
    {
        var lines = new TolvoTextInfo();
        for (var start = 0; start <= text.Length && lines.String.Count <= MaxBreaks;)
            start = AddLine(text, start, lines);

        return lines;
    }

    /// <returns>Where the next line starts; beyond the text's length after the last.</returns>
    private int AddLine(string text, int start, TolvoTextInfo lines)
    {
        var (width, wordStart, wordsWidth) = (0, start, 0);
        for (var i = start; ; i++)
        {
            if (i == text.Length || text[i] == '\n')
                return End(i, width, next: i + 1);

            if (text[i] == ' ' && wordStart < i && !(KeepsNumbersWhole && char.IsDigit(text[i - 1])))
                (wordStart, wordsWidth) = (i + 1, width);

            var widthBefore = width;
            width += Advance(text[i]);
            if (MaxWidth == 0 || width <= MaxWidth)
                continue;

            if (wordStart > start)
                return End(wordStart - 1, wordsWidth, next: wordStart);
            if (text[i] == ' ')
                return End(i, widthBefore, next: i + 1);

            // A glyph that is too wide by itself stays, or the text would never end.
            if (i > start)
                return End(i, widthBefore, next: i);
        }

        int End(int end, int lineWidth, int next)
        {
            lines.Append(text[start..end], lineWidth);
            return next;
        }
    }
}
