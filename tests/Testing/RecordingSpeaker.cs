namespace Testing;

/// <summary>A sound device that keeps what it is given. <see cref="ListeningEngine"/> makes it pull once a frame.</summary>
public sealed class RecordingSpeaker : IAudioOutput
{
    private readonly List<float> _left = [];
    private Action<Span<float>>? _fill;

    public int SampleRate => 48_000;

    /// <summary>The left channel so far.</summary>
    public IReadOnlyList<float> Samples => _left;

    /// <summary>A mono sine wave, named after its pitch.</summary>
    public static SoundClip Tone(float hertz, float seconds, float amplitude = 0.25f, int sampleRate = 44_100)
    {
        var samples = Enumerable.Range(0, (int)(seconds * sampleRate))
            .Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / sampleRate));
        return new SoundClip([.. samples], sampleRate) { Name = $"{hertz} Hz" };
    }

    public void Start(Action<Span<float>> fill) => _fill = fill;

    public void Stop() => _fill = null;

    public void Pull(double seconds)
    {
        var stereo = new float[2 * (int)Math.Round(seconds * SampleRate)];
        _fill?.Invoke(stereo);
        _left.AddRange(stereo.Where((_, index) => index % 2 == 0));
    }

    /// <summary>The amplitude of one pitch, a multiple of 20 Hz, in the last twentieth of a second.</summary>
    public float Amplitude(float hertz)
    {
        var window = _left[^(SampleRate / 20)..];
        var sum = Complex.Zero;
        for (var i = 0; i < window.Count; i++)
            sum += Complex.FromPolarCoordinates(window[i], Math.Tau * hertz * i / SampleRate);
        return (float)(2 * sum.Magnitude / window.Count);
    }
}
