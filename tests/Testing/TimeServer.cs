using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Testing;

/// <summary>A chrony of the test's own on a free loopback port, whose clock libfaketime puts ahead of the machine's.</summary>
/// <remarks>It leaves the machine's clock alone and writes only to a temporary folder, so any user can start it.</remarks>
public sealed class TimeServer : IDisposable
{
    public static readonly TimeSpan Lead = TimeSpan.FromSeconds(300);

    private readonly TemporaryFolder _folder = new();
    private Process _process = null!;

    /// <param name="isSynchronized">Whether it trusts its own clock; if not, its answers say so.</param>
    public TimeServer(IPAddress address, bool isSynchronized = true)
    {
        // Under its installed name AppArmor lets it read and write only the system's own folders.
        File.Copy(ServerProgram.Locate("chronyd"), _folder["chronyd"]);

        // Another process can take the port before chrony has bound it.
        for (var attempt = 1; Start(address, isSynchronized) is { } complaint; attempt++)
            Assert.True(attempt < 3, complaint);
    }

    public int Port { get; private set; }

    public void Dispose()
    {
        Stop();
        _folder.Dispose();
    }

    private static int FreePort(IPAddress address)
    {
        using var client = new UdpClient(new IPEndPoint(address, 0));
        return ((IPEndPoint)client.Client.LocalEndPoint!).Port;
    }

    /// <summary>Returns once the server answers, or with what it said when it did not.</summary>
    private string? Start(IPAddress address, bool isSynchronized)
    {
        Port = FreePort(address);
        File.WriteAllText(_folder["chrony.conf"], $"""
            port {Port}
            bindaddress {address}
            allow {address}
            {(isSynchronized ? "local stratum 8" : "")}
            cmdport 0
            bindcmdaddress /
            pidfile {_folder["chronyd.pid"]}
            """);

        // Without a user, root's chrony would become one who cannot reach the folder.
        string[] user = Environment.IsPrivilegedProcess ? ["-u", "root"] : [];
        var family = address.AddressFamily == AddressFamily.InterNetwork ? "-4" : "-6";
        string[] arguments = ["-x", "-d", "-U", family, .. user, "-f", _folder["chrony.conf"]];
        _process = Process.Start(new ProcessStartInfo(_folder["chronyd"], arguments)
        {
            RedirectStandardError = true,
            Environment =
            {
                ["LD_PRELOAD"] = Directory.EnumerateDirectories("/usr/lib")
                    .Select(folder => Path.Combine(folder, "faketime", "libfaketime.so.1")).First(File.Exists),
                ["FAKETIME"] = $"+{Lead.TotalSeconds}",
            },
        })!;

        var complaint = _process.StandardError.ReadToEndAsync();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < 20 && !_process.HasExited; Thread.Sleep(20))
        {
            if (Answers(address))
                return null;
        }

        Stop();
        return $"chrony does not answer: {complaint.Result}";
    }

    private bool Answers(IPAddress address)
    {
        using var client = new UdpClient(address.AddressFamily) { Client = { ReceiveTimeout = 200 } };
        client.Connect(address, Port);
        try
        {
            client.Send([0x1B, .. new byte[47]]);
            return client.Client.Receive(new byte[48]) > 0;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Only an orderly end lets libfaketime remove its shared memory.</summary>
    private void Stop()
    {
        if (!_process.HasExited)
            ChildProgram.Signal(_process, "TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(5)))
            _process.Kill();
        _process.Dispose();
    }
}
