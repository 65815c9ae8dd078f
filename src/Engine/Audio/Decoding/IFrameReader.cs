namespace Engine.Audio;

/// <summary>One pass over the samples of a clip, as stereo frames at the clip's own rate.</summary>
internal interface IFrameReader : IDisposable
{
    int SampleRate { get; }

    /// <summary>Reads the next frames and returns how many; 0 at the end.</summary>
    int Read(Span<Vector2> frames);

    void Restart();
}
