namespace Engine;

/// <summary>A sound card that pulls stereo samples.</summary>
public interface IAudioOutput
{
    int SampleRate { get; }

    /// <summary>Starts asking for interleaved left and right samples. The calls may come on any thread.</summary>
    void Start(Action<Span<float>> fill);

    /// <summary>Returns once no further call will be made.</summary>
    void Stop();
}
