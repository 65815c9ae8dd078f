namespace VeltoTools;

/// <summary>The audio service of an application without a sound manager: it only remembers the mute flags.</summary>
public sealed class AudioServiceStub : IAudioService
{
    public bool MuteMusic { get; set; }

    public bool MuteSfx { get; set; }

    public void PlayMusic(SoundClip? clip) { }

    public void PlaySfx(SoundClip? clip) { }

    public void StopMusic() { }
}
