/*
 * Passes each file operation to System.IO, adding the sharing modes, flushing and ordering that
 * callers such as Files build on. The members are virtual, so a subclass can replace single
 * operations.
 */
namespace Engine;

#pragma warning disable RS0030 // The one place where the disk is touched.

/// <summary>The machine's own file system.</summary>
public class DiskFileSystem : IFileSystem
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual bool FolderExists(string path) => Directory.Exists(path);

    public virtual void CreateFolder(string path) => Directory.CreateDirectory(path);

    public virtual IReadOnlyList<string> List(string folder) => Sorted(folder, Directory.GetFiles);

    public virtual IReadOnlyList<string> ListFolders(string folder) => Sorted(folder, Directory.GetDirectories);

    public virtual long Length(string path) => new FileInfo(path).Length;

    public virtual (long Total, long Free) SpaceAt(string folder)
    {
        var disk = new DriveInfo(Path.GetFullPath(folder));
        return (disk.TotalSize, disk.AvailableFreeSpace);
    }

    /// <summary>
    /// The sharing flags let others write, rename or delete the file while it is being read.
    /// </summary>
    public virtual Stream OpenRead(string path) =>
        new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    /// <summary>
    /// Both modes create a missing file, but Create empties an existing one. Readers may share the
    /// file; a second writer may not.
    /// </summary>
    public virtual Stream OpenWrite(string path, bool append) =>
        new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.Read);

    public virtual void FlushToDisk(Stream stream)
    {
        // A plain Flush may leave data in the system's cache. Files.WriteBytes needs it on disk
        // before the move replaces the old file.
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>
    /// A missing folder gives an empty list, and ordinal order does not vary with culture: "B"
    /// comes before "a".
    /// </summary>
    private static string[] Sorted(string folder, Func<string, string[]> list) =>
        Directory.Exists(folder) ? [.. list(folder).Order(StringComparer.Ordinal)] : [];
}
