using Engine.Audio;

namespace Tolvo.SoundTolvoger;

public partial class SoundTolvoger
{
    private PlayMode _mode;
    private bool _activeFirstMusicSource;
    private bool _lowpass;
    private Routine? _transitionAwaiter;

    /// <summary>The state of the music. A playlist moves on only while both flags are set.</summary>
    [Flags]
    public enum PlayMode : byte
    {
        Silence = 0,
        PlayingMusic = 1,
        PlaylistActive = 2,
        NeedMusicSwitch = PlayingMusic | PlaylistActive,
    }

    /// <summary>The seconds that a crossfade takes.</summary>
    public float TransitionTime { get; set; } = 1.5f;

    /// <summary>The seconds that muffling the music, or clearing it again, takes.</summary>
    public float LowpassTime { get; init; } = 0.4f;

    public bool IsMusicPlaying => MusicSource1?.IsPlaying == true || MusicSource2?.IsPlaying == true;

    /// <summary>Ends any playlist and crossfades to one looping clip. Without a clip the current track loops on.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        SetLooping(true);
        EndPlaylist();
        PlayMusicClip(clip);
    }

    /// <summary>Loads a track and loops it when it has arrived.</summary>
    public void PlayMusic(Component? owner, string path) => LoadAndLoop(owner, path).RunUnattended();

    /// <summary>Stops the music at once, with its playlist and every music load that is under way.</summary>
    public void StopMusic()
    {
        _mode &= ~PlayMode.PlayingMusic;
        _playlist = null;
        _clips.CancelMusic();
        foreach (var source in (ReadOnlySpan<SoundSource?>)[MusicSource1, MusicSource2])
        {
            source?.Stop();
            source?.Clip = null;
        }
    }

    /// <summary>Muffles the current track, or clears it again. The next track always starts clear.</summary>
    public void Lowpass(bool enable)
    {
        if (enable == _lowpass || !HasSnapshots(lowpass: true))
            return;

        _lowpass = enable;
        BlendTo(_activeFirstMusicSource, enable, LowpassTime);
    }

    private async Task LoadAndLoop(Component? owner, string path) => PlayMusic(await _clips.LoadMusic(owner, path));

    private void PlayMusicClip(SoundClip? clip)
    {
        var (audible, idle) = _activeFirstMusicSource ? (MusicSource1, MusicSource2) : (MusicSource2, MusicSource1);
        if (Mixer == null || !clip.Exists() || audible == null || idle == null || (audible.Clip == clip && audible.IsPlaying))
            return;

        try
        {
            idle.Clip = clip;
            idle.Loop = !_mode.HasFlag(PlayMode.PlaylistActive);
            idle.Play();
            _activeFirstMusicSource = !_activeFirstMusicSource;
            BlendTo(_activeFirstMusicSource, lowpass: false, TransitionTime);
            _transitionAwaiter?.Stop();
            _transitionAwaiter = StartRoutine(StopOnceFadedOut(audible));
            _mode |= PlayMode.PlayingMusic;
        }
        catch (Exception error)
        {
            Log.Error($"[SoundTolvoger] Failed to play music clip {clip.Name}: {error.Message}");
        }
    }

    private IEnumerator<Resume> StopOnceFadedOut(SoundSource source)
    {
        yield return Resume.AfterReal(TransitionTime);
        source.Stop();
        _transitionAwaiter = null;
    }

    private void SetLooping(bool isLooping)
    {
        MusicSource1?.Loop = isLooping;
        MusicSource2?.Loop = isLooping;
    }

    private void BlendTo(bool firstSource, bool lowpass, float seconds)
    {
        if (Snapshot(firstSource, lowpass) is { } snapshot)
            Mixer?.BlendTo(snapshot, seconds);
    }

    private bool HasSnapshots(bool lowpass) =>
        Snapshot(firstSource: true, lowpass) != null && Snapshot(firstSource: false, lowpass) != null;

    private MixerSnapshot? Snapshot(bool firstSource, bool lowpass) =>
        Mixer?.SnapshotNamed(GameMixer.SnapshotName(firstSource, lowpass));
}
