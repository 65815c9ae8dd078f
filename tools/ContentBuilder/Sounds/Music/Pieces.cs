/*
 * Holds the scores as text, which Strain and Chord parse when a piece is built and Performance
 * turns into sound. The first bar of the question sets the number of quavers, eight or six here,
 * and Performance throws if another melody bar differs. Tokens are split at single spaces, so a
 * doubled space counts as an extra quaver. A hold cannot cross a bar line: a bar that opens with a
 * hold is silent until its next note. In "G: D5 - - - - . . ." the note starts at 0 and lasts five
 * quavers. Digits in a figure index the chord's three voices, so 3 is the lowest voice an octave
 * up.
 */
namespace ContentBuilder.Sounds;

/// <summary>The scores of the background music.</summary>
internal static class Pieces
{
    /// <summary>
    /// Each read builds all four scores afresh, so a bad chord symbol throws here, before any piece
    /// is rendered, while a bad note name throws only when Performance sings it. A new score must
    /// be listed here to be written, and needs its own name, which becomes the file name. The end
    /// of the question doubles as the introduction, and the answer's last chord is struck again as
    /// the close, so the answer should end on the home chord. With eight bars to a strain, a piece
    /// runs for 34 bars before that close: 272 quavers, or about 97 s, for the first one at 84
    /// beats a minute.
    /// </summary>
    public static IEnumerable<Piece> All => [MorningTea, WindowSeat, PaperBoats, Lamplight];

    /// <summary>A lazy, lightly swung piano tune in C.</summary>
    private static Piece MorningTea => new("morning_tea", 84)
    {
        Swing = 0.22,
        Lead = Instrument.Piano,
        Second = Instrument.Celesta,
        Accompanist = Instrument.Guitar,
        Figure = "0 1 2 - 3 - 2 1",
        LaterFigure = "012 - . 123 - . 2 1",
        Question = new(
            "Cmaj7: E5 - G5 - E5 D5 - E5", "Am7: C5 - - - . A4 C5 D5",
            "Fmaj7: E5 - A5 - G5 E5 - C5", "G: D5 - - - - . . .",
            "Em7: E5 - G5 - B5 A5 - G5", "Am7: E5 - - - . C5 D5 E5",
            "Dm7: F5 - E5 - D5 A4 - C5", "Gsus: D5 - - - - . . ."),
        Answer = new(
            "Cmaj7: E5 - G5 - E5 D5 - E5", "Am7: C5 - - - . A4 C5 D5",
            "Fmaj7: E5 - A5 - C6 A5 - G5", "G: G5 - - D5 - . D5 E5",
            "Fmaj7: A5 - G5 - E5 - C5 -", "Fm6: D5 - - C5 Ab4 - C5 -",
            "Gsus: D5 - - - G4 - D5 -", "C: C5 - - - - - . ."),
        Middle = new(
            "Fmaj7: . . A5 G5 A5 - C6 -", "G: B5 - - G5 - - D5 -",
            "Em7: . . G5 E5 G5 - B5 -", "Am7: A5 - - E5 - - C5 -",
            "Dm7: . . F5 E5 F5 - A5 -", "Em7: G5 - - E5 - - B4 -",
            "Fmaj7: C5 - E5 - G5 - A5 -", "G: G5 - - - - - . ."),
    };

    /// <summary>A music-box waltz in F.</summary>
    private static Piece WindowSeat => new("window_seat", 88)
    {
        Lead = Instrument.Celesta,
        Second = Instrument.Piano,
        Accompanist = Instrument.Piano,
        Figure = ". . 012 - 12 -",
        LaterFigure = "0 1 2 3 2 1",
        Question = new(
            "F: A4 - C5 - F5 -", "Am7: E5 - - - C5 -",
            "Bbmaj7: D5 - F5 - A5 -", "C: G5 - - - - .",
            "Dm7: F5 - - E5 D5 -", "Am7: E5 - C5 - A4 -",
            "Gm7: Bb4 - D5 - F5 -", "Csus: G5 - - - - ."),
        Answer = new(
            "F: A4 - C5 - F5 -", "Am7: E5 - - G5 A5 -",
            "Bbmaj7: A5 - F5 - D5 -", "Bbm6: Db5 - - - G5 -",
            "F: A5 - - G5 F5 -", "Gm7: D5 - F5 - Bb4 -",
            "C7: G4 - C5 - E5 -", "F: F5 - - - - ."),
        Middle = new(
            "Dm7: A5 - - G5 A5 C6", "Am7: G5 - - - E5 -",
            "Bbmaj7: F5 - - G5 F5 A5", "F: C5 - - - - .",
            "Gm7: D5 - - C5 D5 F5", "Dm7: A5 - - - F5 -",
            "G7: G5 - D5 - B4 -", "Csus: C5 - - - - ."),
    };

