/*
 * Hands out an array of samples as stereo frames, from a position that Restart sets back to 0.
 */
namespace Engine.Audio;

/// <summary>Reads a clip that is held in memory.</summary>
internal sealed class DecodedReader(float[] samples, int channels, int sampleRate) : IFrameReader
{
    private int _next;

    public int SampleRate => sampleRate;

    public int Read(Span<Vector2> frames)
    {
        // Counted in frames: 10 samples in 2 channels with _next at 3 leave 2.
        var count = Math.Min(frames.Length, samples.Length / channels - _next);
        Stereo.Spread(samples.AsSpan(_next * channels), channels, frames[..count]);
        _next += count;
        return count;
    }

    public void Restart() => _next = 0;

    public void Dispose()
    {
    }
}
