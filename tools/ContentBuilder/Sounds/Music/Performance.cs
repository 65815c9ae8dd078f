/*
 * Turns a Piece into a finished stereo Track. Render walks the strains in playing order, and Play
 * sends each bar to the accompaniment, the tune and, where flagged, the pad and shaker. Their
 * notes pass through Strike, which fixes time, gain and pan and appends them to _played; nothing
 * is mixed until the last bar is known, because the track's length depends on it. _barStart is the
 * shared clock and moves only at the end of a bar. The order of calls matters to the sound, since
 * each strike draws from the same _touch sequence.
 */
namespace ContentBuilder.Sounds;

/// <summary>Plays a piece through once, with more players joining as it goes and a human unevenness in every note.</summary>
internal sealed class Performance(Piece piece)
{
    private const int IntroductionBars = 2;
    /// <summary>
    /// Strike may place a note up to 7 ms early, so the first bar must not start at zero, where
    /// Track.Add would index before the array.
    /// </summary>
    private const double LeadInSeconds = 0.1;
    /// <summary>
    /// Must outlast the closing chord, or Track.Add would run past the end. At 74 beats a minute
    /// its last piano note ends after 8.5 quavers, 3.45 s, plus 0.4 s of release.
    /// </summary>
    private const double RingOutSeconds = 7;

    // Root mean square in dBFS: well under the effects, which must be heard over it.
    private const double Loudness = -28;

    private readonly double _quaver = 30.0 / piece.BeatsPerMinute;
    private readonly Noise _touch = new();
    private readonly List<(double Time, float[] Voice, double Gain, double Pan)> _played = [];
    private double _barStart = LeadInSeconds;

    [Flags]
    private enum Players
    {
        /// <summary>
        /// Needs no bit of its own, because Accompany runs for every bar whatever the flags.
        /// </summary>
        Accompanist = 0,
        Lead = 1,
        Second = 2,
        Pad = 4,
        Shaker = 8,
        Harmony = 16,
    }

    public Track Render()
    {
        Play(piece.Question.Bars.TakeLast(IntroductionBars), piece.Figure, Players.Pad);
        Play(piece.Question.Bars, piece.Figure, Players.Lead);
        Play(piece.Answer.Bars, piece.Figure, Players.Lead | Players.Pad | Players.Shaker);
        Play(piece.Middle.Bars, piece.LaterFigure, Players.Second | Players.Pad);
        Play(piece.Answer.Bars, piece.LaterFigure, Players.Lead | Players.Harmony | Players.Pad | Players.Shaker);
        Close(piece.Answer.Bars[^1].Chord);

        // Close leaves _barStart at the start of the final chord, so the ring-out is counted from
        // there.
        var track = new Track(_barStart + RingOutSeconds);
        foreach (var (time, voice, gain, pan) in _played)
            track.Add(time, voice, gain, pan);

        // The echo comes before the trim so that its tail is kept, and the level is measured after
        // it so that trailing silence does not lower the average and make the piece too loud.
        new Room(decaySeconds: 2).Apply(track, wet: 0.38);
        track = track.Trimmed(fadeSeconds: 1);
        track.Amplify(Track.Gain(Loudness) / track.RootMeanSquare);
        return track;
    }

    private void Play(IEnumerable<(Chord Chord, string[] Melody)> bars, string figure, Players players)
    {
        foreach (var (chord, melody) in bars)
        {
            if (melody.Length != piece.QuaversPerBar)
                throw new FormatException($"The bar '{string.Join(' ', melody)}' of {piece.Name} has the wrong length.");

            Accompany(chord, figure);
            Sing(chord, melody, players);
            if (players.HasFlag(Players.Pad))
                Sustain(chord);

            if (players.HasFlag(Players.Shaker))
                Shake();

            // Moves on only after all parts are placed, since Strike reads _barStart for each of
            // them.
            _barStart += piece.QuaversPerBar * _quaver;
        }
    }

