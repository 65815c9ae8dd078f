using System.Buffers.Binary;
using System.Security.Cryptography;

namespace VeltoTools.Timing;

/// <summary>The request and the reply of a network time exchange.</summary>
internal static class NtpPacket
{
    private const int Length = 48;

    /// <summary>No leap warning, version 3, client mode.</summary>
    private const byte ClientHeader = 0x1B;

    private const int ServerMode = 4;
    private const int ClockNotSet = 3;
    private const double TwoToThe32 = 1L << 32;

    private static readonly Range OriginTimestamp = 24..32;
    private static readonly Range TransmitTimestamp = 40..48;
    private static readonly DateTime Epoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static byte[] CreateRequest()
    {
        var request = new byte[Length];
        request[0] = ClientHeader;

        // The server only echoes this timestamp. A random one cannot be guessed by someone who has not seen the request.
        RandomNumberGenerator.Fill(request.AsSpan(TransmitTimestamp));
        return request;
    }

    /// <summary>The time at which the server sent the reply; throws unless the reply can be believed.</summary>
    public static DateTime ReadTime(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> request)
    {
        if (FindFault(reply, request) is { } fault)
            throw new InvalidDataException($"The time server's reply was refused: {fault}.");

        var timestamp = BinaryPrimitives.ReadUInt64BigEndian(reply[TransmitTimestamp]);

        // The seconds wrap round in 2036. Their top bit has been set since 1968, so a clear one means the next round.
        var seconds = timestamp / TwoToThe32 + (timestamp >> 63 == 0 ? TwoToThe32 : 0);
        return Epoch.AddSeconds(seconds);
    }

    private static string? FindFault(ReadOnlySpan<byte> reply, ReadOnlySpan<byte> request) => reply switch
    {
        { Length: < Length } => $"it has {reply.Length} bytes instead of {Length}",
        [var header, ..] when (header & 0b111) != ServerMode => "it is not in server mode",
        [_, 0 or > 15, ..] => $"its stratum is {reply[1]}",
        [var header, ..] when header >> 6 == ClockNotSet => "the server's clock is not synchronized",
        _ when !reply[TransmitTimestamp].ContainsAnyExcept((byte)0) => "it holds no time",
        _ when !reply[OriginTimestamp].SequenceEqual(request[TransmitTimestamp]) => "it answers another request",
        _ => null,
    };
}
