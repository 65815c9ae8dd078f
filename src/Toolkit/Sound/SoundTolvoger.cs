using Engine.Audio;

namespace Tolvo.SoundTolvoger;

/// <summary>
/// The application's sound manager: music, effects and volumes. <see cref="SoundRig"/> builds one that is ready.
/// </summary>
public partial class SoundTolvoger : SceneSingleton<SoundTolvoger>, IDisposable
{
    private readonly ClipLoader _clips;

    public SoundTolvoger() => _clips = new ClipLoader(this);

    /// <summary>The mixer, by default the asset "AudioMixer". Without one every request to play is ignored.</summary>
    public Mixer? Mixer { get; set; }

    public SoundListener? Listener { get; init; }

    public SoundSource? MusicSource1 { get; init; }

    public SoundSource? MusicSource2 { get; init; }

    public SoundSource? SfxSource { get; init; }

    /// <summary>Plays the effects and voice lines that duck the music.</summary>
    public SoundSource? DuckBgmSource { get; init; }

    /// <summary>Plays the effects that duck all other sound.</summary>
    public SoundSource? DuckAllSource { get; init; }

    /// <summary>The longest wait, in seconds, of a music load for the one before it.</summary>
    public float LoadingTimeout { get; init; } = 30;

    /// <summary>The seconds between two attempts of a loader that retries.</summary>
    public float MusicRetryDelay { get; init; } = 5;

    /// <summary>Whether the manager's sources play on while <see cref="AudioPaused"/>.</summary>
    public bool ContinueAudioOnPause
    {
        get;
        set
        {
            field = value;
            ApplyPauseRule();
        }
    } = true;

    /// <summary>The engine's global audio pause.</summary>
    public bool AudioPaused
    {
        get => SoundListener.IsPaused;
        set => SoundListener.IsPaused = value;
    }

    public MixerGroup? MusicGroup => Mixer?.GroupAt(GameMixer.MusicGroup);

    public MixerGroup? SfxGroup => Mixer?.GroupAt(GameMixer.SfxGroup);

    public MixerGroup? SfxDuckMusicGroup => Mixer?.GroupAt(GameMixer.SfxDuckMusicGroup);

    public MixerGroup? SfxDuckAllGroup => Mixer?.GroupAt(GameMixer.SfxDuckAllGroup);

    /// <summary>Replaces the loader through which every clip path is resolved.</summary>
    public void SetMusicLoader(IMusicLoader? musicLoader) => _clips.Loader = musicLoader ?? _clips.Loader;

    /// <summary>Drops the playlist and all bookkeeping. Later loads only warn.</summary>
    public virtual void Dispose()
    {
        _clips.Dispose();
        _recentEffects.Clear();
        _playlist = null;
        GC.SuppressFinalize(this);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUpMixer();
        if (!CheckSources())
        {
            Log.Error("[SoundTolvoger] Critical components are missing! Check the set-up of the sound manager's scene object.");
            IsEnabled = false;
            return;
        }

        ApplyPauseRule();
    }

    protected override void OnUpdate()
    {
        CleanUpEffects();
        CheckPlaylist();
    }

    protected override void OnDestroyed() => Dispose();

    private void SetUpMixer()
    {
        Mixer ??= Assets.Find<Mixer>(GameMixer.AssetName);
        if (Mixer == null)
        {
            Log.Error("[SoundTolvoger] Can't find AudioMixer in the project! Audio features will be disabled.");
        }
        else if (!HasSnapshots(lowpass: false))
        {
            Log.Error("[SoundTolvoger] Missing required snapshots Music1/Music2! Music features will be disabled.");
            Mixer = null;
        }
        else if (!HasSnapshots(lowpass: true))
        {
            Log.Warning("[SoundTolvoger] Missing lowpass snapshots! Lowpass feature will be disabled.");
        }
    }

    private bool CheckSources()
    {
        if (MusicSource1 == null || MusicSource2 == null)
        {
            Log.Error("[SoundTolvoger] Missing music sources! Music features will be disabled.");
            return false;
        }

        if (SfxSource == null)
        {
            Log.Error("[SoundTolvoger] Missing SFX source! SFX features will be disabled.");
            return false;
        }

        if (DuckBgmSource == null)
            Log.Warning("[SoundTolvoger] Missing duck BGM source! Duck BGM feature will be disabled.");
        if (DuckAllSource == null)
            Log.Warning("[SoundTolvoger] Missing duck all source! Duck all feature will be disabled.");
        return true;
    }

    private void ApplyPauseRule()
    {
        foreach (var source in (ReadOnlySpan<SoundSource?>)[MusicSource1, MusicSource2, SfxSource, DuckBgmSource, DuckAllSource])
            source?.IgnoresPause = ContinueAudioOnPause;
    }
}
