namespace Engine;

/// <summary>The file operations that the program is built on; few enough that a test can make each one fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    bool FolderExists(string path);

    /// <summary>Creates the folder and its missing parents.</summary>
    void CreateFolder(string path);

    /// <summary>The paths of a folder's files in ordinal order; none for a missing folder.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>The paths of a folder's folders in ordinal order; none for a missing folder.</summary>
    IReadOnlyList<string> ListFolders(string folder);

    long Length(string path);

    /// <summary>The size of the disk that holds a folder, and how many of its bytes this user may still fill.</summary>
    (long Total, long Free) SpaceAt(string folder);

    Stream OpenRead(string path);

    /// <summary>Opens a file for writing, empty or at its end.</summary>
    Stream OpenWrite(string path, bool append);

    /// <summary>Returns once everything written to a stream of <see cref="OpenWrite"/> is on the disk.</summary>
    void FlushToDisk(Stream stream);

    /// <summary>Renames a file in one step, replacing the target.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file if it exists.</summary>
    void Delete(string path);
}
