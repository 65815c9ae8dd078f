using System.Net;
using System.Net.Sockets;

namespace VeltoTools.Timing;

/// <summary>Asks a network time server once, by the simple protocol of RFC 4330.</summary>
public sealed class NtpDateTimeProvider(string server, int port = NtpDateTimeProvider.StandardPort) : IDateTimeProvider
{
    public const string GoogleNtpServer = "time.google.com";
    public const string CloudflareNtpServer = "time.cloudflare.com";
    public const string MicrosoftNtpServer = "time.windows.com";
    public const string AppleNtpServer = "time.apple.com";
    public const int StandardPort = 123;

    private const int ReceiveTimeoutMilliseconds = 3000;

    /// <summary>Room for a reply's extension fields: some systems fail a receive that would cut a datagram short.</summary>
    private const int LargestReply = 1024;

    public string Server { get; } = string.IsNullOrEmpty(server) ? throw new ArgumentNullException(nameof(server)) : server;

    /// <summary>The token can keep the exchange from starting, but does not interrupt it.</summary>
    public Task<DateTime> GetDateTimeAsync(CancellationToken? cancellationToken = null) =>
        Task.Run(GetNetworkTime, cancellationToken.GetValueOrDefault());

    /// <summary>Blocks until the server has answered, for three seconds at most after its name is resolved.</summary>
    public DateTime GetNetworkTime()
    {
        var address = Dns.GetHostAddresses(Server).FirstOrDefault() ?? throw new SocketException((int)SocketError.NoData);
        using var socket = new Socket(address.AddressFamily, SocketType.Dgram, ProtocolType.Udp);
        socket.ReceiveTimeout = ReceiveTimeoutMilliseconds;
        socket.Connect(address, port);

        var request = NtpPacket.CreateRequest();
        socket.Send(request);
        Span<byte> reply = stackalloc byte[LargestReply];
        return NtpPacket.ReadTime(reply[..socket.Receive(reply)], request);
    }
}
