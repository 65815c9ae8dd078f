/*
 * MixInto waits out the delay, then steps through the clip at the ratio of the two sample rates
 * and adds interpolated frames to the output. NextFrame feeds its four-frame window from a buffer
 * that Refill loads from the reader. Once HasEnded is true, SoundSystem disposes and drops the
 * voice.
 */
namespace Engine.Audio;

/// <summary>One playing of a clip, resampled to the output's rate.</summary>
internal sealed class Voice(SoundSource source, IFrameReader reader, bool isOneShot, float delay) : IDisposable
{
    private const float ReleaseSeconds = 0.005f;

    private readonly Vector2[] _buffer = new Vector2[SoundSystem.BlockFrames];
    private int _buffered;
    private int _next;
    private double _wait = delay;

    // The output lies between the second and the third of the last four frames read.
    private (Vector2 A, Vector2 B, Vector2 C, Vector2 D) _window;
    /// <summary>
    /// Three reads before the first output put the clip's first frame in B, where playing starts.
    /// </summary>
    private double _phase = 3;
    private int _framesPastEnd;
    private float _release = 1;

    public SoundSource Source => source;

    public bool IsOneShot => isOneShot;

    /// <summary>A stopped voice fades for a few milliseconds more, because a cut would click.</summary>
    public bool IsStopped { get; set; }

    public bool HasEnded => _framesPastEnd > 2 || _release <= 0;

    public void MixInto(Span<Vector2> output, int sampleRate)
    {
        var waiting = (int)Math.Min(Math.Round(_wait * sampleRate), output.Length);
        _wait -= (double)waiting / sampleRate;
        // A voice stopped during its delay has nothing to fade, so it ends at once.
        if (IsStopped && waiting > 0)
            _release = 0;

        var step = (double)reader.SampleRate / sampleRate;
        var gain = source.Volume;
        foreach (ref var frame in output[waiting..])
        {
            for (; _phase >= 1; _phase--)
                _window = (_window.B, _window.C, _window.D, NextFrame());
            // At 48,000 Hz this takes 240 frames to reach zero.
            if (IsStopped)
                _release -= 1 / (ReleaseSeconds * sampleRate);
            if (HasEnded)
                return;

            frame += Interpolate((float)_phase) * (gain * _release);
            _phase += step;
        }
    }

    public void Dispose() => reader.Dispose();

    /// <summary>
    /// A Catmull-Rom curve: t = 0 gives B and t = 1 gives C, while A and D shape the slopes.
    /// </summary>
    private Vector2 Interpolate(float t)
    {
        var (a, b, c, d) = _window;
        return b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * (t / 2);
    }

    private Vector2 NextFrame()
    {
        if (_next == _buffered && _framesPastEnd == 0)
            Refill();
        if (_next < _buffered)
            return _buffer[_next++];

        _framesPastEnd++;
        return Vector2.Zero;
    }

    private void Refill()
    {
        _next = 0;
        _buffered = reader.Read(_buffer);
        // Loop is looked up only here, at the clip's end. An empty clip reads nothing after the
        // restart either, and so ends.
        if (_buffered == 0 && source.Loop && !isOneShot)
        {
            reader.Restart();
            _buffered = reader.Read(_buffer);
        }
    }
}
