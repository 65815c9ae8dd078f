namespace Kelvor.Storage;

/// <summary>A new file that is gathered in memory, and is written and flushed to the disk when it is closed.</summary>
internal sealed class DurableFile(string path) : MemoryStream
{
    private Stream? _file = Files.OpenWrite(path);

    protected override void Dispose(bool disposing)
    {
        using var file = Interlocked.Exchange(ref _file, null);
        if (file is not null)
        {
            WriteTo(file);
            Files.FlushToDisk(file);
        }

        base.Dispose(disposing);
    }
}
