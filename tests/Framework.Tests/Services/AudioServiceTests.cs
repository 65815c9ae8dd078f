using Tolvo.SoundTolvoger;

namespace VeltoTools.Tests.Services;

public sealed class AudioServiceTests
{
    [Fact]
    public void TheServicePlaysAndMutesThroughTheSoundManager() => Isolated.Run(static () =>
    {
        using var engine = new ListeningEngine();
        var manager = engine.Add(SoundRig.Create()).Require<SoundTolvoger>();
        engine.StartHost(builder => builder.AddAudioServiceFallback());
        var audio = AudioService.Instance;
        audio.PlayMusic(RecordingSpeaker.Tone(200, 1));
        audio.PlaySfx(RecordingSpeaker.Tone(400, 3));
        engine.RunFor(2);
        Assert.Equal(0.25f, engine.Speaker.Amplitude(200), 0.005f);
        Assert.Equal(0.25f, engine.Speaker.Amplitude(400), 0.005f);

        (audio.MuteMusic, manager.MuteSfx) = (true, true);
        audio.StopMusic();
        Assert.True(manager.MuteMusic && audio.MuteSfx && !manager.IsMusicPlaying);
    });

    [Fact]
    public void WithoutASoundManagerAStubTakesItsPlace() => Isolated.Run(static () =>
    {
        using var engine = new TestEngine();
        engine.StartHost(builder => builder.AddAudioServiceFallback().AddAudioServiceFallback());
        Assert.IsType<AudioServiceStub>(AudioService.Instance);
        Assert.Equal(["Failed to resolve audio service implementation. SoundTolvoger.Instance == null."], engine.Warnings);
    });
}
