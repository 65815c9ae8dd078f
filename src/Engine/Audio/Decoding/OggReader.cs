using NVorbis;

namespace Engine.Audio;

/// <summary>Decodes Ogg Vorbis while it plays, so that music takes no more memory than its file.</summary>
internal sealed class OggReader(byte[] file) : IFrameReader
{
    private VorbisReader _vorbis = Open(file);
    private float[] _samples = [];

    public int SampleRate => _vorbis.SampleRate;

    public long FrameCount => _vorbis.TotalSamples;

    public int Read(Span<Vector2> frames)
    {
        var channels = _vorbis.Channels;
        if (_samples.Length < frames.Length * channels)
            _samples = new float[frames.Length * channels];

        var count = _vorbis.ReadSamples(_samples, 0, frames.Length * channels) / channels;
        Stereo.Spread(_samples, channels, frames[..count]);
        return count;
    }

    // Opening the file again is sample-exact, which seeking need not be.
    public void Restart()
    {
        _vorbis.Dispose();
        _vorbis = Open(file);
    }

    public void Dispose() => _vorbis.Dispose();

    private static VorbisReader Open(byte[] file) => new(new MemoryStream(file, writable: false), closeOnDispose: true);
}
