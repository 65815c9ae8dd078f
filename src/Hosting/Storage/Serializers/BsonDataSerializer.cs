/*
 * Reads and writes records as BSON through Json.NET. Reading first buffers the whole input,
 * because BsonFrame must check the complete document before the reader trusts any length in it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Bson;

namespace Kelvor.Storage;

/// <summary>One BSON document with members under their declared names and times in UTC.</summary>
public sealed class BsonDataSerializer : IDataSerializer
{
    private readonly JsonSerializer _serializer = new();

    public T? Deserialize<T>(Stream stream, bool leaveOpen = false)
    {
        using var document = new MemoryStream();
        using (leaveOpen ? null : stream)
            stream.CopyTo(document);

        // Empty input gives null for a record class, which the file and preferences providers turn
        // into InvalidDataException.
        if (document.Length == 0)
            return default;

        // The buffer can be larger than what was written, so it is cut to Length; spare bytes
        // would fail the exact size check.
        BsonFrame.Check(document.GetBuffer().AsSpan(0, (int)document.Length));
        document.Position = 0;
        using var reader = new BsonDataReader(document) { DateTimeKindHandling = DateTimeKind.Utc };
        return _serializer.Deserialize<T>(reader);
    }

    public void Serialize(Stream stream, object data, bool leaveOpen = false)
    {
        using var writer = new BsonDataWriter(stream) { CloseOutput = !leaveOpen, DateTimeKindHandling = DateTimeKind.Utc };
        _serializer.Serialize(writer, data);
    }
}
