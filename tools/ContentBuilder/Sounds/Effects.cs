/*
 * Holds the recipes for the sound effects, each a method or lambda that adds notes and gestures to
 * a Track at times in seconds. Effect.Render runs the recipe on a new five second track, adds the
 * room, then scales the result to the effect's peak and trims it, so gains here only balance the
 * layers within one sound. Run plays notes in even steps, Scatter in uneven ones, and Pop and
 * Clink are small sounds that other recipes reuse.
 */
using static ContentBuilder.Sounds.Instrument;

namespace ContentBuilder.Sounds;

/// <summary>Every sound effect. Their notes keep to C, D, E, G and A, which belong to the key of every piece of music.</summary>
internal static class Effects
{
    /// <summary>
    /// The position sets the name, snap_1 to snap_6, so reordering changes which sound a name
    /// gives.
    /// </summary>
    private static readonly string[] SnapNotes = ["C5", "D5", "E5", "G5", "A5", "C6"];
    /// <summary>
    /// Each entry is one effect, its two notes split apart later by Run.
    /// </summary>
    private static readonly string[] Falls = ["E4 C4", "D4 A3", "C4 G3"];

    /// <summary>
    /// Builds new records on each read, but makes no sound until Render is called.
    /// </summary>
    public static IEnumerable<Effect> All =>
    [
        new("click", -6, 0.03, track => Pop(track, 0, 520, 780)),
        new("toggle", -8, 0.03, Toggle),
        new("screen_open", -10, 0.15, ScreenOpen),
        new("whoosh", -10, 0.15, track => track.Add(0, Gestures.Air(0.45, 350, 1800, crest: 0.55))),
        new("pick_up", -8, 0.05, track => Pop(track, 0, 330, 590)),
        new("return", -6, 0.08, Return),
        .. SnapNotes.Select((note, i) => new Effect($"snap_{i + 1}", -4, 0.2, track => Snap(track, note))),
        .. Falls.Select((fall, i) => new Effect($"miss_{i + 1}", -7, 0.1, track => Miss(track, fall))),
        new("hint", -7, 0.35, track => Run(track, Celesta, "G5 A5 C6 E6 A6", 0, 0.06, 0.5)),
        new("freeze", -7, 0.4, Freeze),
        new("ice_break", -6, 0.25, IceBreak),
        new("coin", -9, 0.1, track => Clink(track, 0, "A6", 1, 0)),
        new("coins", -7, 0.2, Coins),
        new("reward", -6, 0.3, Reward),
        new("gift", -5, 0.3, Gift),
        new("fanfare", -3, 0.3, Fanfare),
        new("wind_chime", -10, 0.4, WindChime),
        new("washer", -11, 0.05, Washer),
    ];

    /// <summary>
    /// A rising pair of pitches suits picking up or clicking, and Return passes a falling one.
    /// </summary>
    private static void Pop(Track track, double time, double from, double to)
    {
        track.Add(time, Gestures.Glide(from, to, 0.018));
        track.Add(time, Gestures.Air(0.015, 2400, 1800, crest: 0.15), 0.1);
    }

    /// <summary>
    /// A gap of 0 makes a chord. The hold does not depend on the gap, so longer holds overlap.
    /// </summary>
    private static void Run(
        Track track, Instrument instrument, string notes, double time, double gap, double hold, double gain = 1)
    {
        // Notes must be parted by exactly one space, or an empty string reaches Pitch.Parse.
        var pitches = Array.ConvertAll(notes.Split(' '), Pitch.Parse);
        // Spreads notes evenly across the stereo field within 0.35 of the centre: five go to
        // -0.28, -0.14, 0, 0.14 and 0.28, and a single note stays at 0.
        for (var i = 0; i < pitches.Length; i++)
            track.Add(time + i * gap, instrument.Play(pitches[i], hold), gain, (i + 0.5) / pitches.Length * 0.7 - 0.35);
    }

    private static void Toggle(Track track)
    {
        Pop(track, 0, 480, 590);
        Pop(track, 0.055, 700, 880);
    }

    private static void ScreenOpen(Track track)
    {
        track.Add(0, Gestures.Air(0.18, 500, 1700, crest: 0.6), 0.35);
        Run(track, Marimba, "G4 D5", 0.04, 0.07, 0.08);
    }

    private static void Return(Track track)
    {
        track.Add(0, Gestures.Air(0.14, 1400, 500, crest: 0.3), 0.3);
        Pop(track, 0.05, 520, 294);
    }

    // The knock of the thing landing, a wooden note, and a glint an octave above it.
    private static void Snap(Track track, string note)
    {
        var pitch = Pitch.Parse(note);
        track.Add(0, Gestures.Glide(300, 150, 0.022), 0.7);
        track.Add(0, Gestures.Air(0.02, 1900, 1200, crest: 0.12), 0.14);
        track.Add(0.004, Marimba.Play(pitch, 0.35));
        track.Add(0.06, Celesta.Play(pitch + 12, 0.15), 0.22, 0.2);
    }

    /// <summary>
    /// The thud and first note start together, and the lower note follows 0.13 later.
    /// </summary>
    private static void Miss(Track track, string fall)
    {
        track.Add(0, Gestures.Glide(190, 95, 0.04), 0.6);
        Run(track, Muted, fall, 0, 0.13, 0.12);
    }

    private static void Freeze(Track track)
    {
        track.Add(0, Gestures.Air(0.8, 2200, 6500, crest: 0.35), 0.4);
        // The seventh note starts at 0.39, so the celesta pair at 0.48 comes in after the run.
        Run(track, Glass, "E7 D7 A6 G6 E6 D6 A5", 0, 0.065, 0.4, 0.7);
        Run(track, Celesta, "A5 E6", 0.48, 0.02, 0.5, 0.6);
    }

