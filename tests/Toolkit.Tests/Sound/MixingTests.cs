/*
 * Checks what is actually heard when music, effects and voice lines play together. Each test sends
 * requests to the fixture's Manager, lets the Rig run for some time, and measures the amplitude of
 * each pitch in the recorded output. Because every clip is a tone of its own pitch, sounds that
 * overlap can still be told apart.
 */
using static Tolvo.SoundTolvoger.SoundTolvoger;

namespace Tolvo.SoundTolvoger.Tests;

public sealed class MixingTests : SoundManagerFixture
{
    [Fact]
    public void TracksCrossfadeAtAnEvenLoudness()
    {
        Manager.PlayMusic(Clip(200));
        Rig.RunFor(3);
        Manager.PlayMusic(Clip(200));
        // The clip lasts two seconds and is still heard after three, so music loops. Asking for
        // the same clip again must not start a crossfade, which would have put a clip into the
        // second source.
        Assert.Null(Manager.MusicSource2!.Clip);
        AssertHeard(200, Full);

        Manager.PlayMusic(Clip(400));
        Rig.RunFor(0.775);
        // Midway, each track is at about 0.177, not at 0.125: the squares of the two amplitudes
        // add up to the square of Full, which keeps the loudness even.
        AssertHeard(200, Full / MathF.Sqrt(2));
        AssertHeard(400, Full / MathF.Sqrt(2));
        Rig.RunFor(1);
        AssertHeard(200, 0);
        AssertHeard(400, Full);
        Assert.False(Manager.MusicSource1!.IsPlaying);
    }

    [Fact]
    public void MutingSilencesOneKindAndKeepsItsVolumeForLater()
    {
        Manager.TransitionTime = 0;
        Manager.PlayMusic(Clip(200));
        Manager.PlaySfx(Clip(400));
        Manager.MuteMusic = true;
        Manager.BgmVolume = 0.6f;
        Rig.RunFor(0.2);
        // The volume set during the mute reads as 0 and leaves the mixer at -80 dB, but it is
        // remembered and takes effect below.
        Assert.Equal((0, -80), (Manager.BgmVolume, Manager.Mixer!.GetVolume("BgmVolume")));
        AssertHeard(200, 0, 1e-5f);
        AssertHeard(400, Full);

        (Manager.MuteMusic, Manager.MuteSfx) = (false, true);
        Rig.RunFor(0.2);
        // A volume of 0.6 passes a tenth of the amplitude, which is -20 dB, so the scale is not
        // linear.
        AssertHeard(200, Full / 10, 0.001f);
        AssertHeard(400, 0, 1e-5f);

        (Manager.MuteSfx, Manager.SfxVolume) = (false, 1.3f);
        Assert.Equal(20, Manager.Mixer.GetVolume("SfxVolume"));
    }

    [Theory]
    [InlineData(DuckType.None, 1, 1)]
    [InlineData(DuckType.MusicOnly, 0.447f, 1)]
    [InlineData(DuckType.AllSources, 0.2f, 0.2f)]
    public void AnEffectDucksWhatItNamesWhileItSounds(DuckType duck, float music, float otherEffects)
    {
        // Without a transition the music is at its full level at once, so any drop measured here
        // comes from ducking.
        Manager.TransitionTime = 0;
        Manager.PlayMusic(Clip(200));
        Manager.PlaySfx(Clip(400));
        Manager.PlaySfx(Clip(600), duck);
        Rig.RunFor(0.5);
        AssertHeard(200, Full * music);
        AssertHeard(400, Full * otherEffects);
        AssertHeard(600, Full);
        // Three more seconds outlast the two-second effect, after which the music must be back at
        // its full level.
        Rig.RunFor(3);
        AssertHeard(200, Full);
    }

    [Fact]
    public void AMutedEffectDucksNothing()
    {
        (Manager.TransitionTime, Manager.MuteSfx) = (0, true);
        Manager.PlayMusic(Clip(200));
        Manager.PlaySfx(Clip(600), DuckType.AllSources);
        Rig.RunFor(0.5);
        // If the muted effect still ducked, the music would be at a fifth, 0.05 instead of 0.25.
        AssertHeard(200, Full);
    }

    [Theory]
    [InlineData(200, Full)]
    [InlineData(4000, 0.007f)]
    public void TheLowpassTakesOnlyHighPitchesAway(int pitch, float muffled)
    {
        Manager.PlayMusic(Clip(pitch));
        Manager.Lowpass(true);
        Rig.RunFor(0.5);
        AssertHeard(pitch, muffled);
        Manager.Lowpass(false);
        Rig.RunFor(0.5);
        AssertHeard(pitch, Full);
    }

    [Fact]
    public void AtMostThreePlaysOfOneNameSoundTogether()
    {
        for (var i = 0; i < 5; i++)
            Manager.PlaySfx(RecordingSpeaker.Tone(400, 1, amplitude: 0.1f));
        Rig.RunFor(0.5);
        // Tones of equal pitch that start together add up, so 0.3 means that three of the five are
        // sounding at 0.1 each.
        AssertHeard(400, 0.3f);
        Rig.RunFor(0.6);
        // After 1.1 seconds the one-second tones have ended, so a new play must be let through
        // again.
        Manager.PlaySfx(RecordingSpeaker.Tone(400, 1, amplitude: 0.1f));
        Rig.RunFor(0.5);
        AssertHeard(400, 0.1f);
    }

    [Fact]
    public void AVoiceLineReplacesTheOneBeforeIt()
    {
        Manager.PlayVoice(Clip(200));
        // With no clip given, the voice line is found by its path.
        Manager.PlayVoice(null, "400");
        Rig.RunFor(0.2);
        AssertHeard(200, 0);
        AssertHeard(400, Full);
        Manager.StopSfx();
        Rig.RunFor(0.2);
        AssertHeard(400, 0);
    }

    [Fact]
    public void AManagerWithoutMixerOrSourcesSaysSoAndIgnoresRequests()
    {
        Manager.Owner.DestroyNow();
        var bare = Rig.Spawn(new SoundTolvoger());
        bare.PlaySfx(Clip(200));
        bare.PlayMusic(Clip(200));
        bare.MuteMusic = true;
        Rig.ExpectError("[SoundTolvoger] Can't find AudioMixer in the project!");
        Rig.ExpectError("[SoundTolvoger] Missing music sources!");
        Rig.ExpectError("[SoundTolvoger] Critical components are missing!");
        // The component turns itself off, and the requests made above must neither throw nor start
        // music.
        Assert.False(bare.IsEnabled || bare.IsMusicPlaying);
    }
}
