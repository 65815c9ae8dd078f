using System.Globalization;

namespace VeltoTools;

/// <summary>The index of the prepared saves that ship for the developer console, by collection.</summary>
/// <remarks>In the file, each collection is a line with its name, a line with a count, and that many save names.</remarks>
public static class EmbeddedSavesRepository
{
    private const string Folder = "Saves";
    private const string IndexFileName = "_EmbeddedSavesRepository.txt";

    /// <summary>The saves of each collection; collection names are compared without regard to letter case.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<string?>> RepositoryIndex => Runtime.Current.Get<Cache>().Index;

    public static IReadOnlyDictionary<string, IReadOnlyList<string?>> CreateRepositoryIndex()
    {
        var index = new OrderedDictionary<string, IReadOnlyList<string?>>(StringComparer.OrdinalIgnoreCase);
        var file = Assets.Find<ContentFile>($"{Folder}/{Path.GetFileNameWithoutExtension(IndexFileName)}");
        using var lines = new StringReader(file?.Text ?? "");
        while (lines.ReadLine() is { Length: > 0 } collection)
        {
            var count = int.Parse(lines.ReadLine() ?? "", CultureInfo.InvariantCulture);
            index.Add(collection, [.. Enumerable.Range(0, count).Select(_ => lines.ReadLine())]);
        }

        return index;
    }

    public static IEnumerable<string> GetCollections() => RepositoryIndex.Keys;

    /// <summary>The saves of a collection that must be in the index.</summary>
    public static IReadOnlyList<string?> GetSaves(string collection) => RepositoryIndex[collection];

    public static bool ContainsCollection(string collection) => RepositoryIndex.ContainsKey(collection);

    public static bool ContainsSave(string collection, string save) =>
        RepositoryIndex.TryGetValue(collection, out var saves) && saves.Contains(save);

    private sealed class Cache : EngineSystem
    {
        public IReadOnlyDictionary<string, IReadOnlyList<string?>> Index => field ??= CreateRepositoryIndex();
    }
}
