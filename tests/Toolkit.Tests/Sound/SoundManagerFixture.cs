namespace Tolvo.SoundTolvoger.Tests;

/// <summary>
/// A sound manager whose output is recorded, with tracks that are named after their pitch and last two seconds.
/// </summary>
public abstract class SoundManagerFixture : IDisposable
{
    /// <summary>The amplitude of a test tone that passes the mixer unchanged.</summary>
    protected const float Full = 0.25f;

    protected SoundManagerFixture()
    {
        foreach (var pitch in (int[])[200, 400, 600, 4000])
            Assets.Register($"{pitch}", () => RecordingSpeaker.Tone(pitch, 2));
        Manager = Rig.Add(SoundRig.Create()).Require<SoundTolvoger>();
    }

    protected ListeningEngine Rig { get; } = new();

    protected SoundTolvoger Manager { get; }

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SoundClip Clip(int pitch) => Assets.Require<SoundClip>($"{pitch}");

    protected void AssertHeard(int pitch, float amplitude, float tolerance = 0.005f) =>
        Assert.Equal(amplitude, Rig.Speaker.Amplitude(pitch), tolerance);
}
