using System.Globalization;

namespace Engine.UI;

/// <summary>How one character looks; a missing colour is the label's own.</summary>
internal readonly record struct Look(TextStyle Style, float Scale = 1, Color? Color = null);

/// <summary>
/// The tags of a rich <see cref="Label"/>: <c>b</c>, <c>i</c>, <c>color=#RRGGBB</c> or a colour's name, and <c>size=40</c> or
/// <c>size=80%</c>. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    private const string EscapedBracket = "<lt>";

    /// <summary>The text in a form that a rich label shows as it is.</summary>
    public static string Escape(string text) => text.Replace("<", EscapedBracket, StringComparison.Ordinal);

    /// <summary>Adds each visible character with its look.</summary>
    internal static void Read(ReadOnlySpan<char> text, Look look, float size, List<char> characters, List<Look> looks)
    {
        var outer = new Stack<Look>();
        while (!text.IsEmpty)
        {
            var end = text[0] == '<' ? text[1..].IndexOfAny('<', '>') + 1 : 0;
            if (end > 0 && text[end] == '>' && Apply(text[1..end], ref look, size, outer))
            {
                text = text[(end + 1)..];
                continue;
            }

            characters.Add(text[0]);
            looks.Add(look);
            text = text[(text.StartsWith(EscapedBracket) ? EscapedBracket.Length : 1)..];
        }
    }

    private static bool Apply(ReadOnlySpan<char> tag, ref Look look, float size, Stack<Look> outer)
    {
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            look = outer.TryPop(out var restored) ? restored : look;
            return true;
        }

        if (Open(tag, look, size) is not { } inner)
            return false;

        outer.Push(look);
        look = inner;
        return true;
    }

    private static Look? Open(ReadOnlySpan<char> tag, Look look, float size) => tag switch
    {
        "b" => look with { Style = look.Style | TextStyle.Bold },
        "i" => look with { Style = look.Style | TextStyle.Italic },
        _ when tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color => look with { Color = color },
        _ when tag.StartsWith("size=") && ScaleOf(tag["size=".Length..], size) is { } scale => look with { Scale = scale },
        _ => null,
    };

    private static float? ScaleOf(ReadOnlySpan<char> value, float size) =>
        float.TryParse(value.TrimEnd('%'), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number / (value.EndsWith('%') ? 100 : size)
            : null;

    private static Color? ColorOf(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF6B63),
        "orange" => Color.Hex(0xFFA13D),
        "yellow" => Color.Hex(0xFFD84D),
        "green" => Color.Hex(0x5CC96B),
        "blue" => Color.Hex(0x5AA2FF),
        "grey" => Color.Hex(0x999999),
        "white" => Color.White,
        "black" => Color.Black,
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
