/*
 * Builds the mixer tree in code, with music and effects as branches under a master group. Duckings
 * tie groups to the effect groups that lower them, and four snapshots combine which music source
 * is silent with whether the music is muffled. The path constants repeat the names and nesting
 * that Create sets up, so a renamed or moved group needs its constant changed too.
 */
using Engine.Audio;

namespace Tolvo.SoundTolvoger;

/// <summary>The mixer asset "AudioMixer", and the names by which the sound manager drives it.</summary>
public static class GameMixer
{
    public const string AssetName = "AudioMixer";

    public const string MasterVolume = "MasterVolume";
    public const string BgmVolume = "BgmVolume";
    public const string SfxVolume = "SfxVolume";

    public const string Music1Group = "Master/BGM/Music1";
    public const string Music2Group = "Master/BGM/Music2";
    public const string MusicGroup = "Master/BGM/MusicAdd";
    public const string SfxGroup = "Master/SFX/Effects";
    public const string SfxDuckMusicGroup = "Master/SFX/FadeBgm";
    public const string SfxDuckAllGroup = "Master/SFX/FadeAll";

    private const float LightDuck = -7;
    private const float DeepDuck = -14;
    private const float MuffledCutoff = 700;

    public static Mixer Create()
    {
        // Comes first because the duckings of the other groups refer to it. It has no ducking
        // itself, so nothing here lowers its own sounds.
        var fadeAll = new MixerGroup("FadeAll");
        var fadeBgm = new MixerGroup("FadeBgm") { Duckings = [new(fadeAll, DeepDuck)] };
        var effects = new MixerGroup("Effects") { Duckings = [new(fadeAll, DeepDuck)] };
        var sfx = new MixerGroup("SFX", effects, fadeBgm, fadeAll) { VolumeName = SfxVolume };

        var (music1, music2) = (new MixerGroup("Music1"), new MixerGroup("Music2"));
        var bgm = new MixerGroup("BGM", music1, music2, new MixerGroup("MusicAdd"))
        {
            VolumeName = BgmVolume,
            Duckings = [new(fadeBgm, LightDuck), new(fadeAll, DeepDuck)],
        };

        // The first track plays on source 1, so starting on source 2 fades it in like every later one.
        return new Mixer(
            new MixerGroup("Master", bgm, sfx) { VolumeName = MasterVolume },
            Snapshot(firstSource: false, lowpass: false),
            Snapshot(firstSource: false, lowpass: true),
            Snapshot(firstSource: true, lowpass: false),
            Snapshot(firstSource: true, lowpass: true));

        // The source that is not named goes silent: firstSource true silences Music2. Each
        // snapshot sets the cutoff or the neutral setting on the BGM group, so both sources and
        // MusicAdd below it are muffled together.
        MixerSnapshot Snapshot(bool firstSource, bool lowpass) => new(SnapshotName(firstSource, lowpass))
        {
            [firstSource ? music2 : music1] = GroupSetting.Silent,
            [bgm] = lowpass ? new GroupSetting(Cutoff: MuffledCutoff) : GroupSetting.Neutral,
        };
    }

    /// <summary>
    /// Create names the snapshots through this method, so a lookup that uses it too cannot drift
    /// from them: (true, true) gives "Music1Lowpass", in which Music2 is silent and the music is
    /// muffled.
    /// </summary>
    internal static string SnapshotName(bool firstSource, bool lowpass) => (firstSource, lowpass) switch
    {
        (true, false) => "Music1",
        (true, true) => "Music1Lowpass",
        (false, false) => "Music2",
        (false, true) => "Music2Lowpass",
    };
}
