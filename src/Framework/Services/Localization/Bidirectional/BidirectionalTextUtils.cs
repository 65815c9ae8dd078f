using System.Text;

namespace VeltoTools.Localization;

/// <summary>Prepares right-to-left text for a renderer that only draws from left to right.</summary>
public static class BidirectionalTextUtils
{
    private static readonly UnicodeTable Table = new();

    /// <summary>Mirrors a line, keeping each left-to-right run (spaces and digits too) and surrogate pair in order.</summary>
    public static string ConvertToLtr(string text) => string.Create(text.Length, text, static (mirrored, source) =>
    {
        for (var start = 0; start < source.Length;)
        {
            var piece = source.AsSpan(start, PieceLength(source.AsSpan(start)));
            start += piece.Length;
            piece.CopyTo(mirrored[^start..]);
        }
    });

    // A piece is what moves as a whole: one right-to-left character, or a run of all the others.
    private static int PieceLength(ReadOnlySpan<char> text)
    {
        var length = 0;
        while (length < text.Length)
        {
            Rune.DecodeFromUtf16(text[length..], out var character, out var units);
            if (Table.IsRtlChar(character.Value))
                return length == 0 ? units : length;

            length += units;
        }

        return length;
    }
}
