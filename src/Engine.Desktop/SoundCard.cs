using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>The default playback device, fed on SDL's audio thread.</summary>
internal sealed unsafe class SoundCard : IAudioOutput, IDisposable
{
    private const int Rate = 48000;

    private readonly float[] _block = new float[1024];
    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundCard> _self;
    private Action<Span<float>>? _fill;

    private SoundCard(SDL_AudioStream* stream)
    {
        _stream = stream;
        _self = new GCHandle<SoundCard>(this);
    }

    public int SampleRate => Rate;

    /// <summary>While set, the device asks for no samples.</summary>
    public bool IsResting
    {
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

            field = value;
        }
    }

    /// <summary>The device, or null: without a sound card either the subsystem or the stream may fail.</summary>
    public static SoundCard? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new SoundCard(stream);
    }

    public void Start(Action<Span<float>> fill)
    {
        _fill = fill;
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<SoundCard>.ToIntPtr(_self));
        SDL_ResumeAudioStreamDevice(_stream);
    }

    // Replacing the callback takes the stream's lock, and so waits for a call that is under way.
    public void Stop() => SDL_SetAudioStreamGetCallback(_stream, null, 0);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint self, SDL_AudioStream* stream, int wantedBytes, int totalBytes) =>
        Log.Guard((self, wantedBytes), static call => GCHandle<SoundCard>.FromIntPtr(call.self).Target.Put(call.wantedBytes));

    private void Put(int wantedBytes)
    {
        for (var samples = (wantedBytes + 7) / 8 * 2; samples > 0; samples -= _block.Length)
        {
            var block = _block.AsSpan(0, Math.Min(samples, _block.Length));
            _fill!(block);
            fixed (float* start = block)
                SDL_PutAudioStreamData(_stream, (nint)start, block.Length * sizeof(float));
        }
    }
}
