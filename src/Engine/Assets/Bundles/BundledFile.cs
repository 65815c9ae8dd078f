using System.IO.Compression;
using Engine.Models;

namespace Engine.Bundles;

/// <summary>The file of a catalogue entry, as it is handed to the reader of its type.</summary>
public sealed class BundledFile
{
    private readonly IReadOnlyList<Bundle> _bundles;
    private readonly BundleCache _cache;

    internal BundledFile(string key, string path, IReadOnlyList<Bundle> bundles, BundleCache cache) =>
        (Key, Path, _bundles, _cache) = (key, path, bundles, cache);

    public string Key { get; }

    /// <summary>The path inside the bundle.</summary>
    public string Path { get; }

    public byte[] ReadBytes() => ReadBytes(Path);

    /// <summary>Reads another file of the same bundle, or of one that it depends on.</summary>
    public byte[] ReadBytes(string path)
    {
        foreach (var bundle in _bundles)
        {
            using var archive = new ZipArchive(_cache.Open(bundle));
            if (archive.GetEntry(path.Replace('\\', '/')) is not { } entry)
                continue;

            using var stream = entry.Open();
            var bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes;
        }

        throw new FileNotFoundException($"The bundles of '{Key}' hold no file '{path}'.");
    }

    /// <summary>Reads the file as glTF, with the buffers and pictures that it names.</summary>
    public Model ReadModel() => GltfReader.Read(Path, ReadBytes);
}
