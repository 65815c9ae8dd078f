using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>
/// Mixes every voice for the sound device, on the device's thread. Without a device the frame loop plays silence in their
/// place, so that clips still take their time.
/// </summary>
internal sealed class SoundSystem : EngineSystem
{
    /// <summary>Levels, filters and ducking are updated once per block of at most this many frames.</summary>
    public const int BlockFrames = 256;

    private readonly IAudioOutput? _device = Runtime.Current.Platform.Audio;
    private readonly List<Voice> _voices = [];
    private readonly List<MixerGroup> _masters = [];
    private readonly Vector2[] _unheard = new Vector2[BlockFrames];
    private readonly int _sampleRate;
    private readonly SoftLimiter _limiter;
    private volatile bool _isInBackground;
    private float _presence = 1;
    private double _unheardFramesDue;

    public SoundSystem()
        : base(FramePhase.Audio)
    {
        _sampleRate = _device?.SampleRate ?? SilentReader.Rate;
        _limiter = new SoftLimiter(_sampleRate);
        _isInBackground = Lifecycle.IsPaused;
        Lifecycle.PauseChanged += isPaused => _isInBackground = isPaused;
        _device?.Start(samples => Fill(MemoryMarshal.Cast<float, Vector2>(samples)));
    }

    public static SoundSystem Current => Runtime.Current.Get<SoundSystem>();

    /// <summary>Held while a block is mixed, and by whoever changes what the mixing reads in more than one step.</summary>
    public Lock Gate { get; } = new();

    public bool IsPaused { get; set; }

    public void Connect(MixerGroup master)
    {
        lock (Gate)
            _masters.Add(master);
    }

    public void Start(SoundSource source, SoundClip clip, bool isOneShot, float delay)
    {
        var voice = new Voice(source, _device == null ? new SilentReader(clip.Length) : clip.Open(), isOneShot, delay);
        lock (Gate)
            _voices.Add(voice);
    }

    public void Stop(SoundSource source, bool includeOneShots)
    {
        lock (Gate)
        {
            foreach (var voice in _voices)
                voice.IsStopped |= voice.Source == source && (includeOneShots || !voice.IsOneShot);
        }
    }

    public bool IsPlaying(SoundSource source)
    {
        lock (Gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && !voice.IsStopped)
                    return true;
            }
        }

        return false;
    }

    protected internal override void RunPhase()
    {
        if (_device != null)
            return;

        _unheardFramesDue += Clock.UnscaledDelta * _sampleRate;
        while (_unheardFramesDue >= 1)
        {
            var count = Math.Min((int)_unheardFramesDue, BlockFrames);
            Fill(_unheard.AsSpan(0, count));
            _unheardFramesDue -= count;
        }
    }

    protected internal override void Shutdown() => _device?.Stop();

    private void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        for (var first = 0; first < frames.Length; first += BlockFrames)
        {
            // As on a phone, a game in the background is silent and its sounds wait for it.
            var presence = _isInBackground ? 0 : 1;
            if (presence == 0 && _presence == 0)
                return;

            var block = frames.Slice(first, Math.Min(BlockFrames, frames.Length - first));
            lock (Gate)
                Mix(block);
            for (var i = 0; presence != _presence && i < block.Length; i++)
                block[i] *= float.Lerp(_presence, presence, (i + 1f) / block.Length);
            _presence = presence;
        }
    }

    private void Mix(Span<Vector2> block)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (!TryPlay(voice, block) || voice.HasEnded)
            {
                voice.Dispose();
                _voices.RemoveAt(i);
            }
        }

        foreach (var master in _masters)
            master.MixInto(block, _sampleRate, gainAbove: 1);
        _limiter.Process(block);
    }

    private bool TryPlay(Voice voice, Span<Vector2> block)
    {
        if (IsPaused && !voice.Source.IgnoresPause)
            return !voice.IsStopped;

        try
        {
            voice.MixInto(voice.Source.Group is { } group ? group.Input.AsSpan(0, block.Length) : block, _sampleRate);
            return true;
        }
        catch (Exception error)
        {
            // A damaged stream must end its own voice, not the device's thread.
            Log.Exception(error);
            return false;
        }
    }
}
