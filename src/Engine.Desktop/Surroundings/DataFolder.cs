namespace Engine.Desktop.Surroundings;

/// <summary>The folder of saves and logs, held by one process at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? _lock;

    private DataFolder(string path, FileStream? heldLock, string? trouble) => (Path, _lock, Trouble) = (path, heldLock, trouble);

    public string Path { get; }

    /// <summary>Why nothing can be saved, if so. The game still runs, on whatever it can read.</summary>
    public string? Trouble { get; }

    public static string DefaultFor(string game) => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game);

    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public static DataFolder Claim(string path)
    {
        path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        try
        {
            new DiskFileSystem().CreateFolder(path);
            Probe(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}.tmp"));
            return new DataFolder(path, Lock(path), null);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            return new DataFolder(path, null, $"The data folder '{path}' cannot be written to, so progress will not be saved.");
        }
    }

    public void Dispose() => _lock?.Dispose();

    private static void Probe(string file)
    {
        using var probe = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, 0, FileOptions.DeleteOnClose);
        probe.WriteByte(0);
    }

    // The system lets go of the lock when the process ends, however it ends.
    private static FileStream Lock(string folder)
    {
        try
        {
            var file = System.IO.Path.Combine(folder, "running.lock");
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"The game is already running on the data folder '{folder}'.");
        }
    }
}
