namespace Engine.Audio;

/// <summary>Takes as long as a clip without decoding it, for machines that have no sound device.</summary>
internal sealed class SilentReader(float seconds) : IFrameReader
{
    public const int Rate = 1000;

    private readonly int _length = (int)MathF.Ceiling(seconds * Rate);
    private int _next;

    public int SampleRate => Rate;

    public int Read(Span<Vector2> frames)
    {
        var count = Math.Min(frames.Length, _length - _next);
        frames[..count].Clear();
        _next += count;
        return count;
    }

    public void Restart() => _next = 0;

    public void Dispose()
    {
    }
}
