namespace Robustness;

/// <summary>A disk that can be full or read-only for any user, root included.</summary>
internal sealed class SimulatedDisk : DiskFileSystem, IBreakableDisk
{
    private long _free = long.MaxValue;
    private bool _isReadOnly;

    public IFileSystem Files => this;

    public void Fill(int leaving) => _free = leaving;

    public void MakeReadOnly() => _isReadOnly = true;

    public void Repair() => (_free, _isReadOnly) = (long.MaxValue, false);

    public void Dispose()
    {
    }

    public override void CreateFolder(string path)
    {
        if (!FolderExists(path))
            base.CreateFolder(Writable(path));
    }

    public override Stream OpenWrite(string path, bool append) => new MeteredFile(this, Writable(path), append);

    public override void Move(string from, string to) => base.Move(Writable(from), to);

    public override void Delete(string path)
    {
        if (Exists(path))
            base.Delete(Writable(path));
    }

    private string Writable(string path) => _isReadOnly ? throw new IOException($"Read-only file system : '{path}'") : path;

    /// <summary>Writes as much as there is room for, and then fails.</summary>
    private sealed class MeteredFile(SimulatedDisk disk, string path, bool append)
        : FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read)
    {
        // A derived file stream's other writes end up here.
        public override void Write(byte[] buffer, int offset, int count)
        {
            var fitting = (int)Math.Min(count, disk._free);
            disk._free -= fitting;
            base.Write(buffer, offset, fitting);
            if (fitting < count)
                throw new IOException($"No space left on device : '{Name}'");
        }
    }
}
