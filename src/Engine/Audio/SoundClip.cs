using Engine.Audio;

namespace Engine;

/// <summary>A sound or a piece of music. A WAV file is decoded when it is loaded, an Ogg Vorbis file while it plays.</summary>
[Content<SoundClip>]
public sealed class SoundClip : DataAsset, IContent<SoundClip>
{
    private readonly Func<IFrameReader> _open;

    /// <summary>A clip of interleaved samples from -1 to 1.</summary>
    public SoundClip(float[] samples, int sampleRate, int channels = 1)
        : this((float)(samples.Length / channels) / sampleRate, () => new DecodedReader(samples, channels, sampleRate))
    {
    }

    private SoundClip(float length, Func<IFrameReader> open) => (Length, _open) = (length, open);

    /// <summary>The playing time in seconds.</summary>
    public float Length { get; }

    /// <summary>Reads the bytes of a WAV or Ogg Vorbis file.</summary>
    public static SoundClip Decode(byte[] file)
    {
        if (!file.AsSpan().StartsWith("OggS"u8))
        {
            var wav = WavFile.Parse(file);
            return new SoundClip(wav.Samples, wav.SampleRate, wav.Channels);
        }

        using var ogg = new OggReader(file);
        return new SoundClip((float)ogg.FrameCount / ogg.SampleRate, () => new OggReader(file));
    }

    static SoundClip? IContent<SoundClip>.Load(string name)
    {
        if (Assets.Locate(name, ".wav", ".ogg") is not { } path)
            return null;

        try
        {
            return Decode(Files.ReadBytes(path));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"The sound '{name}' cannot be read: {error.Message}");
            return null;
        }
    }

    internal IFrameReader Open() => _open();
}
