/*
 * Parse checks the RIFF and WAVE tags, then has FindChunk search the file once for the format and
 * once for the samples, so the order of the chunks does not matter. Each sample becomes a float,
 * integers by way of ReadInteger, and stays interleaved by channel. A missing chunk or an
 * unsupported format ends in an InvalidDataException.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Engine.Audio;

/// <summary>The samples of a WAV file of 8 to 32-bit integers or 32-bit floats.</summary>
internal sealed record WavFile(float[] Samples, int Channels, int SampleRate)
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtendedFormat = 0xFFFE;

    public static WavFile Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("The file is not a WAV file.");

        var header = FindChunk(file, "fmt "u8);
        if (header.Length < 16)
            throw new InvalidDataException("The WAV file's format chunk is cut short.");

        int format = ReadUInt16LittleEndian(header);
        // The extended format keeps its real code in the first two bytes of its sub-format field,
        // at offset 24.
        if (format == ExtendedFormat && header.Length >= 26)
            format = ReadUInt16LittleEndian(header[24..]);
        int channels = ReadUInt16LittleEndian(header[2..]);
        var sampleRate = ReadInt32LittleEndian(header[4..]);
        int bits = ReadUInt16LittleEndian(header[14..]);
        if (channels == 0 || sampleRate <= 0 || (format, bits) is not ((IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32)))
            throw new InvalidDataException($"WAV format {format} with {channels} channels of {bits} bits is not supported.");

        var data = FindChunk(file, "data"u8);
        var size = bits / 8;
        // Only whole samples count: 7 bytes of 16-bit data give 3.
        var samples = new float[data.Length / size];
        for (var i = 0; i < samples.Length; i++)
        {
            var bytes = data.Slice(i * size, size);
            samples[i] = format == FloatFormat ? ReadSingleLittleEndian(bytes) : ReadInteger(bytes);
        }

        return new WavFile(samples, channels, sampleRate);
    }

    /// <summary>
    /// Single bytes are unsigned around 128, so 0 gives -1. Three bytes fill the top of an int so
    /// that their sign bit becomes its own: 00 00 80 gives -1.
    /// </summary>
    private static float ReadInteger(ReadOnlySpan<byte> bytes) => bytes.Length switch
    {
        1 => (bytes[0] - 128) / 128f,
        2 => ReadInt16LittleEndian(bytes) / 32768f,
        3 => (bytes[0] << 8 | bytes[1] << 16 | bytes[2] << 24) / 2147483648f,
        _ => ReadInt32LittleEndian(bytes) / 2147483648f,
    };

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[12..];
        while (rest.Length >= 8)
        {
            // A length that overruns the file is cut to the bytes left, so a truncated file still
            // gives what it holds.
            var length = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), (uint)rest.Length - 8);
            if (rest.StartsWith(id))
                return rest.Slice(8, length);

            // Chunks are padded to an even length.
            rest = rest[Math.Min(8 + length + length % 2, rest.Length)..];
        }

        throw new InvalidDataException("The WAV file lacks its format or its samples.");
    }
}
