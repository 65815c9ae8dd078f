namespace Kelvor.Storage;

/// <summary>Says where a file of a given name lies.</summary>
public interface IPathResolver
{
    string? GetPath(string filename);
}
