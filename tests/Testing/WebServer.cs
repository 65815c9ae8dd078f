using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Testing;

/// <summary>An nginx of the test's own, which serves one folder on a free loopback port and can be made to misbehave.</summary>
/// <remarks>It runs as one process and writes only to a temporary folder, so root and a plain user can both start it.</remarks>
public sealed class WebServer : IDisposable
{
    /// <summary>The bytes per second of each connection while <see cref="IsSlow"/> is set.</summary>
    public const int SlowRate = 200_000;

    private static readonly string Program = ServerProgram.Locate("nginx");

    private readonly TemporaryFolder _folder = new();
    private readonly Socket _reservation = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly string _root;
    private Process _process = null!;
    private string _redirect = "";

    public WebServer(string root)
    {
        _root = root;

        // Bound but not listening, it lets nginx in and keeps the port from being given to others, also while nginx is stopped.
        _reservation.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        Address = new($"http://{_reservation.LocalEndPoint}/");
        Start();
    }

    public Uri Address { get; }

    /// <summary>Whether every request is answered with 503.</summary>
    public bool IsUnavailable { get => File.Exists(_folder["unavailable"]); set => Switch("unavailable", value); }

    public bool IsSlow { get => File.Exists(_folder["slow"]); set => Switch("slow", value); }

    /// <summary>Whether answers come so slowly that a test can count on catching a download under way.</summary>
    public bool IsTrickling { get => File.Exists(_folder["trickling"]); set => Switch("trickling", value); }

    /// <summary>The requests that have ended, oldest first, each with the bytes of its answer that were sent.</summary>
    /// <remarks>A request is noted just after its answer has left, so wait for it.</remarks>
    public List<(string Path, long Bytes)> Requests => File.ReadLines(_folder["access.log"])
        .Select(line => line.Split(' '))
        .Select(words => (words[0], long.Parse(words[1])))
        .ToList();

    /// <summary>Leaves connections open and unanswered until <see cref="Restart"/>.</summary>
    public void Freeze() => ChildProgram.Signal(_process, "STOP");

    /// <summary>From now on sends every request to the same path on another server.</summary>
    public void RedirectTo(Uri other)
    {
        _redirect = $"return 302 {other.GetLeftPart(UriPartial.Authority)}$uri;";
        Restart();
    }

    /// <summary>Cuts every connection and refuses new ones.</summary>
    public void Stop()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Cuts every connection, and serves again on the same port.</summary>
    public void Restart()
    {
        Stop();
        _process.Dispose();
        Start();
    }

    public void Dispose()
    {
        Stop();
        _process.Dispose();
        _reservation.Dispose();
        _folder.Dispose();
    }

    /// <summary>Returns once the server listens.</summary>
    private void Start()
    {
        File.Delete(_folder["nginx.pid"]);
        File.WriteAllText(_folder["nginx.conf"], $$"""
            daemon off;
            master_process off;
            pid nginx.pid;
            events {}
            http {
                log_format short '$uri $body_bytes_sent';
                access_log access.log short;
                client_body_temp_path temp;
                proxy_temp_path temp;
                fastcgi_temp_path temp;
                uwsgi_temp_path temp;
                scgi_temp_path temp;
                server {
                    listen 127.0.0.1:{{Address.Port}};
                    root "{{_root}}";
                    if (-f "{{_folder["unavailable"]}}") { return 503; }
                    if (-f "{{_folder["slow"]}}") { set $limit_rate {{SlowRate}}; }
                    if (-f "{{_folder["trickling"]}}") { set $limit_rate 1000; }
                    {{_redirect}}
                }
            }
            """);
        _process = Process.Start(new ProcessStartInfo(Program, ["-p", _folder.Path, "-c", "nginx.conf", "-e", "error.log"])
        {
            RedirectStandardError = true,
        })!;
        ChildProgram.WaitUntil(() => _process.HasExited || File.Exists(_folder["nginx.pid"]));
        if (_process.HasExited)
            Assert.Fail($"nginx did not start: {_process.StandardError.ReadToEnd()}");
    }

    private void Switch(string name, bool isOn)
    {
        if (isOn)
            File.WriteAllText(_folder[name], "");
        else
            File.Delete(_folder[name]);
    }
}
