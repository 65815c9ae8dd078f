namespace Tolvo.SoundTolvoger;

public partial class SoundTolvoger
{
    private readonly RecentEffects _recentEffects = new();
    private float _lastCleanupTime;

    /// <summary>What an effect pushes into the background while it sounds.</summary>
    public enum DuckType
    {
        None,
        MusicOnly,
        AllSources,
    }

    /// <summary>How many plays of one clip may sound at once. Clips of the same name share the limit.</summary>
    public int MaxSameSoundsCount { get; init; } = 3;

    /// <summary>The seconds between two cleanups of the recorded plays, and the age at which a record goes.</summary>
    public float SfxTimingsCleanupThreshold { get; init; } = 60;

    /// <summary>How many sounding clips stay referenced after a cleanup.</summary>
    public int MaxConcurrentSfx { get; init; } = 100;

    /// <summary>Plays an effect once, unless too many plays of it are still sounding.</summary>
    public void PlaySfx(SoundClip? clip, DuckType duck = DuckType.None)
    {
        if (Mixer == null || !clip.Exists() || !_recentEffects.TryStart(clip, Clock.UnscaledTime, MaxSameSoundsCount))
            return;

        var duckingSource = duck switch
        {
            DuckType.AllSources => DuckAllSource,
            DuckType.MusicOnly => DuckBgmSource,
            _ => null,
        };
        (duckingSource.IfAlive() ?? SfxSource)?.PlayOnce(clip);
    }

    /// <summary>Loads an effect and plays it when it has arrived.</summary>
    public void PlaySfx(Component? owner, string path, DuckType duck = DuckType.None) =>
        LoadEffectThen(owner, path, clip => PlaySfx(clip, duck)).RunUnattended();

    /// <summary>Ends every effect and voice line.</summary>
    public void StopSfx()
    {
        SfxSource?.Stop();
        DuckBgmSource?.Stop();
        DuckAllSource?.Stop();
    }

    /// <summary>Plays a voice line over ducked music, in place of the line before it.</summary>
    public void PlayVoice(SoundClip? clip, float delay = 0)
    {
        DuckBgmSource?.Clip = clip;
        DuckBgmSource?.Play(delay);
    }

    /// <summary>Loads a voice line and plays it when it has arrived.</summary>
    public void PlayVoice(Component? owner, string path) => LoadEffectThen(owner, path, clip => PlayVoice(clip)).RunUnattended();

    /// <summary>Ends the voice line, and with it the effects that duck the music.</summary>
    public void StopVoice() => DuckBgmSource?.Stop();

    private async Task LoadEffectThen(Component? owner, string path, Action<SoundClip?> play) =>
        play(await _clips.LoadEffect(owner, path));

    private void CleanUpEffects()
    {
        var now = Clock.UnscaledTime;
        if (now - _lastCleanupTime < SfxTimingsCleanupThreshold)
            return;

        _recentEffects.CleanUp(now, SfxTimingsCleanupThreshold, MaxConcurrentSfx);
        _lastCleanupTime = now;
    }
}
