using System.Diagnostics;
using System.Net.Sockets;

namespace Testing;

/// <summary>A Wayland compositor of the test's own, which shows nothing, in a runtime folder of its own.</summary>
public sealed class VirtualCompositor : IDisposable
{
    private const string SocketName = "wayland-test";

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    /// <param name="scale">Device pixels in each of the output's units, as on a dense screen.</param>
    public VirtualCompositor(int scale = 1)
    {
        string[] arguments =
        [
            "--backend=headless-backend.so", $"--scale={scale}", $"--socket={SocketName}", "--no-config", "--idle-time=0",
            $"--log={_folder["weston.log"]}",
        ];
        var start = new ProcessStartInfo("weston", arguments) { Environment = { ["XDG_RUNTIME_DIR"] = _folder.Path } };
        _server = Process.Start(start)!;
        ChildProgram.WaitUntil(IsListening, "the compositor to listen");
    }

    /// <summary>What a client needs in its environment to find this compositor.</summary>
    public (string Name, string Value)[] Variables => [("WAYLAND_DISPLAY", SocketName), ("XDG_RUNTIME_DIR", _folder.Path)];

    private string Log => File.Exists(_folder["weston.log"]) ? File.ReadAllText(_folder["weston.log"]) : "";

    public void Dispose()
    {
        ChildProgram.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }

    private bool IsListening()
    {
        if (_server.HasExited)
            Assert.Fail($"The compositor did not start.\n{Log}");

        using var client = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            client.Connect(new UnixDomainSocketEndPoint(_folder[SocketName]));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
