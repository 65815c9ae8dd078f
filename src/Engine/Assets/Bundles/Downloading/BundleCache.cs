using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Engine.Bundles;

/// <summary>The downloaded bundles, each in a file named after its hash. It may be used from any thread.</summary>
internal sealed class BundleCache(IFileSystem disk, string folder)
{
    private const int BufferSize = 64 * 1024;

    private readonly ConcurrentDictionary<string, bool> _checked = [];
    private int _arrivals;

    public bool Contains(Bundle bundle) => disk.Exists(PathOf(bundle)) && disk.Length(PathOf(bundle)) == bundle.Size;

    /// <summary>Whether the file is there, and has been compared with its hash during this run.</summary>
    public bool IsChecked(Bundle bundle) => _checked.ContainsKey(bundle.Sha256) && Contains(bundle);

    public Stream Open(Bundle bundle) => disk.OpenRead(PathOf(bundle));

    /// <summary>Whether a sound copy is there. One that was damaged while it lay on the disk is deleted.</summary>
    public async Task<bool> Check(Bundle bundle, CancellationToken token)
    {
        if (!Contains(bundle))
            return false;

        using (var file = Open(bundle))
        {
            if (Convert.ToHexStringLower(await SHA256.HashDataAsync(file, token)) == bundle.Sha256)
                return _checked[bundle.Sha256] = true;
        }

        disk.Delete(PathOf(bundle));
        return false;
    }

    /// <summary>Writes a stream to a temporary file, which takes the bundle's name only if its size and hash are right.</summary>
    /// <exception cref="InvalidDataException">They are not.</exception>
    public async Task Store(Bundle bundle, Stream source, Action<long> received, CancellationToken token)
    {
        disk.CreateFolder(folder);
        var temporary = $"{PathOf(bundle)}.{Interlocked.Increment(ref _arrivals)}.part";
        try
        {
            using (var file = disk.OpenWrite(temporary, append: false))
            {
                await CopyAndCompare(bundle, source, file, received, token);
                disk.FlushToDisk(file);
            }

            disk.Move(temporary, PathOf(bundle));
            _checked[bundle.Sha256] = true;
        }
        finally
        {
            disk.Delete(temporary);
        }
    }

    /// <summary>Deletes outdated bundles, and what a crash left half written. Nothing may be downloading.</summary>
    public void KeepOnly(IEnumerable<Bundle> bundles)
    {
        try
        {
            foreach (var file in disk.List(folder).Except(bundles.Select(PathOf)))
                disk.Delete(file);
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            Log.Warning($"Outdated bundles cannot be deleted: {error.Message}");
        }
    }

    public CacheFacts Measure()
    {
        try
        {
            disk.CreateFolder(folder);
            var (total, free) = disk.SpaceAt(folder);
            return new(IsValid: true, total, free, disk.List(folder).Where(IsFinished).Sum(disk.Length));
        }
        catch (Exception error) when (Files.IsFileError(error))
        {
            return default;
        }
    }

    private static bool IsFinished(string path) => path.EndsWith(".bundle", StringComparison.Ordinal);

    private static async Task CopyAndCompare(
        Bundle bundle, Stream source, Stream file, Action<long> received, CancellationToken token)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var buffer = new byte[BufferSize];
        long length = 0;
        while (await source.ReadAsync(buffer, token) is > 0 and var count)
        {
            length += count;
            if (length > bundle.Size)
                throw new InvalidDataException($"it is longer than the {bundle.Size} bytes that the catalogue gives.");

            hash.AppendData(buffer, 0, count);
            file.Write(buffer, 0, count);
            received(length);
        }

        if (length < bundle.Size)
            throw new InvalidDataException($"it ends after {length} of {bundle.Size} bytes.");
        if (Convert.ToHexStringLower(hash.GetHashAndReset()) != bundle.Sha256)
            throw new InvalidDataException("its hash is not the one that the catalogue gives.");
    }

    private string PathOf(Bundle bundle) => Path.Combine(folder, $"{bundle.Sha256}.bundle");
}
