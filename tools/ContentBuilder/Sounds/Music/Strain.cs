namespace ContentBuilder.Sounds;

/// <summary>
/// Some bars of a tune. Each is written as its chord, a colon and one token for every quaver: a note, <c>-</c> to hold
/// it or <c>.</c> to rest.
/// </summary>
internal sealed class Strain(params string[] bars)
{
    public IReadOnlyList<(Chord Chord, string[] Melody)> Bars { get; } =
    [
        .. bars.Select(bar => bar.Split(':', StringSplitOptions.TrimEntries))
            .Select(halves => (Chord.Parse(halves[0]), halves[1].Split(' '))),
    ];

    /// <summary>The notes of a bar, with their start and length in quavers.</summary>
    public static IEnumerable<(int Start, int Length, string Note)> Notes(string[] quavers) => quavers
        .Select((token, i) => (Start: i, Length: 1 + quavers.Skip(i + 1).TakeWhile(next => next == "-").Count(), Note: token))
        .Where(note => note.Note is not ("-" or "."));
}
