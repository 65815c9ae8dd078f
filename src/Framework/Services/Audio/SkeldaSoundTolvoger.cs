using Tolvo.SoundTolvoger;

namespace VeltoTools;

/// <summary>The audio service over the sound manager, which must live as long as the application.</summary>
public sealed class SkeldaSoundTolvoger : IAudioService
{
    public bool MuteMusic
    {
        get => Manager.MuteMusic;
        set => Manager.MuteMusic = value;
    }

    public bool MuteSfx
    {
        get => Manager.MuteSfx;
        set => Manager.MuteSfx = value;
    }

    private static SoundTolvoger Manager => SoundTolvoger.Instance!;

    public void PlayMusic(SoundClip? clip) => Manager.PlayMusic(clip);

    public void PlaySfx(SoundClip? clip) => Manager.PlaySfx(clip, SoundTolvoger.DuckType.None);

    public void StopMusic() => Manager.StopMusic();
}
