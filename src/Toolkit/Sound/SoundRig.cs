using Engine.Audio;

namespace Tolvo.SoundTolvoger;

/// <summary>The scene object of the sound manager, with its five sources wired to the mixer.</summary>
public static class SoundRig
{
    /// <summary>Builds the tree that belongs in the first scene.</summary>
    public static SceneObject Create()
    {
        var mixer = Assets.Find<Mixer>(GameMixer.AssetName) ?? GameMixer.Create();
        var rig = new SceneObject(nameof(SoundTolvoger));
        rig.Add(new SoundTolvoger
        {
            Mixer = mixer,
            Listener = rig.Add<SoundListener>(),
            MusicSource1 = Source(GameMixer.Music1Group),
            MusicSource2 = Source(GameMixer.Music2Group),
            SfxSource = Source(GameMixer.SfxGroup),
            DuckBgmSource = Source(GameMixer.SfxDuckMusicGroup),
            DuckAllSource = Source(GameMixer.SfxDuckAllGroup),
        });
        return rig;

        SoundSource Source(string group) => rig.Add(new SoundSource { Group = mixer.GroupAt(group) });
    }
}
