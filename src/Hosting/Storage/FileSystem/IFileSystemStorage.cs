namespace Kelvor.Storage;

/// <summary>The file operations that a provider needs.</summary>
public interface IFileSystemStorage
{
    bool FileExists(string path);

    /// <summary>Creates or empties the file. What was written is on the disk by the time the stream is closed.</summary>
    Stream CreateFile(string path);

    Stream OpenFile(string path);

    void DeleteFile(string path);

    /// <summary>Renames the file in one step, so that an overwritten destination is never missing.</summary>
    void MoveFile(string src, string dst, bool overwrite);
}
