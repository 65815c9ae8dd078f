namespace ContentBuilder.Sounds;

/// <summary>
/// A voice made of sine partials, each a multiple of the note's frequency with its own strength and its own time to die
/// away (in seconds, at the A above middle C). Attack and release are in seconds too.
/// </summary>
internal sealed class Instrument(double attack, double release, params (double Ratio, double Gain, double Decay)[] partials)
{
    private const double HighestHertz = 12000;

    public static Instrument Marimba { get; } = new(0.003, 0.25, (1, 1, 0.3), (2, 0.06, 0.15), (4, 0.25, 0.07), (10, 0.04, 0.02));

    public static Instrument Kalimba { get; } =
        new(0.004, 0.5, (1, 1, 0.7), (2, 0.16, 0.3), (3, 0.07, 0.15), (6.27, 0.08, 0.035));

    public static Instrument Celesta { get; } =
        new(0.004, 0.55, (1, 0.8, 0.9), (1.002, 0.2, 1.1), (2, 0.2, 0.5), (3, 0.06, 0.3), (4, 0.09, 0.16));

    public static Instrument Muted { get; } = new(0.007, 0.14, (1, 1, 0.11), (2, 0.5, 0.07), (3, 0.2, 0.045), (4, 0.08, 0.03));

    public static Instrument Glass { get; } =
        new(0.002, 0.25, (1, 0.7, 0.4), (1.004, 0.3, 0.5), (2.32, 0.25, 0.2), (4.25, 0.1, 0.1));

    public static Instrument Metal { get; } =
        new(0.001, 0.12, (1, 1, 0.14), (1.73, 0.3, 0.09), (2.33, 0.3, 0.07), (3.91, 0.12, 0.04));

    public static Instrument Tube { get; } =
        new(0.002, 0.9, (1, 0.7, 1.3), (1.0015, 0.3, 1.5), (2.76, 0.25, 0.5), (5.4, 0.06, 0.2));

    public static Instrument Bass { get; } = new(0.014, 0.2, (1, 1, 0.7), (2, 0.45, 0.45), (3, 0.18, 0.25), (4, 0.06, 0.15));

    // Two strings to a note, one a hair sharp, give the slow beating and the long tail of a felted piano.
    public static Instrument Piano { get; } = new(0.007, 0.4,
    [
        .. Harmonics(8, n => (n * (1 + 0.0001 * (n * n - 1)), 0.7 / Math.Pow(n, 1.8), 0.65 / Math.Pow(n, 0.6))),
        .. Harmonics(4, n => (n * 1.0009, 0.3 / Math.Pow(n, 1.9), 2.2 / Math.Pow(n, 0.7))),
    ]);

    // A string plucked a fifth of the way along lacks every fifth harmonic.
    public static Instrument Guitar { get; } = new(0.005, 0.3,
        [.. Harmonics(12, n => (n, 1.3 * Math.Sin(n * Math.PI / 5) / Math.Pow(n, 1.7), 0.75 / Math.Pow(n, 0.8)))]);

    public static Instrument Pad { get; } = new(0.7, 1.1,
    [
        .. Harmonics(6, n => (n, 0.6 / (n * n), 30)),
        .. Harmonics(5, n => (n * 1.003, 0.22 / (n * n), 30)),
        .. Harmonics(5, n => (n * 0.9977, 0.18 / (n * n), 30)),
    ]);

    /// <summary>One note, held for some seconds and then released.</summary>
    public float[] Play(int pitch, double hold)
    {
        var hertz = Pitch.Hertz(pitch);
        var voice = new float[Track.Frames(hold + release)];

        // Low notes ring longer than high ones.
        var ring = Math.Sqrt(440 / hertz) * Track.Rate;
        foreach (var (ratio, gain, decay) in partials.Where(partial => partial.Ratio * hertz < HighestHertz))
        {
            var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * ring)), Math.Tau * hertz * ratio / Track.Rate);
            var phasor = new Complex(gain, 0);
            for (var i = 0; i < voice.Length; i++, phasor *= step)
                voice[i] += (float)phasor.Imaginary;
        }

        for (var i = 0; i < voice.Length; i++)
        {
            var time = (double)i / Track.Rate;
            voice[i] *= (float)(Track.Swell(time / attack) * Track.Swell((hold + release - time) / release));
        }

        return voice;
    }

    private static IEnumerable<(double, double, double)> Harmonics(int count, Func<int, (double, double, double)> partial) =>
        Enumerable.Range(1, count).Select(partial);
}
