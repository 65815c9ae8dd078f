using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Testing;

/// <summary>A program from the test's own output folder, running as a process of its own.</summary>
public sealed class ChildProgram : IDisposable
{
    // Only a failing test waits this long, so it can allow for a very busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    /// <param name="display">Where its window opens; without one it finds no display at all.</param>
    public ChildProgram(
        string assembly, VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        foreach (var (name, value) in variables)
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>What it has printed so far, to either stream.</summary>
    public IReadOnlyList<string> Lines => [.. _lines];

    private string Output => string.Join('\n', _lines);

    /// <summary>Waits in real time for something that another process does.</summary>
    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
    }

    public void AwaitLine(string text)
    {
        for (var waited = Stopwatch.StartNew(); !HasPrinted() && waited.Elapsed < Patience;)
        {
            if (!_process.WaitForExit(20))
                continue;

            // Without a limit, this also waits for its last lines.
            _process.WaitForExit();
            break;
        }

        Assert.True(HasPrinted(), $"Waited in vain for '{text}' to be printed.\n{Output}");

        bool HasPrinted() => _lines.Any(line => line.Contains(text));
    }

    /// <summary>Waits for the end and gives the exit code.</summary>
    public int AwaitExit(TimeSpan? patience = null)
    {
        Assert.True(_process.WaitForExit(patience ?? Patience), $"The program did not end.\n{string.Join('\n', _lines)}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks it to end, as a system that shuts down does, and gives the exit code.</summary>
    public int Terminate()
    {
        Signal(_process, "TERM");
        return AwaitExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    internal static void Signal(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        kill.WaitForExit();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
            _lines.Enqueue(line);
    }
}
