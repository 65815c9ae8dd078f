namespace Kelvor.Storage;

/// <summary>Real files, with relative paths placed by a resolver and missing folders made on the way.</summary>
public class FileSystemStorage(IPathResolver? pathResolver = null) : IFileSystemStorage
{
    public bool FileExists(string path) => Files.Exists(ResolvePath(path));

    public Stream CreateFile(string path) => new DurableFile(WithFolder(ResolvePath(path)));

    public Stream OpenFile(string path) => Files.OpenRead(ResolvePath(path));

    public void DeleteFile(string path) => Files.Delete(ResolvePath(path));

    public void MoveFile(string src, string dst, bool overwrite)
    {
        if (!overwrite && FileExists(dst))
            throw new IOException($"The file '{dst}' already exists.");

        Files.Move(ResolvePath(src), WithFolder(ResolvePath(dst)));
    }

    public virtual string ResolvePath(string path) =>
        !Path.IsPathRooted(path) && pathResolver?.GetPath(path) is { Length: > 0 } resolved ? resolved : path;

    private static string WithFolder(string path)
    {
        try
        {
            Files.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            // If the folder is really missing, the operation on the file says so.
        }

        return path;
    }
}
