namespace ContentBuilder.Sounds;

/// <summary>Pitches counted in equal semitones, with middle C at 60 and the A above it at 440 Hz.</summary>
internal static class Pitch
{
    /// <summary>Reads a note such as <c>C4</c>, <c>F#5</c> or <c>Bb3</c>.</summary>
    public static int Parse(string note) => InOctave(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>Semitones above C of a note name that has no octave.</summary>
    public static int InOctave(string name) => (name is [>= 'A' and <= 'G', ..] ? name[1..] : null) switch
    {
        "" => "C D EF G A B".IndexOf(name[0]),
        "#" => InOctave(name[..1]) + 1,
        "b" => InOctave(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note."),
    };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int From(int lowest, int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;

    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);
}
