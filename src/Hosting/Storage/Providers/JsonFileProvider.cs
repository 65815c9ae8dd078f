using System.IO.Compression;

namespace Kelvor.Storage;

/// <summary>Keeps a record in the data folder as JSON text or as a BSON document, optionally compressed.</summary>
public class JsonFileProvider<T>(
    string path, RuntimeMode useGzip = RuntimeMode.Disabled, RuntimeMode useBson = RuntimeMode.Disabled)
    : FileProvider<T>(
        path,
        new DeviceFileSystemStorage(DevicePathResolverRoot.PersistentDataPath),
        useBson.HasFlag(RuntimeMode.Player) ? new BsonDataSerializer() : new JsonDataSerializer())
    where T : class, new()
{
    private bool IsCompressed => useGzip.HasFlag(RuntimeMode.Player);

    protected override Stream ModifyLoadStream(Stream stream) =>
        IsCompressed ? new GZipStream(stream, CompressionMode.Decompress) : stream;

    protected override Stream ModifySaveStream(Stream stream) =>
        IsCompressed ? new GZipStream(stream, CompressionMode.Compress) : stream;
}
