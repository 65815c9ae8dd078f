/*
 * Plays generated tones through sources and measures what reaches a recording speaker, as the
 * amplitude at a given frequency or as raw samples. A tone has an amplitude of 0.25 unless told
 * otherwise, which is the figure that volume, pauses and fades are checked against. Sound is only
 * produced while the engine is stepped, so the tests run it for a set time before they look. The
 * last two tests leave the speaker out and read shipped music and hand-made WAV bytes directly.
 */
using static Testing.RecordingSpeaker;

namespace Engine.Tests.Audio;

public sealed class SoundSourceTests
{
    [Fact]
    public void AClipKeepsItsPitchAndLengthAtTheDevicesRate()
    {
        using var engine = new ListeningEngine();
        var source = engine.Spawn(new SoundSource { Clip = Tone(1000, 0.5f, sampleRate: 22_050), Volume = 0.5f });
        source.Play(delay: 0.25f);
        // The clip should end at 0.25 + 0.5 = 0.75 seconds, so it still plays at 0.7 and is over
        // at 0.8. A clip played at the wrong rate would miss both that end and the 1000 Hz.
        engine.RunFor(0.7);
        // 12,000 samples are the delay of 0.25 seconds at 48,000 a second.
        Assert.All(engine.Speaker.Samples.Take(12_000), sample => Assert.Equal(0, sample));
        Assert.Equal(0.125f, engine.Speaker.Amplitude(1000), 0.001f);
        Assert.True(source.IsPlaying);
        engine.RunFor(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoopingStoppingAndLeavingTheForegroundMakeNoClick()
    {
        using var engine = new ListeningEngine();
        // A tenth of a second holds ten whole waves of 100 Hz, so the tone itself has no jump
        // where it starts over.
        var source = engine.Spawn(new SoundSource { Clip = Tone(100, 0.1f), Loop = true });
        source.Play();
        engine.Step(31);
        foreach (var (change, amplitude) in new[] { (PlatformEventKind.Paused, 0), (PlatformEventKind.Resumed, 0.25f) })
        {
            engine.Platform.Send(new(change));
            engine.Step(6);
            Assert.Equal(amplitude, engine.Speaker.Amplitude(100), 0.001f);
        }

        source.Owner.IsActive = false;
        engine.Step(6);
        var samples = engine.Speaker.Samples;
        Assert.Equal(0, engine.Speaker.Amplitude(100));
        // At 48,000 samples a second the tone moves by at most 0.25 * 2π * 100 / 48,000, about
        // 0.0033, between neighbours. A sudden stop or start away from zero would exceed the
        // bound.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void ThePauseHoldsOnlySourcesThatObeyIt()
    {
        using var engine = new ListeningEngine();
        engine.Spawn(new SoundSource()).PlayOnce(Tone(400, 0.2f));
        engine.Spawn(new SoundSource { IgnoresPause = true }).PlayOnce(Tone(800, 2));
        SoundListener.IsPaused = true;
        engine.RunFor(1);
        Assert.Equal(0, engine.Speaker.Amplitude(400), 0.001f);
        Assert.Equal(0.25f, engine.Speaker.Amplitude(800), 0.001f);
        SoundListener.IsPaused = false;
        engine.RunFor(0.1);
        // The tone lasts only 0.2 seconds, so hearing it after a pause of one second shows that it
        // was held and did not run on in silence.
        Assert.Equal(0.25f, engine.Speaker.Amplitude(400), 0.001f);
    }

    [Fact]
    public void ALoudMixIsTurnedDownRatherThanClipped()
    {
        using var engine = new ListeningEngine();
        var source = engine.Spawn(new SoundSource());
        for (var i = 0; i < 4; i++)
            source.PlayOnce(Tone(400, 1, amplitude: 0.9f));
        engine.RunFor(0.5);
        // Four tones of 0.9 add up to a peak of 3.6. Cutting that off would create overtones, the
        // strongest at three times 400 Hz, which is why 1200 Hz must stay quiet.
        Assert.InRange(engine.Speaker.Samples.Max(MathF.Abs), 0.8f, 0.99f);
        Assert.InRange(engine.Speaker.Amplitude(1200), 0, 0.01f);
    }

    [Fact]
    public void WithoutADeviceClipsStillTakeTheirTime()
    {
        using var engine = new TestEngine();
        var source = engine.Spawn(new SoundSource { Clip = Tone(400, 1) });
        source.Play();
        engine.RunFor(0.95);
        Assert.True(source.IsPlaying);
        engine.RunFor(0.1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ShippedMusicStreamsToItsEndAndStartsOver()
    {
        using var engine = new TestEngine();
        var clip = Assets.Require<SoundClip>("music/lamplight");
        using var reader = clip.Open();
        var (opening, block) = (new Vector2[20_000], new Vector2[20_000]);
        var frames = reader.Read(opening);
        while (reader.Read(block) is > 0 and var count)
            frames += count;
        Assert.Equal(clip.Length, (float)frames / reader.SampleRate, 0.001f);

        reader.Restart();
        reader.Read(block);
        Assert.Equal(opening, block);
        // If the opening were silent, the comparison above would hold for a reader that returns
        // nothing but zeros.
        Assert.Contains(opening, frame => frame.X > 0.01f);
    }

    /// <summary>
    /// Each row is one half in its depth: 8 bits are unsigned around 128, so (192 - 128) / 128, 16
    /// bits give 0x4000 / 0x8000, and format 3 is floating point.
    /// </summary>
    [Theory]
    [InlineData(1, 8, new byte[] { 192 })]
    [InlineData(1, 16, new byte[] { 0, 0x40 })]
    [InlineData(1, 24, new byte[] { 0, 0, 0x40 })]
    [InlineData(3, 32, new byte[] { 0, 0, 0, 0x3F })]
    public void WavFilesOfEveryDepthAreRead(byte format, byte bits, byte[] half)
    {
        // The unknown chunk has an odd length of 1 and is followed by a padding byte, which a
        // reader must skip to find the next chunk. One sample at a rate of 100 lasts 0.01 seconds.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVE"u8, .. "odd "u8, 1, 0, 0, 0, 9, 0,
            .. "fmt "u8, 16, 0, 0, 0, format, 0, 1, 0, 100, 0, 0, 0, 0, 0, 0, 0, 0, 0, bits, 0,
            .. "data"u8, (byte)half.Length, 0, 0, 0, .. half,
        ];
        Assert.Equal([0.5f], Engine.Audio.WavFile.Parse(file).Samples);
        Assert.Equal(0.01f, SoundClip.Decode(file).Length);
        // 35 bytes end inside the body of the format chunk, which starts at byte 30 and is 16
        // long.
        Assert.Throws<InvalidDataException>(() => SoundClip.Decode(file[..35]));
    }
}
