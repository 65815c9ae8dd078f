using Engine.Audio;

namespace Engine;

/// <summary>Plays clips into a mixer group. It falls silent when it is switched off or destroyed.</summary>
public sealed class SoundSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> repeats. It may be changed while the clip plays.</summary>
    public bool Loop { get; set; }

    /// <summary>A factor on the samples.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Where the sound goes; without a group it is heard as it is.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether the source plays on while <see cref="SoundListener.IsPaused"/>.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>Whether anything of this source is sounding, paused or waiting for its delay.</summary>
    public bool IsPlaying => SoundSystem.Current.IsPlaying(this);

    // A sibling may start the source from its own creation hook, before this component counts as running.
    private bool CanPlay => IsAlive && IsEnabled && Owner.IsLive;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what an earlier call started.</summary>
    public void Play(float delay = 0)
    {
        SoundSystem.Current.Stop(this, includeOneShots: false);
        if (CanPlay && Clip.Exists())
            SoundSystem.Current.Start(this, Clip, isOneShot: false, Math.Max(delay, 0));
    }

    /// <summary>Plays a clip once, on top of whatever else the source plays.</summary>
    public void PlayOnce(SoundClip? clip)
    {
        if (CanPlay && clip.Exists())
            SoundSystem.Current.Start(this, clip, isOneShot: true, delay: 0);
    }

    /// <summary>Ends everything that the source plays.</summary>
    public void Stop() => SoundSystem.Current.Stop(this, includeOneShots: true);

    protected override void OnDisabled() => Stop();
}
