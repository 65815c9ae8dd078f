using System.Text;

namespace Engine.Desktop.Surroundings;

/// <summary>
/// Writes the log to <c>player.log</c>, and warnings and errors to the terminal as well. At each start, and whenever
/// it is full, the file replaces <c>player.previous.log</c>.
/// </summary>
internal sealed class PlayerLog : IDisposable
{
    public const int MostBytes = 1 << 20;

    private const int LongestEntry = 16_000;

    private readonly DiskFileSystem _disk = new();
    private readonly string _folder;
    private Stream? _file;

    public PlayerLog(string folder)
    {
        _folder = folder;
        Try(StartFile);
    }

    public void Write(LogEntry entry)
    {
        var text = entry.ToString();
        text = text[..Math.Min(text.Length, LongestEntry)];
        if (entry.Severity >= LogSeverity.Warning)
            Console.Error.WriteLine(text);

        if (_file is not null)
            Try(() => Append(FormattableString.Invariant($"{TimeProvider.System.GetLocalNow():HH:mm:ss.fff} {text}\n")));
    }

    public void Dispose() => Try(() => _file?.Dispose());

    private void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        if (_file!.Position + bytes.Length > MostBytes)
            StartFile();

        _file.Write(bytes);
        _file.Flush();
    }

    private void StartFile()
    {
        _file?.Dispose();
        var path = Path.Combine(_folder, "player.log");
        if (_disk.Exists(path))
            _disk.Move(path, Path.Combine(_folder, "player.previous.log"));

        _file = _disk.OpenWrite(path, append: false);
    }

    // A log that cannot be written must not stop the game.
    private void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            _file = null;
        }
    }
}
