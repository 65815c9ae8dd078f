using System.Text;

namespace Engine;

/// <summary>The running platform's files.</summary>
public static class Files
{
    /// <inheritdoc cref="IPlatform.DataFolder"/>
    public static string DataFolder => Runtime.Current.Platform.DataFolder;

    /// <inheritdoc cref="IPlatform.ContentFolder"/>
    public static string ContentFolder => Runtime.Current.Platform.ContentFolder;

    private static IFileSystem Disk => Runtime.Current.Platform.Files;

    public static bool Exists(string path) => Disk.Exists(path);

    /// <inheritdoc cref="IFileSystem.CreateFolder"/>
    public static void CreateFolder(string path) => Disk.CreateFolder(path);

    /// <inheritdoc cref="IFileSystem.List"/>
    public static IReadOnlyList<string> List(string folder) => Disk.List(folder);

    /// <inheritdoc cref="IFileSystem.ListFolders"/>
    public static IReadOnlyList<string> ListFolders(string folder) => Disk.ListFolders(folder);

    public static long Length(string path) => Disk.Length(path);

    public static Stream OpenRead(string path) => Disk.OpenRead(path);

    /// <inheritdoc cref="IFileSystem.OpenWrite"/>
    public static Stream OpenWrite(string path, bool append = false) => Disk.OpenWrite(path, append);

    /// <inheritdoc cref="IFileSystem.FlushToDisk"/>
    public static void FlushToDisk(Stream stream) => Disk.FlushToDisk(stream);

    /// <inheritdoc cref="IFileSystem.Move"/>
    public static void Move(string from, string to) => Disk.Move(from, to);

    /// <inheritdoc cref="IFileSystem.Delete"/>
    public static void Delete(string path) => Disk.Delete(path);

    public static byte[] ReadBytes(string path)
    {
        using var stream = OpenRead(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(OpenRead(path));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Replaces a file so that a crash leaves either the old or the new content, creating its folder if need be.
    /// </summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            using (var stream = OpenWrite(temporary))
            {
                stream.Write(bytes);
                FlushToDisk(stream);
            }

            Move(temporary, path);
        }
        finally
        {
            Delete(temporary);
        }
    }

    /// <inheritdoc cref="WriteBytes"/>
    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Copies a damaged file to a name that is never used again, and returns that name.</summary>
    public static string CopyAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Exists(name));
        WriteBytes(aside, ReadBytes(path));
        return aside;
    }

    /// <summary>Whether a path is relative and cannot lead out of the folder that it is taken from, on any system.</summary>
    public static bool StaysInside(string path) =>
        path is not ['/' or '\\', ..] && !path.Contains(':') && !path.Split('/', '\\').Contains("..");

    /// <summary>Whether an exception is one that a full, locked or read-only disk causes.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
