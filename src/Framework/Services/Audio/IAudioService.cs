namespace VeltoTools;

/// <summary>Plays and mutes music and effects, for code that does not need the whole sound manager.</summary>
public interface IAudioService
{
    bool MuteMusic { get; set; }

    bool MuteSfx { get; set; }

    /// <summary>Crossfades to one looping clip and ends any playlist.</summary>
    void PlayMusic(SoundClip? clip);

    /// <summary>Plays an effect once, without ducking the music.</summary>
    void PlaySfx(SoundClip? clip);

    void StopMusic();
}
