/*
 * Lays out a RIFF header and then the samples, left before right in each frame, all in memory.
 * BinaryWriter writes numbers in the little-endian order that WAV requires.
 */
namespace ContentBuilder.Sounds;

/// <summary>Encodes a track as a 16-bit stereo WAV file.</summary>
internal static class WavWriter
{
    private const short IntegerSamples = 1;
    private const short Channels = 2;
    private const short Bits = 16;
    private const short FrameBytes = Channels * Bits / 8;
    private const int FormatBytes = 16;
    /// <summary>
    /// Counts what follows the RIFF size field, up to the samples: 8 bytes of "WAVEfmt ", 4 of
    /// size, 16 of format and 8 of data header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static byte[] Encode(Track track)
    {
        var dataBytes = track.Left.Length * FrameBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(IntegerSamples);
        writer.Write(Channels);
        writer.Write(Track.Rate);
        writer.Write(Track.Rate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var (left, right) in track.Left.Zip(track.Right))
        {
            writer.Write(Quantise(left));
            writer.Write(Quantise(right));
        }

        return file.ToArray();
    }

    /// <summary>
    /// A sample of 1 becomes 32767; a clearly louder one throws instead of wrapping round to a loud
    /// click.
    /// </summary>
    private static short Quantise(float sample) => checked((short)MathF.Round(sample * short.MaxValue));
}