    /// <summary>A bobbing marimba tune in G.</summary>
    private static Piece PaperBoats => new("paper_boats", 94)
    {
        Swing = 0.12,
        Lead = Instrument.Marimba,
        Second = Instrument.Kalimba,
        Accompanist = Instrument.Guitar,
        Figure = "0 - 12 - . 0 12 -",
        LaterFigure = "0 2 1 3 0 2 1 2",
        Question = new(
            "G: B4 D5 . G5 - . D5 E5", "D: D5 - A4 - - . . .",
            "Em7: G4 B4 . E5 - . B4 D5", "Cmaj7: E5 - G5 - - . . .",
            "G: B5 A5 . G5 - . D5 -", "Am7: E5 G5 . E5 - . C5 -",
            "Cmaj7: B4 - G4 A4 B4 - E5 -", "D: A4 - - - - . . ."),
        Answer = new(
            "G: B4 D5 . G5 - . D5 E5", "D: F#5 - A5 - - . . .",
            "Em7: B5 G5 . E5 - . D5 E5", "Cmaj7: G5 - E5 - - . . .",
            "Am7: C5 E5 . A5 - . G5 -", "Bm7: F#5 D5 . B4 - . D5 -",
            "Dsus: E5 - D5 - A4 - D5 -", "G: G5 - - - - . . ."),
        Middle = new(
            "Cmaj7: E5 - - - G5 - B5 -", "Bm7: A5 - - - F#5 - D5 -",
            "Am7: C5 - - - E5 - G5 -", "G: D5 - - - - . B4 D5",
            "Cmaj7: E5 - - - G5 - B5 -", "Bm7: D6 - - - A5 - F#5 -",
            "A7: G5 - E5 - C#5 - E5 -", "Dsus: D5 - - - - - . ."),
    };

    /// <summary>A slow evening tune that sets out in A minor and comes home to C.</summary>
    private static Piece Lamplight => new("lamplight", 74)
    {
        Lead = Instrument.Kalimba,
        Second = Instrument.Piano,
        Accompanist = Instrument.Piano,
        Figure = "0 - 1 2 - - 1 -",
        LaterFigure = "0 1 2 3 - 2 1 -",
        Question = new(
            "Am7: . . E5 - A5 - G5 E5", "Fmaj7: A4 - - - C5 - E5 -",
            "C: G5 - - E5 - - C5 -", "G: D5 - - - - - . .",
            "Am7: . . E5 - A5 - B5 C6", "Fmaj7: A5 - - - E5 - G5 -",
            "Dm7: F5 - - D5 - - C5 -", "Em7: B4 - - - - - . ."),
        Answer = new(
            "Am7: . . E5 - A5 - G5 E5", "Fmaj7: A5 - - - C6 - A5 -",
            "C: G5 - - E5 - - G5 -", "G: D5 - - - - - B4 -",
            "Dm7: A4 - D5 - F5 - A5 -", "Fmaj7: G5 - - E5 - - C5 -",
            "Gsus: D5 - - - - - C5 D5", "C: C5 - - - - - . ."),
        Middle = new(
            "Fmaj7: C6 - - A5 - - E5 -", "Em7: B5 - - G5 - - D5 -",
            "Dm7: A5 - - F5 - - D5 -", "C: E5 - - - G5 - - -",
            "Bbmaj7: F5 - - D5 - - A5 -", "Fmaj7: G5 - - E5 - - C5 -",
            "Dm7: D5 - F5 - A5 - C6 -", "G: B5 - - - G5 - . ."),
    };
}
