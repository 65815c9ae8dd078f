namespace ContentBuilder.Sounds;

/// <summary>A bass note and three notes above it.</summary>
internal sealed record Chord(int Bass, int[] Voices)
{
    // Folding every chord into the same octave makes each voice move to its nearest note in the next.
    private static readonly int LowestVoice = Pitch.Parse("G3");
    private static readonly int LowestBass = Pitch.Parse("F2");

    /// <summary>Reads a symbol such as <c>C</c>, <c>Am7</c> or <c>Bbmaj7</c>.</summary>
    public static Chord Parse(string symbol)
    {
        var split = symbol is [_, 'b' or '#', ..] ? 2 : 1;
        var root = Pitch.InOctave(symbol[..split]);

        // Chords of four notes leave their root to the bass.
        int[] intervals = symbol[split..] switch
        {
            "" => [0, 4, 7],
            "sus" => [0, 5, 7],
            "7" => [4, 7, 10],
            "maj7" => [4, 7, 11],
            "m7" => [3, 7, 10],
            "m6" => [3, 7, 9],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
        var voices = intervals.Select(step => Pitch.From(LowestVoice, root + step)).Order();
        return new Chord(Pitch.From(LowestBass, root), [.. voices]);
    }

    /// <summary>The chord's notes counted upwards from its lowest voice, on through the octaves.</summary>
    public int Voice(int index) => Voices[index % Voices.Length] + index / Voices.Length * 12;
}
