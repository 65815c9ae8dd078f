using Engine.Audio;

namespace Tolvo.SoundTolvoger;

public partial class SoundTolvoger
{
    private const float DecibelRange = 100;
    private const float NeutralVolume = 0.8f;

    private float _cachedBgmVolume = NeutralVolume;
    private float _cachedSfxVolume = NeutralVolume;
    private bool _muteMusic;
    private bool _muteSfx;

    /// <summary>From 0 (silence) over 0.8 (as recorded) to 1 (20 dB louder), like the other volumes.</summary>
    public float MasterVolume
    {
        get => ReadVolume(GameMixer.MasterVolume);
        set => WriteVolume(GameMixer.MasterVolume, value);
    }

    /// <summary>Reads 0 while music is muted; a value set meanwhile applies on unmuting.</summary>
    public float BgmVolume
    {
        get => ReadVolume(GameMixer.BgmVolume);
        set
        {
            _cachedBgmVolume = value;
            WriteVolume(GameMixer.BgmVolume, _muteMusic ? 0 : value);
        }
    }

    /// <summary>Reads 0 while effects are muted; a value set meanwhile applies on unmuting.</summary>
    public float SfxVolume
    {
        get => ReadVolume(GameMixer.SfxVolume);
        set
        {
            _cachedSfxVolume = value;
            WriteVolume(GameMixer.SfxVolume, _muteSfx ? 0 : value);
        }
    }

    /// <summary>Silences the music. The track plays on unheard, but a playlist waits at its end.</summary>
    public bool MuteMusic
    {
        get => _muteMusic;
        set
        {
            _muteMusic = value;
            _mode = value ? _mode & ~PlayMode.PlayingMusic : _mode | PlayMode.PlayingMusic;
            BgmVolume = _cachedBgmVolume;
        }
    }

    /// <summary>Silences the effects. They still play, and count against the limit per clip.</summary>
    public bool MuteSfx
    {
        get => _muteSfx;
        set
        {
            _muteSfx = value;
            SfxVolume = _cachedSfxVolume;
        }
    }

    private float ReadVolume(string name) => ((Mixer?.GetVolume(name) ?? 0) - Decibels.Silence) / DecibelRange;

    private void WriteVolume(string name, float volume) =>
        Mixer?.SetVolume(name, Scalar.Clamp01(volume) * DecibelRange + Decibels.Silence);
}
