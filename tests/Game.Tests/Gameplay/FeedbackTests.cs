/*
 * Checks by ear that feedbacks do not overlap and that music recovers from a fade. The engine's
 * speaker measures how loud a 440 Hz tone is, so the tests judge the sound produced and not the
 * state of the players.
 */
using Tolvo.SoundTolvoger;
using VeltoTools;

namespace Doreruvavi.Tests.Gameplay;

public sealed class FeedbackTests
{
    [Fact]
    public void AFeedbackThatIsStillSoundingIsNotStartedAgain() => Isolated.Run(static () =>
    {
        using var engine = WithSoundManager();
        var beep = new FeedbacksLibrary.Feedback { Sfx = RecordingSpeaker.Tone(440, seconds: 1) };
        beep.PlayIfNotPlaying();
        engine.RunFor(0.6);
        var once = engine.Speaker.Amplitude(440);
        beep.PlayIfNotPlaying();
        // The time is now 1.4 seconds. The first tone ended at 1.0, but one restarted at 0.6 would
        // sound until 1.6, so silence proves that the second call was ignored.
        engine.RunFor(0.8);
        Assert.Equal(0, engine.Speaker.Amplitude(440), tolerance: 0.001);

        beep.PlayIfNotPlaying();
        engine.RunFor(0.6);
        Assert.True(once > 0.1f);
        Assert.Equal(once, engine.Speaker.Amplitude(440), tolerance: 0.01);
    });

    [Theory]
    [InlineData(0.5)]
    [InlineData(1.5)]
    public void MusicStartedDuringOrAfterAFadePlaysAtFullVolume(double pause) => Isolated.Run(pause, static seconds =>
    {
        using var engine = WithSoundManager();
        Assets.Register("tune", () => RecordingSpeaker.Tone(440, seconds: 30));
        var library = new FeedbacksLibrary { MusicList = ["tune"] };
        library.PlayLevelBgMusic();
        engine.RunFor(2);
        var full = engine.Speaker.Amplitude(440);

        // The fade lasts one second, so a pause of 0.5 starts the next music in the middle of it
        // and 1.5 after its end.
        library.FadeOutBgMusic(1);
        engine.RunFor(seconds);
        Assert.True(engine.Speaker.Amplitude(440) < full / 2);

        library.PlayHomeMusicList();
        engine.RunFor(3);
        Assert.Equal(full, engine.Speaker.Amplitude(440), tolerance: 0.005);
    });

    private static ListeningEngine WithSoundManager()
    {
        var engine = new ListeningEngine();
        BuiltInAssets.Register();
        engine.Add(SoundRig.Create());
        return engine;
    }
}
