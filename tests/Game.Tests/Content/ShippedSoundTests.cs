/*
 * Reads the shipped effects and music as raw samples and measures length, loudness, clean edges
 * and pitch. ReadEffect and ReadMusic both return interleaved floats between -1 and 1, which
 * Seconds, Peak and Strength then work on. Peaks are in decibels below full scale, so 0 is the
 * loudest and quieter sounds are more negative.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace Doreruvavi.Tests.Content;

public sealed class ShippedSoundTests
{
    private const int Rate = 44100;
    private const int Channels = 2;
    private const int WavHeaderBytes = 44;

    [Fact]
    public void EffectsLoadLeaveHeadroomAndStartAndEndInSilence()
    {
        using var engine = new TestEngine();
        Assert.All(FilesIn("sounds"), path =>
        {
            var samples = ReadEffect(path);
            var clip = Assets.Require<SoundClip>("sounds/" + Path.GetFileNameWithoutExtension(path));
            // The length worked out from the bare samples must match the engine's, which also
            // confirms the rate, channel count and header size assumed here.
            Assert.Equal(Seconds(samples), clip.Length, 0.01);
            AssertClean(samples);
        });
    }

    [Fact]
    public void MusicLastsAMinuteAndStaysUnderEveryEffect()
    {
        var quietestEffect = FilesIn("sounds").Min(path => Peak(ReadEffect(path)));
        // Assert.All passes on an empty folder, so the number of tracks is checked first.
        Assert.True(FilesIn("music").Length >= 3);
        Assert.All(FilesIn("music"), path =>
        {
            var samples = ReadMusic(path);
            Assert.True(Seconds(samples) >= 60);
            Assert.True(Peak(samples) < quietestEffect);
            AssertClean(samples);
        });
    }

    [Fact]
    public void TheSnapsClimbAPentatonicScale()
    {
        // Counted from the A at 440 Hz, these are C, D, E, G, A and C; the first lies at 440 ×
        // 2^(3/12), about 523 Hz.
        int[] semitonesAboveA = [3, 5, 7, 10, 12, 15];
        var heard = Enumerable.Range(1, semitonesAboveA.Length)
            .Select(number => ReadEffect(Path.Combine(ShippedContent.Locate(), "sounds", $"snap_{number}.wav")))
            .Select(samples => Enumerable.Range(0, 80).Select(i => i / 4.0).MaxBy(step => Strength(samples, step)));

        Assert.Equal(semitonesAboveA.Select(step => (double)step), heard);
    }

    private static void AssertClean(float[] samples)
    {
        Assert.InRange(Peak(samples), -20, -1);
        // Two frames at the start and a hundred at the end, about 2.3 milliseconds, must be almost
        // silent.
        Assert.True(Peak(samples[..(2 * Channels)]) < -50, "It starts with a click.");
        Assert.True(Peak(samples[^(100 * Channels)..]) < -60, "It ends with a click.");
    }

    private static string[] FilesIn(string folder) => Directory.GetFiles(Path.Combine(ShippedContent.Locate(), folder));

    private static double Seconds(float[] samples) => (double)samples.Length / Channels / Rate;

    /// <summary>
    /// Half of full scale gives about -6 dB; pure silence gives minus infinity, which passes the
    /// checks for quiet edges.
    /// </summary>
    private static double Peak(float[] samples) => 20 * Math.Log10(samples.Max(Math.Abs));

    private static double Strength(float[] samples, double semitonesAboveA)
    {
        var turn = Math.Tau * 440 * Math.Pow(2, semitonesAboveA / 12) / Rate;
        var sum = Complex.Zero;
        // Correlates the first channel with a rotating unit vector: samples at that pitch add up,
        // others largely cancel out.
        for (var frame = 0; frame < samples.Length / Channels; frame++)
            sum += Complex.FromPolarCoordinates(samples[frame * Channels], turn * frame);

        return sum.Magnitude;
    }

    private static float[] ReadEffect(string path)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(WavHeaderBytes));
        return Array.ConvertAll(samples.ToArray(), sample => sample / 32768f);
    }

    private static float[] ReadMusic(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        // Cuts the buffer to the number of samples actually decoded.
        return samples[..reader.ReadSamples(samples, 0, samples.Length)];
    }
}
