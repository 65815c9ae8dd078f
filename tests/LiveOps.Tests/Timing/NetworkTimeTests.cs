/*
 * Checks NtpDateTimeProvider over real UDP sockets, both through DateTimeService and on its own.
 * The first test puts two TimeServer peers behind the service; the others call Ask, which plays a
 * one-shot server and passes on the provider's result or exception. ReplyTo builds a valid 48-byte
 * reply that the tests then cut, extend or damage.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using VeltoTools.Timing;

namespace VeltoTools.Tests.Timing;

public sealed class NetworkTimeTests
{
    /// <summary>Half a second into 2024.</summary>
    private const ulong Timestamp = 0xE93C7F00_80000000;

    public static TheoryData<string> Loopbacks => HasIPv6Loopback() ? ["127.0.0.1", "::1"] : ["127.0.0.1"];

    [Theory]
    [MemberData(nameof(Loopbacks))]
    public void ARealServerCorrectsTheClockAfterOneThatCannotBeBelieved(string address) => Isolated.Run(address, static address =>
    {
        // Listed first among the providers, so the service has to reject its reply and go on to
        // the second server.
        using var adrift = new TimeServer(IPAddress.Parse(address), isSynchronized: false);
        using var server = new TimeServer(IPAddress.Parse(address));
        using var engine = new TestEngine(configure: platform => platform.StartedAt = DateTime.UtcNow);
        var log = new RecordingLogger();

        engine.StartHost(builder => builder.AddDateTimeService(new DateTimeServiceConfig
        {
            Providers = [new NtpDateTimeProvider(address, adrift.Port), new NtpDateTimeProvider(address, server.Port)],
            Loggers = [log],
            SyncOnStartTimeout = TimeSpan.Zero,
        }));
        var verified = engine.AwaitPeer(DateTimeService.Instance!.GetVerifiedDateTimeAsync(forceSync: true));

        Assert.InRange(verified!.Value - TimeServer.Lead, engine.Platform.StartedAt, DateTime.UtcNow.AddSeconds(1));
        Assert.Single(log.Lines, line => line.StartsWith("Warning: Failed to receive date/time from provider"));
    });

    /// <summary>
    /// The high 32 bits count seconds and the low 32 the fraction, so 0x80000000 is half a second.
    /// The count wraps at 06:28:16 in 2036; the rows take the seconds on either side, since an
    /// all-zero timestamp means no time.
    /// </summary>
    [Theory]
    [InlineData(Timestamp, "2024-01-01T00:00:00.5000000Z")]
    [InlineData(0xFFFFFFFF_00000000, "2036-02-07T06:28:15.0000000Z")]
    [InlineData(0x00000001_00000000, "2036-02-07T06:28:17.0000000Z")]
    public void TheTransmitTimestampIsTheAnswer(ulong timestamp, string expected) =>
        Assert.Equal(expected, $"{Ask(request => [.. ReplyTo(request, timestamp), .. new byte[20]]):O}");

    [Theory]
    [InlineData(0, "0 bytes")]
    [InlineData(47, "47 bytes")]
    public void AShortReplyIsRefused(int length, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Ask(request => ReplyTo(request)[..length])).Message);

    /// <summary>
    /// Each row overwrites part of a good reply. Byte 0 holds leap indicator, version and mode, so
    /// 0x1B is mode 3 (client) and 0xDC has both leap bits set.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0x1B, "server mode")]
    [InlineData(0, 1, 0xDC, "not synchronized")]
    [InlineData(1, 1, 0, "stratum is 0")]
    [InlineData(1, 1, 16, "stratum is 16")]
    [InlineData(24, 8, 0, "another request")]
    [InlineData(40, 8, 0, "no time")]
    public void AMalformedReplyIsRefused(int offset, int length, byte value, string reason)
    {
        var error = Assert.Throws<InvalidDataException>(() => Ask(request =>
        {
            var reply = ReplyTo(request);
            reply.AsSpan(offset, length).Fill(value);
            return reply;
        }));

        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void SilenceEndsInATimeout() =>
        Assert.Equal(SocketError.TimedOut, Assert.Throws<SocketException>(() => Ask(_ => null)).SocketErrorCode);

    private static byte[] ReplyTo(byte[] request, ulong timestamp = Timestamp)
    {
        // Bytes 24 to 31 echo the request's transmit timestamp, which ties the reply to the
        // request; 2 + 22 + 8 + 16 makes 48.
        byte[] reply = [0x1C, 2, .. new byte[22], .. request[40..48], .. new byte[16]];
        BinaryPrimitives.WriteUInt64BigEndian(reply.AsSpan(40), timestamp);
        return reply;
    }

    /// <summary>Asks a server that gives one scripted reply.</summary>
    private static DateTime Ask(Func<byte[], byte[]?> answer)
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };
        // The call must start before the blocking Receive. The socket is already bound, so the
        // request can wait in its buffer.
        var time = new NtpDateTimeProvider("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port).GetDateTimeAsync();
        IPEndPoint? client = null;
        if (answer(server.Receive(ref client)) is { } reply)
            server.Send(reply, client);
        // Rethrows the provider's own exception instead of an AggregateException, which the exact
        // type checks of Assert.Throws rely on.
        return time.GetAwaiter().GetResult();
    }

    private static bool HasIPv6Loopback()
    {
        try
        {
            new UdpClient(new IPEndPoint(IPAddress.IPv6Loopback, 0)).Dispose();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
