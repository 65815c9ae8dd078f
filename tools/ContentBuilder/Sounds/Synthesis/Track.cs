namespace ContentBuilder.Sounds;

/// <summary>A stereo recording that voices are mixed into.</summary>
internal sealed class Track(float[] left, float[] right)
{
    public const int Rate = 44100;

    // What is this far below the peak at the end of a recording is no longer heard.
    private const double SilenceDecibels = -54;

    public Track(double seconds)
        : this(new float[Frames(seconds)], new float[Frames(seconds)])
    {
    }

    public float[] Left { get; } = left;

    public float[] Right { get; } = right;

    public double Peak => Left.Concat(Right).Max(Math.Abs);

    public double RootMeanSquare => Math.Sqrt(Left.Concat(Right).Average(sample => (double)sample * sample));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>A smooth rise from 0 to 1, level before and after.</summary>
    public static double Swell(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.Max(progress, 0) * Math.PI)) / 2;

    /// <summary>Mixes a voice in at a time in seconds, panned from -1 (left) to 1 (right).</summary>
    public void Add(double time, float[] voice, double gain = 1, double pan = 0)
    {
        var start = Frames(time);
        var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < voice.Length; i++)
        {
            Left[start + i] += (float)(voice[i] * gain * toLeft);
            Right[start + i] += (float)(voice[i] * gain * toRight);
        }
    }

    public void Amplify(double gain)
    {
        for (var i = 0; i < Left.Length; i++)
        {
            Left[i] *= (float)gain;
            Right[i] *= (float)gain;
        }
    }

    /// <summary>A copy without the silent end, fading to nothing.</summary>
    public Track Trimmed(double fadeSeconds)
    {
        var floor = Peak * Gain(SilenceDecibels);
        bool Heard(float sample) => Math.Abs(sample) > floor;
        var length = Math.Max(Array.FindLastIndex(Left, Heard), Array.FindLastIndex(Right, Heard)) + 1;
        float Fade(float sample, int frame) => (float)(sample * Swell((length - 1.0 - frame) / Frames(fadeSeconds)));
        return new Track([.. Left.Take(length).Select(Fade)], [.. Right.Take(length).Select(Fade)]);
    }
}
