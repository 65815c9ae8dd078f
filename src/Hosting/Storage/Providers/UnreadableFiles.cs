namespace Kelvor.Storage;

/// <summary>Keeps files that failed to load out of the way of later saves, so that somebody can still rescue them.</summary>
internal sealed class UnreadableFiles(IFileSystemStorage storage)
{
    private readonly HashSet<string> _uncopied = [];

    /// <summary>Copies the file, if it exists, to a name like "gamesave.json.damaged-1". Never throws.</summary>
    public void CopyAside(string path)
    {
        try
        {
            if (!storage.FileExists(path))
                return;

            using var original = storage.OpenFile(path);
            using var copy = storage.CreateFile(FreeName(path));
            original.CopyTo(copy);
        }
        catch (Exception error)
        {
            Log.Error($"Failed to keep a copy of the unreadable file '{path}'.\n{error}");
            _uncopied.Add(path);
        }
    }

    /// <summary>Renames what could not be copied, which needs neither space nor the right to read.</summary>
    public void MoveUncopiedAside()
    {
        foreach (var path in _uncopied.ToArray())
        {
            if (storage.FileExists(path))
                storage.MoveFile(path, FreeName(path), overwrite: false);

            _uncopied.Remove(path);
        }
    }

    private string FreeName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{path}.damaged-{number}")
        .First(name => !storage.FileExists(name));
}