    private static void IceBreak(Track track)
    {
        track.Add(0, Gestures.Glide(420, 180, 0.02), 0.7);
        // Three cracks, with gains of 0.8, 0.66 and 0.45.
        foreach (var time in new[] { 0, 0.028, 0.07 })
            track.Add(time, Gestures.Air(0.07, 4200, 2200, crest: 0.05), 0.8 - time * 5);

        Scatter("A6 E7 D7 G6 G7 C7 E6 A6", 0.04, (time, note, gain, pan) =>
            track.Add(0.03 + time, Glass.Play(Pitch.Parse(note), 0.04), gain * 0.45, pan));
    }

    /// <summary>
    /// Strikes the same note again 0.022 later at about a third of the gain, like a coin bouncing.
    /// </summary>
    private static void Clink(Track track, double time, string note, double gain, double pan)
    {
        track.Add(time, Metal.Play(Pitch.Parse(note), 0.1), gain, pan);
        track.Add(time + 0.022, Metal.Play(Pitch.Parse(note), 0.1), gain * 0.35, pan);
    }

    private static void Coins(Track track) =>
        Scatter("E6 A6 G6 C7 A6 D7 G6 E7 C7 A6", 0.055, (time, note, gain, pan) => Clink(track, time, note, gain, pan));

    private static void Reward(Track track)
    {
        Run(track, Marimba, "E5 G5 C6", 0, 0.075, 0.3);
        // Starts at 3 * 0.075, so it carries on the marimba's rhythm as fourth and fifth notes.
        Run(track, Celesta, "E6 G6", 0.225, 0.075, 0.5, 0.6);
    }

    private static void Gift(Track track)
    {
        track.Add(0, Gestures.Glide(200, 620, 0.03), 1.5);
        track.Add(0, Gestures.Air(0.4, 3200, 1800, crest: 0.04), 0.35);
        Run(track, Kalimba, "C5 E5 G5 A5 C6", 0.07, 0.05, 0.6, 0.6);
        // Enters one kalimba step after that run's last note, at 0.27.
        Run(track, Celesta, "E6 G6 C7", 0.32, 0.08, 0.6, 0.4);
    }

    private static void Fanfare(Track track)
    {
        // In seconds. The D6 on beat 6 starts at 0.75 and holds for 0.25.
        const double Beat = 0.125;
        foreach (var (beat, note, beats) in new[]
        {
            (0, "E5", 1), (1, "G5", 1), (2, "A5", 2), (4, "G5", 1), (5, "A5", 1), (6, "D6", 2), (8, "C6", 9),
        })
        {
            Run(track, Marimba, note, beat * Beat, 0, beats * Beat);
            Run(track, Celesta, note, beat * Beat, 0, beats * Beat, 0.55);
        }

        // The chords change at 0, 0.5 and 1 second, the last under the long C6. Their small gaps
        // make a strum.
        Run(track, Guitar, "F3 A3 C4 F4", 0, 0.014, 4 * Beat, 0.4);
        Run(track, Guitar, "G3 B3 D4 G4", 4 * Beat, 0.014, 4 * Beat, 0.45);
        Run(track, Guitar, "C3 G3 C4 E4 G4", 8 * Beat, 0.018, 1.3, 0.5);
        // Begins one beat before the final chord, to lead into it.
        Run(track, Pad, "G4 C5 E5", 7 * Beat, 0, 0.8, 0.16);
        Run(track, Celesta, "E6 G6 A6 C7", 10 * Beat, 0.08, 0.5, 0.22);
    }

    private static void WindChime(Track track) => Scatter("A5 E6 D6 G6 C6 A6 E6", 0.21, (time, note, gain, pan) =>
        track.Add(time, Tube.Play(Pitch.Parse(note), 1.4), gain, pan));

    // Two turns of the drum a second, as the machine is seen to shake.
    private static void Washer(Track track)
    {
        track.Add(0, Gestures.Air(2.3, 130, 170, crest: 0.4), 0.5);
        for (var turn = 0; turn < 4; turn++)
        {
            track.Add(0.07 + turn * 0.5, Gestures.Glide(150, 85, 0.05), 0.8);
            track.Add(0.27 + turn * 0.5, Gestures.Glide(130, 80, 0.04), 0.5);
            // Alternates between pans of -0.5 and 0.5 from turn to turn.
            track.Add(0.1 + turn * 0.5, Gestures.Air(0.4, 450, 1000, crest: 0.4), 0.25, turn % 2 - 0.5);
            // Starts higher on each turn, at 420, 490, 560 and 630, so the turns differ. The last
            // begins at 1.86, within the 2.3 second rumble.
            track.Add(0.36 + turn * 0.5, Gestures.Glide(420 + turn * 70, 900, 0.014), 0.14);
        }
    }

    // Spreads notes unevenly in time and space, each quieter than the last, like things tumbling.
    private static void Scatter(string notes, double gap, Action<double, string, double, double> play)
    {
        // The first note plays at time 0 with full gain. Each note takes one draw for its pan and
        // another for the wait after it.
        var noise = new Noise();
        var time = 0.0;
        var gain = 1.0;
        foreach (var note in notes.Split(' '))
        {
            play(time, note, gain, noise.Next() * 0.6);
            // A draw of 0.5 stretches a gap of 0.055 to about 0.067.
            time += gap * (1 + noise.Next() * 0.45);
            // By the tenth coin the gain is down to about 0.39.
            gain *= 0.9;
        }
    }
}