    private void Accompany(Chord chord, string figure)
    {
        Note(Instrument.Bass, chord.Bass, 0, 4.5, 0.42, 0);
        if (piece.QuaversPerBar == 8)
            Note(Instrument.Bass, chord.Bass, 5, 2.5, 0.24, 0);

        foreach (var (start, length, voices) in Strain.Notes(figure.Split(' ')))
        {
            // Each note overlaps the next by a quaver but is cut at the bar line, where the chord
            // changes: one at quaver 7 of 8 is held for 1, not 2.
            var hold = Math.Min(length + 1, piece.QuaversPerBar - start);
            foreach (var voice in voices)
                Note(piece.Accompanist, chord.Voice(voice - '0'), start, hold, 0.34 / Math.Sqrt(voices.Length), -0.35);
        }
    }

    /// <summary>
    /// For the harmony, Pitch.From folds each chord note into the octave from 14 to 3 semitones
    /// below the tune. Under E5 (76) on Cmaj7, the voices 59, 64 and 67 become 71, 64 and 67, and
    /// 71 is played.
    /// </summary>
    private void Sing(Chord chord, string[] melody, Players players)
    {
        foreach (var (start, length, note) in Strain.Notes(melody))
        {
            var pitch = Pitch.Parse(note);
            if (players.HasFlag(Players.Lead))
                Note(piece.Lead, pitch, start, length, 0.72, 0.1);

            if (players.HasFlag(Players.Second))
                Note(piece.Second, pitch, start, length, 0.62, 0.25);

            // The second voice takes the highest note of the chord that is at least a third under the tune.
            if (players.HasFlag(Players.Harmony) && length > 1)
                Note(piece.Second, chord.Voices.Max(voice => Pitch.From(pitch - 14, voice)), start, length, 0.28, 0.45);
        }
    }

    private void Sustain(Chord chord)
    {
        for (var voice = 0; voice < chord.Voices.Length; voice++)
            Note(Instrument.Pad, chord.Voice(voice + 1), 0, piece.QuaversPerBar - 1.5, 0.075, (voice - 1) * 0.6);
    }

    private void Shake()
    {
        for (var quaver = 0; quaver < piece.QuaversPerBar; quaver++)
        {
            // The bass note already struck in this bar keeps the count above zero, and an odd
            // factor keeps the seed so; Noise started from zero would never leave it.
            var rustle = Gestures.Air(0.09, 5200, 6200, crest: 0.2, seed: (uint)_played.Count * 2654435761);
            Strike(rustle, quaver, quaver % 4 == 2 ? 0.07 : 0.035, 0.5);
        }
    }

    private void Close(Chord chord)
    {
        Note(Instrument.Bass, chord.Bass, 0, 8, 0.36, 0);
        Sustain(chord);
        for (var voice = 0; voice < 6; voice++)
            Note(piece.Accompanist, chord.Voice(voice), voice * 0.3, 7, 0.22, voice * 0.14 - 0.35);

        // The chord's root, folded into the octave from C5 and then raised by another.
        Note(piece.Second, Pitch.From(Pitch.Parse("C5"), chord.Bass) + 12, 2, 6, 0.25, 0.3);
    }

    private void Note(Instrument instrument, int pitch, double start, double length, double gain, double pan) =>
        Strike(instrument.Play(pitch, length * _quaver), start, gain, pan);

    private void Strike(float[] voice, double quaver, double gain, double pan)
    {
        // Only whole odd quavers are delayed and softened, so the fractional starts in Close are
        // left alone. A swing of 0.22 at 84 beats a minute delays them by about 79 ms.
        var offBeat = quaver % 2 == 1;
        var time = _barStart + (quaver + (offBeat ? piece.Swing : 0)) * _quaver + _touch.Next() * 0.007;
        _played.Add((time, voice, gain * (offBeat ? 0.85 : 1) * (1 + _touch.Next() * 0.1), pan));
    }
}
