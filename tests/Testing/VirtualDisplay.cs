using System.Diagnostics;

namespace Testing;

/// <summary>An X server of the test's own, with a real pointer and keyboard driven by xdotool.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset", "-fbdir", _folder.Path];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start)!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";
    }

    /// <summary>The value of <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool with the given words and gives what it printed.</summary>
    public string Do(string command)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Waits for a window, moves it to the top left so that its pixels are the display's, and gives its id.</summary>
    public string AwaitWindow(string title)
    {
        var window = "";
        ChildProgram.WaitUntil(() => (window = Do($"search --onlyvisible --name {title}")) != "");
        Do($"windowmove --sync {window} 0 0 windowfocus --sync {window}");
        return window;
    }

    /// <summary>The colour of a pixel, counted from the top left.</summary>
    public Color ColorAt(int x, int y)
    {
        // The server keeps its screen as an X window dump: a header, a colour table and then BGRX pixels.
        using var dump = new BinaryReader(new DiskFileSystem().OpenRead(_folder["Xvfb_screen0"]));
        var header = Enumerable.Range(0, 20).Select(_ => System.Net.IPAddress.NetworkToHostOrder(dump.ReadInt32())).ToArray();
        var (headerBytes, rowBytes, tableEntries) = (header[0], header[12], header[19]);
        dump.BaseStream.Position = headerBytes + tableEntries * 12 + y * rowBytes + x * 4;
        return Color.Hex(dump.ReadUInt32());
    }

    public void AwaitColor(int x, int y, Color expected) =>
        ChildProgram.WaitUntil(() => Picture.AreAlike(ColorAt(x, y), expected), $"{expected} at ({x}, {y})");

    public void Dispose()
    {
        ChildProgram.Signal(_server, "TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
